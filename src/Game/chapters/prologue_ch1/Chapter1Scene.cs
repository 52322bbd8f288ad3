namespace Game;

/// <summary>What the scenes of chapter 1 share: its record, and the way its hubs are entered.</summary>
public abstract class Chapter1Scene : SceneController
{
    protected static Chapter1PlayerData Progress => DataManager.playerData.chapter1Data;

    /// <summary>Saves on every arrival, since close-ups leave small things, such as a book read, to the next save.</summary>
    protected void ArriveAt(string resumeKey, string music)
    {
        Music(music);
        m_PlayerData.LoclOpenViewName = resumeKey;
        Save();
    }
}

namespace Game;

/// <summary>What the scenes of chapter 1 share: its record, and the way its hubs are entered.</summary>
public abstract class Chapter1Scene : StagedScene
{
    protected static Chapter1PlayerData Flags => DataManager.playerData.chapter1Data;

    protected sealed override void Refresh() => RefreshSc();

    /// <summary>Chapter 1's name for <see cref="Refresh"/>.</summary>
    protected virtual void RefreshSc() { }

    /// <summary>Saves on every arrival, since close-ups leave small things, such as a book read, to the next save.</summary>
    protected void ArriveAt(string resumeKey, string music)
    {
        Music(music);
        m_PlayerData.LoclOpenViewName = resumeKey;
        Save();
    }
}

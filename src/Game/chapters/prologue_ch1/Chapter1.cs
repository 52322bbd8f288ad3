/*
 * Resumes chapter 1 on its first frame by matching the saved LoclOpenViewName against the Ch1Place
 * keys and calling OnOpen on the hub it finds.
 */
namespace Game;

/// <summary>Chapter 1, the night road: it opens the hub at which the player left off.</summary>
public sealed class Chapter1 : Behaviour
{
    public required Chapter1Sc1 m_Sc1;
    public required Chapter1Sc2 m_Sc2;
    public required Chapter1Sc5 m_Sc5;
    public required Chapter1Sc11 m_Sc11;
    public required Chapter1Sc15 m_Sc15;

    protected override void OnFirstFrame()
    {
        Blocked = false;
        SceneAt(DataManager.playerData.LoclOpenViewName)?.OnOpen();
    }

    /// <summary>
    /// A null or empty key starts in the car; an unrecognised one gives null, so the caller opens
    /// nothing.
    /// </summary>
    SceneController? SceneAt(string? resumeKey) =>
        resumeKey switch
        {
            null or "" or Ch1Place.Car => m_Sc1,
            Ch1Place.Road => m_Sc2,
            Ch1Place.Forest => m_Sc5,
            Ch1Place.Village => m_Sc11,
            Ch1Place.ShrineAlley => m_Sc15,
            _ => null,
        };
}

namespace Game;

/// <summary>
/// All of a player's progress. The names and the order of the fields, here and in the chapters' records,
/// are the save file's format.
/// </summary>
public sealed class PlayerData
{
    public const int LastChapter = 5;
    public const int FullHp = 3;

    /// <summary>When the game was finished, and with how many rewards.</summary>
    public string? PassTime;

    /// <summary>How many rewards were taken: hints, tips, hearts and skipped games.</summary>
    public int AdCount;

    /// <summary>The highest chapter that may be entered.</summary>
    public int m_LockChapter = 1;

    /// <summary>The first lost heart has been explained.</summary>
    public bool IsReduceHp;

    /// <summary>The player has just been revived from no hearts.</summary>
    public bool IsAddHp;

    /// <summary>0 is the prologue.</summary>
    public int Chapter;
    public int Hp = FullHp;
    public int Step;
    public int StepTips = 1;
    public bool isPlayStep;

    /// <summary>The props whose sealed tip has been opened.</summary>
    public List<int> LockPropTips = [];

    /// <summary>The steps that are done, which the hints pass over.</summary>
    public List<int> LockStepList = [];

    /// <summary>The props in the bar, in order of gain.</summary>
    public List<int> GetPropList = [];

    /// <summary>Every prop that was ever gained.</summary>
    public List<int> LocGetPropList = [];

    /// <summary>The names of things that have been looked into.</summary>
    public List<string> LookPropList = [];

    /// <summary>The key of the scene that the chapter resumes in.</summary>
    public string? LoclOpenViewName;

    public Chapter0PlayerData chapter0Data = new();
    public Chapter1PlayerData chapter1Data = new();
    public Chapter2PlayerData chapter2Data = new();
    public Chapter3PlayerData chapter3Data = new();
    public Chapter4PlayerData chapter4Data = new();
    public Chapter5PlayerData chapter5Data = new();

    /// <summary>The volumes of effects and music, from 0 to 1, as decimal text.</summary>
    public string? m_Sound = "1",
        m_Bgm = "1";

    /// <summary>Whether effects and music are muted.</summary>
    public bool m_SoundBool,
        m_MusicBool;
    public bool m_Sdk;
}

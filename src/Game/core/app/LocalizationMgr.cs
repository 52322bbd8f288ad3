namespace Core;

public enum Language
{
    US,
    US2,
    CN2,
}

/// <summary>The language that bundles and interface pictures are chosen by.</summary>
public sealed class LocalizationMgr : Singleton<LocalizationMgr>
{
    public Language language { get; set; }

    /// <summary>The language's part in folder names; empty until <see cref="SetUp"/>.</summary>
    public string languageStr { get; private set; } = "";

    public void SetUp() => languageStr = language == Language.CN2 ? "CN2" : "US";
}

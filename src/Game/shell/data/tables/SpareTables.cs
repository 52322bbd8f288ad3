namespace Game;

/// <summary>Loaded, but read by nothing: clips live in their layouts.</summary>
public sealed class Struct_Animator : TableRecord<Struct_Animator>, ITable
{
    public uint id,
        describe;
    public string aniAudioPath = "",
        aniPrefabPath = "",
        diaLogueEndType = "";

    public static string GetCSVFile() => "Animator.csv";
}

/// <summary>Not loaded.</summary>
public sealed class Struct_Step : TableRecord<Struct_Step>, ITable
{
    public uint id,
        describe;
    public string chapter = "";
    public uint stepType,
        stepIndex;

    public static string GetCSVFile() => "Step.csv";
}

/// <summary>Not loaded: every text carries both its languages.</summary>
public sealed class Struct_Language : TableRecord<Struct_Language>, ITable
{
    public uint id;
    public string ch = "",
        en = "";

    public static string GetCSVFile() => "Language.csv";
}

public static class LanguageManager
{
    /// <summary>Always empty, since <see cref="Struct_Language"/> is not loaded.</summary>
    public static string GetText(uint index) => "";
}

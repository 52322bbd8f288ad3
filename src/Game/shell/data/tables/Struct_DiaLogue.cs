namespace Game;

/// <summary>One spoken line.</summary>
public sealed class Struct_DiaLogue : TableRecord<Struct_DiaLogue>, ITable
{
    /// <summary>The values of <see cref="diaLogueEndType"/>.</summary>
    public const uint Closes = 0,
        ClosesAndActs = 1,
        GoesOn = 2;

    public uint id;
    public string diaLogueText = "";
    public string describe = "";

    /// <summary>The system text of the speaker's name; 0 for none.</summary>
    public uint diaLogueName;

    /// <summary>The voice's clip and the portrait's address; "0" for none.</summary>
    public string diaLogueAudioPath = "",
        diaLogueIconPath = "";
    public uint diaLogueEndType;

    /// <summary>The line that it goes on with.</summary>
    public uint diaLogueEnd;

    /// <summary>Seconds for each character, and seconds before the line shows.</summary>
    public float diaLogueSpeed,
        dealyTime;

    public static string GetCSVFile() => "DiaLogue.csv";
}

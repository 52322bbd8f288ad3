namespace Game;

/// <summary>The six tables, each by id. They are read once, at start-up.</summary>
public static class TableManager
{
    public static Dictionary<int, Struct_Prop> Prop { get; private set; } = [];
    public static Dictionary<int, Struct_DiaLogue> DiaLogue { get; private set; } = [];
    public static Dictionary<int, Struct_Animator> Animator { get; private set; } = [];
    public static Dictionary<int, Struct_StepTips> StepTips { get; private set; } = [];
    public static Dictionary<int, Struct_SystemText> SystemText { get; private set; } = [];
    public static Dictionary<int, Struct_AnimControlTable> AnimControlTable { get; private set; } = [];

    public static void LoadTable()
    {
        var loader = new CSVDataLoader();
        Struct_Prop.Register(loader);
        Struct_DiaLogue.Register(loader);
        Struct_Animator.Register(loader);
        Struct_StepTips.Register(loader);
        Struct_SystemText.Register(loader);
        Struct_AnimControlTable.Register(loader);
        loader.Load2();
        RefreshTable();
    }

    /// <summary>A system text, ready to show.</summary>
    public static string Text(int id) => WithLineBreaks(SystemText[id].ch);

    /// <summary>A row is one line, so the tables write a line break as a backslash and an n.</summary>
    public static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");

    static void RefreshTable()
    {
        Prop = Struct_Prop.ById();
        DiaLogue = Struct_DiaLogue.ById();
        Animator = Struct_Animator.ById();
        StepTips = Struct_StepTips.ById();
        SystemText = Struct_SystemText.ById();
        AnimControlTable = Struct_AnimControlTable.ById();
    }
}

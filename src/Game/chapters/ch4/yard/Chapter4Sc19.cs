namespace Game;

/// <summary>The stone lamp, with two red foxes (hong hu) on the wall behind. Lit, it throws the four symbols there.</summary>
public sealed class Chapter4Sc19 : Chapter4Scene
{
    public required Chapter4Sc17 m_Sc17;
    public required Button m_ToSc17Btn;

    /// <summary>The candle (la zhu) in its window.</summary>
    public required Node m_LaZhu;

    /// <summary>The lamplight (deng guang) and its four shadows.</summary>
    public required Node m_DengGuang;

    protected override void OnCreate() => Link(m_ToSc17Btn, m_Sc17);

    protected override void OnArrive() => FirstTime(ref Flags.HongHu);

    protected override void Refresh()
    {
        m_LaZhu.Shown = Flags.UseLaZhu;
        m_DengGuang.Shown = Flags.UseHuoChai;
    }
}

namespace Game;

/// <summary>The kitchen's tap, where the medicine pot is filled.</summary>
public sealed class Chapter4Sc8 : Chapter4Scene
{
    public required Chapter4Sc6 m_Sc6;
    public required Button m_ToSc6Btn;

    /// <summary>The tap: fixture 552.</summary>
    public required PropController m_Prop;

    /// <summary>The pot held under running water, 3 s. Hidden at first.</summary>
    public required Node m_FillAni;

    protected override void OnCreate()
    {
        m_ToSc6Btn.OnTap(PauseMusic);
        Link(m_ToSc6Btn, m_Sc6);
        OnUse(m_Prop, OnClickProp);
    }

    protected override void OnArrive() => Music(Ch4Sound.TapDripping);

    void OnClickProp()
    {
        Sound(Ch4Sound.PotFills);
        Perform(m_FillAni, 3, () => Give(Ch4Prop.FilledPot));
    }
}

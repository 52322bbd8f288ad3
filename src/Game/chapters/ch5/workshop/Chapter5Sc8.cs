namespace Game;

/// <summary>The old workbench (gongzuozhuo): clay that takes the broken key's impression, and a bone to rub.</summary>
public sealed class Chapter5Sc8 : Chapter5Scene
{
    public required Chapter5Sc7 m_Sc7;
    public required Chapter5Sc23 m_Sc23;
    public required Button m_ToSc7;

    /// <summary>The bone (702), and the clay (niantu, 730), which goes once it is used.</summary>
    public required PropController m_GongZuoZhuoJiaGuWenQProp,
        m_NianTuProp;

    protected override void OnCreate()
    {
        Link(m_ToSc7, m_Sc7);
        OnRub(m_GongZuoZhuoJiaGuWenQProp, m_Sc23, m_Sc23.GongZuoZhuo);
        OnUse(m_NianTuProp, PressKey);
    }

    protected override void Refresh() => m_NianTuProp.Shown = !EverHeld(Ch5Prop.Impression);

    void PressKey()
    {
        // Before the grant, whose save has to hold it: the clay cannot be used twice.
        CompleteStep(Ch5Step.PressKey);
        Give(Ch5Prop.Impression);
        Refresh();
    }
}

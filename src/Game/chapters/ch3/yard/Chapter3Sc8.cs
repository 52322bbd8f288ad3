namespace Game;

/// <summary>The brick wall: stamped with the seal, its one blank brick comes out. The blue charm hangs here.</summary>
public sealed class Chapter3Sc8 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;
    public required Button m_ToSc3;

    /// <summary>Fixture: the blank brick.</summary>
    public required PropController m_ZhuanProp;

    /// <summary>Pick-up: the "arrowhead", the pestle's point. It lies wholly under the brick.</summary>
    public required Button m_JianTou;

    protected override void OnCreate()
    {
        Link(m_ToSc3, m_Sc3);
        StepOnTap(m_JianTou, Ch3Step.TakePoint);
        OnUse(m_ZhuanProp, OnClickZhuanProp);
    }

    protected override void OnArrive() => Flags.VisitColour(ref Flags.m_Lan);

    protected override void Refresh() => m_ZhuanProp.Shown = !EverHeld(Ch3Prop.Brick);

    void OnClickZhuanProp()
    {
        CompleteStep(Ch3Step.StampBrick);
        Give(Ch3Prop.Brick);
        Refresh();
    }
}

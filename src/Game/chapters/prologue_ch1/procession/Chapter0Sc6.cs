namespace Game;

/// <summary>The funeral path, empty now, where the talisman has caught on a thorn bush.</summary>
public sealed class Chapter0Sc6 : Chapter0Scene
{
    public required Chapter0Sc2 m_Sc2;
    public required Button m_ToSc2Btn;

    /// <summary>The guide on the way back.</summary>
    public required Node m_ToSc2BtnGuide;

    /// <summary>The guide on the talisman (fu zhi): a child of that pick-up, prop 2, so that it goes with it.</summary>
    public required Node m_FuZhiGuide;

    protected override void OnCreate()
    {
        m_ToSc2Btn.OnTap(OnClickToSc2Btn);
        RippleOn(m_FuZhiGuide, m_ToSc2BtnGuide);
        Hook(Tutorial.RefreshPath, Refresh);
    }

    protected override void OnArrive() => EnterHub(Ch0Place.Path);

    protected override void Refresh() =>
        m_ToSc2BtnGuide.Shown = Flags.IsCloseFuZhiPropView && !Flags.IsClickToSc2Btn;

    void OnClickToSc2Btn()
    {
        Flags.IsClickToSc2Btn |= Flags.IsCloseFuZhiPropView;
        GoTo(m_Sc2);
    }
}

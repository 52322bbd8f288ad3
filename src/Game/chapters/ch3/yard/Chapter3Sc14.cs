namespace Game;

/// <summary>The bamboo grove: felling the marked stalk uncovers the kitchen's tap. The red charm hangs here.</summary>
public sealed class Chapter3Sc14 : Chapter3Scene
{
    public required Chapter3Sc3 m_Sc3;
    public required Button m_BackBtn;

    /// <summary>Pick-up: the tap, in the leaves where the stalk stood.</summary>
    public required Node m_ShuiLongTou;

    /// <summary>Fixture: the marked stalk. It is still there during the felling, so it is a bare tap area.</summary>
    public required PropController m_ZhuProp;

    /// <summary>The marked stalk standing, and nothing else of the grove.</summary>
    public required Node m_BeiJingAni;

    /// <summary>The felling, 2.5 s. Starts hidden, and stays shown afterwards until a reload.</summary>
    public required Node m_ZhuZiAni;

    protected override void OnCreate()
    {
        Link(m_BackBtn, m_Sc3);
        OnUse(m_ZhuProp, OnClickZhuProp);
    }

    protected override void OnArrive() => Flags.VisitColour(ref Flags.m_Hong);

    protected override void Refresh()
    {
        var felled = EverHeld(Ch3Prop.Bamboo);
        m_BeiJingAni.Shown = m_ZhuProp.Shown = !felled;
        m_ShuiLongTou.Shown = felled && !EverHeld(Ch3Prop.Tap);
    }

    void OnClickZhuProp()
    {
        Sound(Ch3Sound.BambooFelled);
        m_BeiJingAni.Hide();
        m_ZhuZiAni.Show();
        BlockFor(
            2.5f,
            () =>
            {
                Give(Ch3Prop.Bamboo);
                Refresh();
            }
        );
    }
}

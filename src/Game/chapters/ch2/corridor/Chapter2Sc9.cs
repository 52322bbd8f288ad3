namespace Game;

/// <summary>The corridor to the bedroom and the altar gate, where the scraps of a talisman fall once the rope is cut.</summary>
public sealed class Chapter2Sc9 : Chapter2Scene
{
    public required Chapter2Sc5 m_Sc5;
    public required Chapter2Sc10 m_Sc10;
    public required Chapter2Sc11 m_Sc11;
    public required Chapter2Sc13 m_Sc13;
    public required Chapter2Sc16 m_Sc16;

    /// <summary>The ways to the courtyard, the window, the altar gate (later the room behind it) and the bedroom.</summary>
    public required Button m_ToSc5Btn,
        m_ToSc10Btn,
        m_ToSc11Btn,
        m_ToSc13Btn;

    /// <summary>On the gate, far off: the red rope (hong sheng) and the seal (fu zhi).</summary>
    public required Node m_HongSheng,
        m_FuZhi;

    /// <summary>The gate standing open on the altar (fa tan): a picture only.</summary>
    public required Node m_FaTanBtnObj;

    /// <summary>In that doorway, the god's red, blue and purple faces awake, each hidden until the head has been turned to it.</summary>
    public required List<Node> m_Faces;

    /// <summary>The scraps of talisman (sui fu): fixture 264.</summary>
    public required PropController m_SuiFu;

    /// <summary>The red (hong se) moon's light, laid over the corridor.</summary>
    public required Node m_HongSeBg;

    /// <summary>The rain past the open side.</summary>
    public required Node m_Rain;

    /// <summary>Lightning (shan dian) pictures, at opacity 0.</summary>
    public required List<Node> m_Shandian;

    /// <summary>One more, not in that list: the gate in the lightning, once rope and seal are gone.</summary>
    public required Node m_Shandian2;

    /// <summary>The same faces again, in the doorway that the lightning shows.</summary>
    public required List<Node> m_FlashFaces;

    protected override void OnArrive() => EnterHub(Ch2Place.Corridor);

    protected override void OnCreate()
    {
        Link(m_ToSc5Btn, m_Sc5);
        Link(m_ToSc10Btn, m_Sc10);
        Link(m_ToSc13Btn, m_Sc13);
        m_ToSc11Btn.OnTap(() => GoTo(Flags.FaTanMen ? m_Sc16 : m_Sc11));
        OnUse(m_SuiFu, PasteScraps);
        m_ShanDianList.AddRange(m_Shandian);
    }

    protected override void Refresh()
    {
        m_ShanDianList.Remove(m_Shandian2);
        if (Flags.ZoulangJingZi && Flags.UseJianZi)
            m_ShanDianList.Add(m_Shandian2);
        m_HongSheng.Shown = !Flags.UseJianZi;
        m_FuZhi.Shown = !Flags.ZoulangJingZi;
        m_FaTanBtnObj.Shown = Flags.FaTanMen;
        for (var face = 0; face < m_Faces.Count; face++)
            m_Faces[face].Shown = m_FlashFaces[face].Shown =
                m_Sc16.m_FaTanAwake && face == m_Sc16.m_FaTanCount;
        m_SuiFu.Shown = Flags.UseJianZi && !EverHeld(Ch2Prop.PatchedTalisman);
        m_Rain.Shown = Flags.HaveZhuZi;
        m_HongSeBg.Shown = Flags.UseHongShui;
    }

    void PasteScraps()
    {
        CompleteStep(Ch2Step.TalismanPatched);
        Give(Ch2Prop.PatchedTalisman);
        Refresh();
    }
}

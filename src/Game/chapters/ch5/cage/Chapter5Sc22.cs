namespace Game;

/// <summary>The same cage in the old courtyard: the whistle calls the pigeon back with the brass fish, and here its bones lie.</summary>
public sealed class Chapter5Sc22 : Chapter5Scene
{
    public required Chapter5Sc6 m_Sc6;
    public required Button m_ToSc6;

    /// <summary>The cage and its door while shut (guan).</summary>
    public required Node m_NiaoLong,
        m_MenGuan;

    /// <summary>The cage and its door once open (kai).</summary>
    public required Node m_NiaoLongKai,
        m_MenKai;

    /// <summary>The empty perch (733), which takes the whistle (shaozi).</summary>
    public required PropController m_ShaoZiProp;

    /// <summary>The pigeon on the perch; flying back (feihui), 3.1 s, hidden at first; and on the sill over its gift.</summary>
    public required Node m_Niao,
        m_NiaoFeiHui,
        m_TiePianNiao;

    /// <summary>The pick-ups themselves, hidden at first: the brass fish (712) and the bones (gutou, 715).</summary>
    public required Node m_TiePian,
        m_NiaoGuTou;

    protected override void OnCreate()
    {
        Link(m_ToSc6, m_Sc6);
        OnUse(m_ShaoZiProp, OnClickShaoZi);
    }

    protected override void Refresh()
    {
        var (isOpen, isBack, isPoisoned) = (Flags.m_NiaoLong, Flags.m_UseShaoZi, Flags.m_UseLaoShuYao);
        var fishIsTaken = EverHeld(Ch5Prop.BrassFish);
        ShowWhile(isOpen, m_NiaoLongKai, m_MenKai);
        ShowWhile(!isOpen, m_NiaoLong, m_MenGuan);
        ShowWhile(isBack && !fishIsTaken, m_TiePian, m_TiePianNiao);
        m_ShaoZiProp.Shown = isOpen && !isBack;
        m_NiaoGuTou.Shown = isPoisoned && !EverHeld(Ch5Prop.Bones);
        m_Niao.Shown = fishIsTaken ? (!isOpen || isBack) && !isPoisoned : !isOpen;
    }

    void OnClickShaoZi()
    {
        Sound(Ch5Sound.Whistle);
        // The whistle is off the bar meanwhile: walking away now could write a save without it.
        BlockFor(1, FlyBack);
    }

    void FlyBack()
    {
        Sound(Ch5Sound.Between);
        HandBack(Ch5Prop.Whistle);
        m_Niao.Hide();
        Perform(
            m_NiaoFeiHui,
            3.1f,
            () =>
            {
                TakeAway(Ch5Prop.Whistle);
                Mark(ref Flags.m_UseShaoZi);
            }
        );
    }
}

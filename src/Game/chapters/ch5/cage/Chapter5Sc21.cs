namespace Game;

/// <summary>The cage (niaolong) in the new yard: the key lets the pigeon (niao) out, and later the poison kills it.</summary>
public sealed class Chapter5Sc21 : Chapter5Scene
{
    public required Chapter5Sc11 m_Sc11;
    public required Button m_ToSc11;

    /// <summary>The cage. It is hidden from the unlocking until the next visit, so the pick-up 711 is not inside it.</summary>
    public required Node m_NiaoLong;

    /// <summary>While locked: the hasp, and the shut door with its padlock (suo), which covers all of 711.</summary>
    public required Node m_NiaoLongSuo,
        m_Suo;

    /// <summary>The padlock's fixture (732), inside <see cref="m_Suo"/>.</summary>
    public required PropController m_SuoProp;

    /// <summary>Once unlocked: the open door (menkai) and the opened padlock. Neither may cover 711.</summary>
    public required Node m_MenKai,
        m_SuoMask;

    /// <summary>The whole cage as it is unlocked, 2.333 s, and the pigeon flying off, 4.667 s. Both hold their last pose.</summary>
    public required Node m_SuoMen,
        m_NiaoFei;

    /// <summary>The pigeon on its perch, and a second idle pigeon that is never shown.</summary>
    public required Node m_Niao,
        m_DaiJiNiao;

    /// <summary>The feed cup's fixture (737), there while the rat poison (laoshuyao) can be used.</summary>
    public required PropController m_LaoShuYao;

    /// <summary>The pigeon eating, 4 s.</summary>
    public required Node m_Eating;

    /// <summary>The dead pigeon. Its child 0, hidden at first, is the dying (1.6 s); its child 1 the still body.</summary>
    public required Node m_SiNiao;

    /// <summary>The poisoned feed (siliao) in the cup.</summary>
    public required Node m_SiLiaoMask;

    protected override void OnCreate()
    {
        Link(m_ToSc11, m_Sc11);
        OnUse(m_SuoProp, OnClickSuoProp);
        OnUse(m_LaoShuYao, OnClickNiao);
    }

    protected override void Refresh()
    {
        var (isOpen, isPoisoned) = (Flags.m_NiaoLong, Flags.m_UseLaoShuYao);
        m_NiaoLong.Show();
        ShowWhile(false, m_Eating, m_DaiJiNiao, m_SuoMen, m_NiaoFei);
        ShowWhile(!isOpen, m_NiaoLongSuo, m_Suo);
        ShowWhile(isOpen, m_MenKai, m_SuoMask);
        ShowWhile(isPoisoned, m_SiNiao, m_SiLiaoMask);
        m_LaoShuYao.Shown = EverHeld(Ch5Prop.Poison) && !isPoisoned;
        m_Niao.Shown = !isOpen || (Flags.m_UseShaoZi && !isPoisoned);
    }

    void OnClickSuoProp() => Run(FreePigeon());

    void OnClickNiao() => Run(PoisonPigeon());

    IEnumerable<Wait> FreePigeon()
    {
        Flags.m_NiaoLong = true;
        CompleteStep(Ch5Step.OpenCage);
        HandBack(Ch5Prop.Key);
        Sound(Ch5Sound.CageOpens);
        Swap(m_NiaoLong, m_SuoMen);
        m_Suo.Hide();
        Blocked = true;
        yield return Wait.Seconds(2.333f);
        Swap(m_Niao, m_NiaoFei);
        After(3, () => Sound(Ch5Sound.Between));
        BlockFor(4.667f, () => TakeAway(Ch5Prop.Key));
    }

    IEnumerable<Wait> PoisonPigeon()
    {
        var (dying, body) = (m_SiNiao[0], m_SiNiao[1]);
        Flags.m_UseLaoShuYao = true;
        CompleteStep(Ch5Step.PoisonPigeon);
        Save();
        Sound(Ch5Sound.PigeonEats);
        Swap(m_Niao, m_Eating);
        Blocked = true;
        yield return Wait.Seconds(4);
        Sound(Ch5Sound.PigeonDies);
        Swap(m_Eating, m_SiNiao);
        Swap(body, dying);
        yield return Wait.Seconds(1.6f);
        Say(Ch5Dialogue.PigeonDead);
        Swap(dying, body);
        Blocked = false;
        Refresh();
    }
}

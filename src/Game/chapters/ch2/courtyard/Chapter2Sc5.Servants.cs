namespace Game;

// The paper man on the left (zuo) and the paper woman on the right (you): a lantern each, then fire.
public sealed partial class Chapter2Sc5
{
    /// <summary>The paper figures (zhi ren) with empty poles: fixtures 251 and 252.</summary>
    public required PropController m_LeftZhiren,
        m_RigthZhiren;

    /// <summary>The same two holding their lanterns: fixtures 253 and 254.</summary>
    public required PropController m_LeftZhiRen,
        m_RightZhiRen;

    /// <summary>The man's (nan) lantern, unlit (mie), and lit (liang) over that.</summary>
    public required Node m_NanDengMie,
        m_NanDengLiang;

    /// <summary>The woman's (nü), likewise.</summary>
    public required Node m_NvDengMie,
        m_NvDengLiang;

    /// <summary>Covers that block each figure's fixture once its lantern burns.</summary>
    public required Node m_ZuoZhiRenMask,
        m_YouZhiRenMask;

    /// <summary>The round door opening, 3 s, above the open door (which shows at once). Hidden at first.</summary>
    public required Node m_DoorOpening;

    bool BothLit => Flags.DengLongZuoRan && Flags.DengLongYouRan;

    void WireServants()
    {
        OnUse(m_LeftZhiren, () => HangLantern(out Flags.UseDengLongZuo));
        OnUse(m_RigthZhiren, () => HangLantern(out Flags.UseDengLongYou));
        OnUse(m_LeftZhiRen, () => LightLantern(out Flags.DengLongZuoRan));
        OnUse(m_RightZhiRen, () => LightLantern(out Flags.DengLongYouRan));
    }

    void RefreshServants()
    {
        m_LeftZhiren.Shown = !Flags.UseDengLongZuo;
        m_RigthZhiren.Shown = !Flags.UseDengLongYou;
        ShowWhile(Flags.UseDengLongZuo, m_LeftZhiRen, m_NanDengMie);
        ShowWhile(Flags.UseDengLongYou, m_RightZhiRen, m_NvDengMie);
        ShowWhile(Flags.DengLongZuoRan, m_NanDengLiang, m_ZuoZhiRenMask);
        ShowWhile(Flags.DengLongYouRan, m_NvDengLiang, m_YouZhiRenMask);
    }

    void HangLantern(out bool hung)
    {
        hung = true;
        if (Flags.UseDengLongZuo && Flags.UseDengLongYou)
            CompleteStep(Ch2Step.LanternsGiven);
        Save();
        Refresh();
    }

    void LightLantern(out bool lit)
    {
        lit = true;
        Sound(Ch2Sound.LanternLights);
        if (BothLit)
            OpenDoor();
        else
            HandBack(Ch2Prop.LitCandle);
        Save();
        Refresh();
    }

    void OpenDoor()
    {
        Say(Ch2Dialogue.LanternsLit);
        CompleteStep(Ch2Step.LanternsLit);
        Sound(Ch2Sound.RoundDoor);
        Perform(m_DoorOpening, 3);
    }
}

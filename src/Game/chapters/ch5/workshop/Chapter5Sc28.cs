namespace Game;

/// <summary>The old workshop's brazier and lamp: the bones are burnt, and powder and mould become the soul candle.</summary>
public sealed class Chapter5Sc28 : Chapter5Scene
{
    public required Chapter5Sc7 m_Sc7;
    public required Button m_ToSc7;

    /// <summary>The fire (huo, 738) and the ever-burning (changming) lamp (741). Both get hidden, so their bodies are scenery.</summary>
    public required PropController m_HuoProp,
        m_ChangMingProp;

    /// <summary>The fire burnt down to ash. Hidden; it swallows taps and holds the pick-up 717.</summary>
    public required Node m_HuoMask;

    /// <summary>The bones burning, 10 s. Starts hidden.</summary>
    public required Node m_NiaoGuTou;

    /// <summary>The bone powder (gufen) and the mould (meijun) going into the lamp, 4.167 s each. Both start hidden.</summary>
    public required Node m_GuFen,
        m_MeiJun;

    /// <summary>The candle growing out of the lamp, 4.667 s. Starts hidden.</summary>
    public required Node m_CandleForming;

    protected override void OnCreate()
    {
        Link(m_ToSc7, m_Sc7);
        OnUse(m_HuoProp, OnClickHuo);
        OnUse(m_ChangMingProp, OnClickChangMingProp);
    }

    protected override void Refresh()
    {
        m_HuoMask.Shown = EverHeld(Ch5Prop.BurntBones);
        m_HuoProp.Shown = !m_HuoMask.Shown;
        m_ChangMingProp.Shown = !Flags.HasMadeCandle();
    }

    /// <summary>Nothing is saved while they burn, so quitting meanwhile gives the bones back.</summary>
    void OnClickHuo()
    {
        Sound(Ch5Sound.BonesBurn);
        Perform(
            m_NiaoGuTou,
            10,
            () =>
            {
                Give(Ch5Prop.BurntBones);
                Refresh();
            }
        );
    }

    void OnClickChangMingProp()
    {
        SoundIfIdle(Ch5Sound.PowderPours);
        if (UsedProp == Ch5Prop.BonePowder)
            Pour(Ch5Prop.BonePowder, m_GuFen, () => Flags.m_IsUseGuFen = true);
        else
            Pour(Ch5Prop.Mould, m_MeiJun, () => Flags.m_IsUseMeiFen = true);
    }

    void Pour(int ingredient, Node pouring, Action notePoured)
    {
        HandBack(ingredient);
        Perform(
            pouring,
            4.167f,
            () =>
            {
                notePoured();
                TakeAway(ingredient);
                if (Flags.HasMadeCandle())
                    GetZhuZi();
                Refresh();
            }
        );
    }

    /// <summary>The candle (zhuzi) is in the save at once, and gets its card when it has formed.</summary>
    void GetZhuZi()
    {
        Sound(Ch5Sound.CandleForms);
        HandBack(Ch5Prop.SoulCandle);
        Perform(
            m_CandleForming,
            4.667f,
            () =>
            {
                TakeAway(Ch5Prop.SoulCandle);
                Give(Ch5Prop.SoulCandle);
            }
        );
    }
}

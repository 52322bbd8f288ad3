namespace Game;

/// <summary>The altar: with the candle and the Buddha both in place it wakes, and takes him into the next chapter.</summary>
public sealed class Chapter1Sc20 : Chapter1Scene
{
    const float WakingSeconds = 11;
    const float ClosingSeconds = 49.667f;

    public required Chapter1Sc15 m_Sc15;
    public required Button m_ToSc15Btn;

    /// <summary>The empty places of the candle (la zhu), fixture 128, and of the Buddha (fo xiang), fixture 129.</summary>
    public required PropController m_LaZhu,
        m_FoXiang;

    /// <summary>The candle and the Buddha in their places.</summary>
    public required Node m_LaZ,
        m_FoX;

    /// <summary>
    /// Hidden at first. Its first clip is the waking (11 s), and "act_02_xunhuan" the loop after it. It draws a
    /// statue of its own, over <see cref="m_FoX"/>, which may or may not show. In the sound the flame turns at
    /// 1.2 s, the blindfold slips at 3.4 s, the gilt peels from 5 s and the gate opens from 7.8 s.
    /// </summary>
    public required Puppet m_Altar;

    /// <summary>The light from the opened gate, shown with that loop. Starts hidden.</summary>
    public required Node m_Ef;

    /// <summary>The closing (jie shu), 49.667 s, and a black cover beneath it. Both start hidden, under the mask.</summary>
    public required Node m_JieShu,
        m_MaskBg;

    protected override void OnCreate()
    {
        Link(m_ToSc15Btn, m_Sc15);
        OnUse(m_LaZhu, OnClickLaZhu);
        OnUse(m_FoXiang, OnClickFoXiang);
    }

    public override void OnOpen()
    {
        base.OnOpen();

        // Only a game cut off in the last moments of the ending gets here, with nothing left to place.
        if (Flags.ShiYongLaZhu && Flags.ShiYongFoXiang)
            Wake();
    }

    protected override void RefreshSc()
    {
        m_LaZhu.Shown = !Flags.ShiYongLaZhu;
        m_LaZ.Shown = Flags.ShiYongLaZhu;
        m_FoXiang.Shown = !Flags.ShiYongFoXiang;
        m_FoX.Shown = Flags.ShiYongFoXiang;
    }

    void OnClickLaZhu()
    {
        Sound(Ch1Sound.CandleSet);
        m_LaZhu.Hide();
        m_LaZ.Show();
        Offer(Ch1Prop.Candle, ref Flags.ShiYongLaZhu, isSecond: Flags.ShiYongFoXiang);
    }

    void OnClickFoXiang()
    {
        PauseMusic();
        m_FoXiang.Hide();
        m_FoX.Shown = !Flags.ShiYongLaZhu;
        Offer(Ch1Prop.Buddha, ref Flags.ShiYongFoXiang, isSecond: Flags.ShiYongLaZhu);
    }

    /// <summary>The second offering stays in the bar until the very end, so an ending cut short can be played again.</summary>
    void Offer(int prop, ref bool isPlaced, bool isSecond)
    {
        if (isSecond)
        {
            HandBack(prop);
            Wake();
        }
        else
        {
            isPlaced = true;
            Save();
        }
    }

    void Wake()
    {
        Blocked = true;
        Sound(Ch1Sound.AltarWakes);
        m_Altar.Show();
        After(
            WakingSeconds,
            () =>
            {
                m_Ef.Show();
                m_Altar.Play("act_02_xunhuan", loop: true);
                CompleteStep(Ch1Step.DressAltar);
                After(2.5f, FadeToBlack);
            }
        );
    }

    void FadeToBlack()
    {
        m_Mask.Show();
        m_Mask
            .FadeTo(1, 2)
            .Then(() =>
            {
                GameController.SetUIActive(false);
                m_MaskBg.Show();
                m_JieShu[0].Prepare();
                After(1, PlayClosing);
            });
    }

    void PlayClosing()
    {
        m_Mask.FadeTo(0, 0.5f);
        m_Altar.Hide();
        m_JieShu.Show();
        PauseMusic();
        Sound(Ch1Sound.Closing);
        After(ClosingSeconds + 2, EndChapter);
    }

    static void EndChapter()
    {
        Flags.ShiYongLaZhu = Flags.ShiYongFoXiang = true;
        Blocked = false;
        GameController.SetUIActive(true);
        TakeAway(Ch1Prop.Candle);
        TakeAway(Ch1Prop.Buddha);
        StepContorller.ChapterEnd();
    }
}

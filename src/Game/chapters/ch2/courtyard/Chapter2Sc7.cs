namespace Game;

/// <summary>The vat, which makes the weather: it rains while the moon is scooped out, and the sky turns red with the water.</summary>
/// <remarks>Its states are named for whether it has (you) or lacks (wu) fish (yu) and a moon (yue); H is red (hong).</remarks>
public sealed class Chapter2Sc7 : Chapter2Scene
{
    static readonly Vector2 Offstage = new(-5000, 0);

    public required Chapter2Sc5 m_Sc5;
    public required Button m_ToSc5Btn;

    /// <summary>The flagstones and rim in normal (zheng chang) and in red light.</summary>
    public required Node m_ZhengChangBg,
        m_HongBg;

    /// <summary>The vat (shui gang) at rest (dai ji): still water and the moon, before the rice.</summary>
    public required Node m_ShuiGangDaiJi;

    /// <summary>The rice falling and the carp rising, 4 s, with its own water and moon. Hidden at first.</summary>
    public required Node m_ShuiGang1;

    /// <summary>The carp circling in clear and in red water, each with its origin at its parent's.</summary>
    public required Node m_ClearWater,
        m_RedWater;

    /// <summary>With the fish: the moon; rain and no moon; the red moon; red rain.</summary>
    public required Node m_YouYuYouYue,
        m_YouYuWuYue,
        m_YouYuYouYueH,
        m_YouYuWuYueH;

    /// <summary>Fixtures over the water: 256 takes the rice, 257 the ladle, 258 the scorched pearl, and 260 the ladle again.</summary>
    public required PropController m_WuYuYouYueBtn,
        m_YouYuYouYueBtn,
        m_YouYuWuYueBtn,
        m_YouYuYouYueHBtn;

    /// <summary>Fixture 259, waiting for red water (deng hong shui). It draws the pale cracked moon, over the whole one.</summary>
    public required PropController m_YouYuYouYueDengHongShuiBtn;

    /// <summary>Lightning, both shown at opacity 0: the flash that thunders (da lei), and its reflection.</summary>
    public required Node m_DaLei,
        m_Shandian1;

    protected override void OnArrive()
    {
        if (FirstTime(ref Flags.IsFirstOpenGang))
            Say(Ch2Dialogue.Vat);
    }

    protected override void OnCreate()
    {
        Link(m_ToSc5Btn, m_Sc5);
        OnUse(m_WuYuYouYueBtn, FeedFish);
        OnUse(m_YouYuYouYueBtn, ScoopMoon);
        OnUse(m_YouYuWuYueBtn, ReturnMoon);
        OnUse(m_YouYuYouYueDengHongShuiBtn, DyeWater);
        OnUse(m_YouYuYouYueHBtn, ScoopRedMoon);
        m_ShanDianList.Add(m_DaLei);
        m_ShanDianObjList.Add(m_Shandian1);
    }

    protected override void Refresh()
    {
        var (fish, rain, red, returned) = (
            Flags.UseYuSiLiao,
            Flags.HaveZhuZi,
            Flags.UseHongShui,
            Flags.UseDiaoLuoHuang
        );
        m_ZhengChangBg.Shown = !red;
        m_HongBg.Shown = red;
        m_ShuiGangDaiJi.Shown = !fish;
        m_WuYuYouYueBtn.Shown = !fish && !rain && !red;
        m_YouYuYouYue.Shown = fish && !rain && !red;
        m_YouYuYouYueBtn.Shown = fish && !rain && !red && !returned;
        ShowWhile(fish && rain && !red, m_YouYuWuYue, m_YouYuWuYueBtn);
        m_YouYuYouYueDengHongShuiBtn.Shown = fish && !red && returned;
        ShowWhile(fish && !rain && red, m_YouYuYouYueH, m_YouYuYouYueHBtn);
        m_YouYuWuYueH.Shown = fish && rain && red;

        // Both swim all the time, one of them out of sight, so that the carp do not jump when the water turns.
        ShowWhile(fish, m_ClearWater, m_RedWater);
        m_ClearWater.Position = fish && !red ? Vector2.Zero : Offstage;
        m_RedWater.Position = fish && red ? Vector2.Zero : Offstage;
    }

    void FeedFish()
    {
        Sound(Ch2Sound.RiceScatters);
        Sound(Ch2Sound.Apparition);
        CompleteStep(Ch2Step.FishFed);
        Flags.UseYuSiLiao = true;
        Save();
        m_ShuiGangDaiJi.Hide();
        Perform(
            m_ShuiGang1,
            4,
            () =>
            {
                m_Shandian1.Show();
                Refresh();
            }
        );
    }

    void ScoopMoon()
    {
        PauseMusic();
        Music(Ch2Sound.Rain);
        // This saves, and a save with rain but no pearl would be a dead end: so it comes first.
        HandBack(Ch2Prop.Ladle);
        Scoop(Ch2Prop.YellowPearl);
    }

    void ScoopRedMoon() => Scoop(Ch2Prop.RedPearl);

    void Scoop(int pearl)
    {
        Flags.HaveZhuZi = true;
        Give(pearl);
        Refresh();
    }

    void ReturnMoon()
    {
        Sound(Ch2Sound.PearlSinks);
        PauseMusic();
        Flags.HaveZhuZi = false;
        Flags.UseDiaoLuoHuang |= UsedProp == Ch2Prop.ScorchedPearl;
        Save();
        Refresh();
    }

    void DyeWater()
    {
        Sound(Ch2Sound.InkPours);
        CompleteStep(Ch2Step.MoonDyed);
        Flags.UseHongShui = true;
        Save();
        Refresh();
    }
}

namespace Game;

/// <summary>The alley of the shrine (shen kan): its four lanterns, lit by the hours, let down a fortune stick.</summary>
public sealed class Chapter1Sc15 : Chapter1Scene
{
    const float GoOutSeconds = 0.5f;
    const float LoweringSeconds = 4.4f;

    /// <summary>Zi, chou, yin, mao: the hours of the rat, the ox, the tiger and the rabbit.</summary>
    static readonly string[] Hours = ["Z", "C", "Y", "M"];

    public required Chapter1Sc11 m_Sc11;
    public required Chapter1Sc20 m_Sc20;
    public required Chapter1Sc21 m_Sc21;

    /// <summary>The ways to the street and to the altar.</summary>
    public required Button m_ToSc11Btn,
        m_ToSc20Btn;

    /// <summary>The lacquer box, shut and open.</summary>
    public required Button m_ToSc21Btn,
        m_BoxOpen;

    /// <summary>The tap areas of the lanterns (deng long). They are hidden at the win, so they draw nothing that must stay.</summary>
    public required Button m_DenglongCBtn,
        m_DenglongZBtn,
        m_DenglongMBtn,
        m_DenglongYBtn;

    /// <summary>Each lantern lit.</summary>
    public required Node m_DenglongC,
        m_DenglongZ,
        m_DenglongM,
        m_DenglongY;

    /// <summary>Hidden at first. In its first clip (4.4 s) the lanterns flare and the cup comes down; in "act2" (1 s) it settles.</summary>
    public required Puppet m_Lowering;

    /// <summary>The rope (sheng zi) at rest, before and after: that clip draws its own.</summary>
    public required Node m_ShengZi;

    /// <summary>Inside that: the cup up under the pulley, and let down.</summary>
    public required Node m_RaisedCup,
        m_LoweredCup;

    /// <summary>The fortune stick (zhu qian): the pick-up of prop 122.</summary>
    public required Node m_ZhuQian;

    /// <summary>Pictures of the Buddha (fo xiang) and the candle (la zhu) on the altar.</summary>
    public required Node m_FoXiang,
        m_LaZhu;

    /// <summary>The letters of the lanterns pressed so far.</summary>
    static List<string> Pressed => Flags.m_ShenKanDengLongList;

    (string Letter, Button Button, Node Light)[] Lanterns =>
        [
            ("C", m_DenglongCBtn, m_DenglongC),
            ("Z", m_DenglongZBtn, m_DenglongZ),
            ("M", m_DenglongMBtn, m_DenglongM),
            ("Y", m_DenglongYBtn, m_DenglongY),
        ];

    protected override void OnCreate()
    {
        Link(m_ToSc11Btn, m_Sc11);
        Link(m_ToSc20Btn, m_Sc20);
        Link(m_ToSc21Btn, m_Sc21);
        Link(m_BoxOpen, m_Sc21);
        foreach (var (letter, button, light) in Lanterns)
            button.OnTap(() => OnClickDengLong(letter, light));
    }

    protected override void OnArrive()
    {
        if (!Flags.IsFirstShenKan)
        {
            CompleteStep(Ch1Step.PassGhostWall);
            Flags.IsFirstShenKan = true;
            Say(Ch1Dialogue.EmptyShrine);
        }

        // A wrong order can be saved in the moment before the lanterns go out.
        if (!Flags.ShenkanDenglong && Pressed.Count >= Hours.Length)
            Pressed.Clear();
        ArriveAt(Ch1Place.ShrineAlley, Ch1Sound.ShrineMusic);
    }

    protected override void RefreshSc()
    {
        m_ToSc21Btn.Shown = !Flags.BoxShenKan;
        m_BoxOpen.Shown = Flags.BoxShenKan;
        m_BoxOpen.Enabled = !EverHeld(Ch1Prop.Key);
        m_ZhuQian.Shown = Flags.ShenkanDenglong && !EverHeld(Ch1Prop.FortuneStick);
        HangTheCup();
        m_LaZhu.Shown = Flags.ShiYongLaZhu;
        m_FoXiang.Shown = Flags.ShiYongFoXiang;
        foreach (var (letter, button, light) in Lanterns)
        {
            light.Shown = Pressed.Contains(letter);
            button.Enabled = !Flags.ShenkanDenglong;
        }
    }

    void HangTheCup()
    {
        m_RaisedCup.Shown = !Flags.ShenkanDenglong;
        m_LoweredCup.Shown = Flags.ShenkanDenglong;
    }

    void OnClickDengLong(string letter, Node light)
    {
        Sound(Ch1Sound.LanternLights);
        light.Shown = !light.Shown;
        Pressed.Add(letter);
        if (Pressed.SequenceEqual(Hours))
            LowerTheCup();
        else if (Pressed.Count >= Hours.Length)
            PutLanternsOut();
    }

    void PutLanternsOut()
    {
        foreach (var lantern in Lanterns)
            lantern.Button.Enabled = false;
        After(
            GoOutSeconds,
            () =>
            {
                Pressed.Clear();
                RefreshSc();
            }
        );
    }

    void LowerTheCup()
    {
        Flags.ShenkanDenglong = true;
        Save();
        foreach (var lantern in Lanterns)
            lantern.Button.Hide();
        m_ShengZi.Hide();
        HangTheCup();
        m_Lowering.Show();
        Sound(Ch1Sound.LanternsFlare);
        Sound(Ch1Sound.Pulley);
        BlockFor(
            LoweringSeconds,
            () =>
            {
                m_ZhuQian.Show();
                m_Lowering.Play("act2");
                Perform(m_Lowering, 1, m_ShengZi.Show);
            }
        );
    }
}

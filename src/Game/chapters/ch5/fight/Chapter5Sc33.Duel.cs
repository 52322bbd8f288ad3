namespace Game;

// Phases 0 to 15: Xingyuan keeps the pair from the lamp, and cuts them down.
public sealed partial class Chapter5Sc33
{
    /// <summary>The phases, all hidden at first. There is no tenth.</summary>
    public required Node m_Ani0,
        m_Ani1,
        m_Ani2,
        m_Ani3,
        m_Ani4,
        m_Ani5,
        m_Ani6,
        m_Ani7,
        m_Ani8,
        m_Ani9,
        m_Ani11,
        m_Ani12,
        m_Ani13,
        m_Ani14,
        m_Ani15;

    Func<IEnumerable<Wait>>[] Duel =>
        [
            Ani0,
            Ani1,
            Ani2,
            Ani3,
            Ani4,
            Ani5,
            Ani6,
            Ani7,
            Ani8,
            Ani9,
            Ani11,
            Ani12,
            Ani12_1,
            Ani13,
            Ani14,
            Ani15,
        ];

    /// <summary>One white slash across the dark.</summary>
    IEnumerable<Wait> Ani0()
    {
        Sound(Ch5Sound.Blade);
        m_Ani0.Show();
        yield return Wait.Seconds(0.5f);
        m_Ani0.Hide();
    }

    /// <summary>The pair glide in from both sides.</summary>
    IEnumerable<Wait> Ani1()
    {
        m_Ani1.Show();
        _glide.Man.Restart();
        _glide.Woman.Restart();
        yield return Talk(Ch5Dialogue.PairCome);
        Music(Ch5Sound.FightMusic);
        yield return Cut(m_Ani1, 1);
    }

    /// <summary>An eye, a grin, a hand on the knife; and they rush.</summary>
    IEnumerable<Wait> Ani2()
    {
        var (strips, pair) = (m_Ani2[1], m_Ani2[2]);
        ShowWhile(true, m_Ani2, strips);
        yield return Wait.Seconds(4);
        strips.Hide();
        Play(pair, "attack", loop: true);
        yield return Wait.Seconds(2.333f);
        pair.Hide();
        yield return Cut(m_Ani2, 2);
    }

    /// <summary>They dive from the rafters, and hang there until he swings.</summary>
    IEnumerable<Wait> Ani3()
    {
        m_Ani3.Show();
        _dive.Man.Restart();
        _dive.Woman.Restart();
        Leap(_dive.Hero);
        yield return Challenge(Swipe3, Btn3);
        yield return Wait.Seconds(0.5f);
        yield return Cut(m_Ani3, 3);
    }

    /// <summary>He lands past them, and a sleeve sails away.</summary>
    IEnumerable<Wait> Ani4()
    {
        Leap(_landing.Hero);
        _landing.Sleeve.Restart();
        yield return Hold(m_Ani4, 2);
        yield return Cut(m_Ani4, 4);
    }

    /// <summary>The woman (nvgui) bends to blow the lamp out, and the hero (nanzhu) slides in with the knife (dao).</summary>
    IEnumerable<Wait> Ani5()
    {
        var (nvgui, nvgui1, dao, nanzhu, nanzhu1) = (m_Ani5[1], m_Ani5[2], m_Ani5[3], m_Ani5[4], m_Ani5[5]);
        m_Ani5.Show();
        yield return Wait.For(_slide.Slide.Restart());
        yield return ChallengeToTap();
        Swap(nvgui, nvgui1);
        dao.Show();
        Swap(nanzhu, nanzhu1);
        Sound(Ch5Sound.Blade);
        yield return Wait.Seconds(2);
        yield return Cut(m_Ani5, 5);
    }

    /// <summary>The man's face rises at his shoulder.</summary>
    IEnumerable<Wait> Ani6()
    {
        _face.Restart();
        yield return Hold(m_Ani6, 2);
        yield return Cut(m_Ani6, 6);
    }

    /// <summary>The pair spin up a storm of paper money.</summary>
    IEnumerable<Wait> Ani7()
    {
        var (pair, storm) = (m_Ani7[1], m_Ani7[2]);
        m_Ani7.Show();
        Play(pair, "begin", loop: true);
        yield return Wait.Seconds(2.667f);
        Swap(pair, storm);
        yield return Wait.Seconds(2.667f);
        storm.Hide();
        yield return Cut(m_Ani7, 7);
    }

    /// <summary>Four paper hands close on the blade.</summary>
    IEnumerable<Wait> Ani11()
    {
        yield return Hold(m_Ani11, 2);
        yield return Cut(m_Ani11, 11);
    }

    /// <summary>The slash again, as he breaks their hold.</summary>
    IEnumerable<Wait> Ani12_1() => Ani0();

    /// <summary>He draws the knife through the flame.</summary>
    IEnumerable<Wait> Ani13()
    {
        Play(m_Ani13[1], "animation", loop: true);
        yield return Hold(m_Ani13, 3.333f);
        yield return Cut(m_Ani13, 13);
    }

    /// <summary>They tower over him, until he cuts upward.</summary>
    IEnumerable<Wait> Ani14()
    {
        m_Ani14.Show();
        Play(m_Ani14[6], "idle");
        yield return Challenge(Swipe14, Btn14);
        yield return Wait.Seconds(1);
        yield return Cut(m_Ani14, 14);
    }

    /// <summary>The last blow, in green fire.</summary>
    IEnumerable<Wait> Ani15()
    {
        Play(m_Ani15[5], "attack");
        yield return Hold(m_Ani15, 2.167f);
        yield return Cut(m_Ani15);
    }
}

namespace Game;

// Phases 8 and 9: out of the storm the woman (nvgui) and the man (nangui) attack in turn, each against the clock.
public sealed partial class Chapter5Sc33
{
    /// <summary>She scuttles along the floor; then he lunges from a pillar.</summary>
    IEnumerable<Wait> Ani8()
    {
        ShowWhile(true, m_Ani8, Nvgui8_1);
        yield return Wait.For(_ambush.Scuttle.Restart());
        yield return Challenge(Swipe8_1, Btn8_1, Timing(8).Limit);

        // The second swipe counts already, so a player who knows the fight need not wait for the man. What
        // follows a swipe may make garbage: it is a tap's.
        Run(TurnToTheMan());
        yield return Wait.Until(_hasWon);
        foreach (var wait in Strike(Nangui8_1, Beijing8[6]))
            yield return wait;
        yield return Cut(m_Ani8, 8);
    }

    IEnumerable<Wait> TurnToTheMan()
    {
        foreach (var wait in Strike(Nvgui8_1, Beijing8[4]))
            yield return wait;
        yield return Wait.For(_ambush.Pan.Restart());
        Nangui8_1.Show();
        yield return Wait.For(_ambush.Lunge.Restart());
        if (currentAni == Swipe8_2)
            Arm(Swipe8_2, Btn8_2, Timing(8).Limit);
    }

    // Phase 8's view, which whips from her to him, and the two of them; each has a second self, struck.
    Node Beijing8 => m_Ani8[0];
    Node Nvgui8_1 => Beijing8[3];
    Node Nangui8_1 => Beijing8[5];

    /// <summary>Both hang from the beam. He drops (fei: flies); then she swoops.</summary>
    IEnumerable<Wait> Ani9()
    {
        var timing = Timing(9);
        var (nangui9, nanguifei9, nanguifei1_9) = (m_Ani9[1], m_Ani9[2], m_Ani9[3]);
        var (nvgui9, nvguifei9, nvguifei1_9) = (m_Ani9[5], m_Ani9[6], m_Ani9[7]);
        m_Ani9.Show();
        yield return Wait.Seconds(timing.Duration(0));

        Swap(nangui9, nanguifei9);
        yield return Wait.For(_fall.Drop.Restart());
        yield return Challenge(Swipe9_1, Btn9_1, timing.Limit);
        Sound(Ch5Sound.Blade);
        Swap(nanguifei9, nanguifei1_9);
        yield return Wait.Seconds(timing.Duration(2));
        nanguifei1_9.Hide();

        Swap(nvgui9, nvguifei9);
        yield return Wait.For(_fall.Swoop.Restart());
        yield return Challenge(Swipe9_2, Btn9_2, timing.Limit);
        Sound(Ch5Sound.Blade);
        Swap(nvguifei9, nvguifei1_9);
        yield return Wait.Seconds(1);
        yield return Cut(m_Ani9, 9);
    }

    static IEnumerable<Wait> Strike(Node attacking, Node struck)
    {
        yield return Wait.Seconds(0.5f);
        Sound(Ch5Sound.Blade);
        Swap(attacking, struck);
        yield return Wait.Seconds(0.5f);
        struck.Hide();
    }
}

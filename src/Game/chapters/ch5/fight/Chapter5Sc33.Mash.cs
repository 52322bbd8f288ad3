namespace Game;

// Phase 12: the pair bend him back over the lamp, and he has to tap faster than his strength ebbs.
public sealed partial class Chapter5Sc33
{
    const float FillPerTap = 1 / 15f;
    const float Jolt = 5;

    /// <summary>The taps that count; and when his strength next ebbs, from the first mash on.</summary>
    int _taps;

    float? _nextEbb;

    Node MashButton => m_Ani12[7];
    Picture MashBar => MashButton[1].Need<Picture>();

    IEnumerable<Wait> Ani12()
    {
        TapPenalty = false;
        ShowWhile(true, m_Ani12, m_Ani12[8]);
        (MashBar.Fill, _taps) = (0, 0);
        // His strength ebbs once at once, then twice at the end of every second.
        Ebb();
        _nextEbb = Clock.Time + 1;
        yield return Wait.Until(_hasMashed);
        yield return Wait.Seconds(2);
        yield return Cut(m_Ani12, 12);
    }

    /// <summary>What the phase waits on; made once, as a phase's own would be garbage.</summary>
    readonly Func<bool> _hasMashed;

    void Decay()
    {
        for (; _nextEbb is { } due && Clock.Time >= due; _nextEbb = due + 1)
        {
            Ebb();
            Ebb();
        }
    }

    void Ebb()
    {
        _taps = Math.Max(0, _taps - Timing(12).TapsLostPerDecay);
        MashBar.Fill -= FillPerTap;
    }

    void Push()
    {
        var hero = m_Ani12[4];
        hero.Y += Jolt;
        After(0.1f, () => hero.Y -= Jolt);
        Flash(MashButton[0]);
        MashBar.Fill += FillPerTap;
        if (++_taps >= Timing(12).TapsNeeded)
            ShowWhile(false, m_Ani12[8], MashButton);
    }

    static void Flash(Node flash)
    {
        (flash.Scale, flash.Alpha) = (Vector2.Zero, 0);
        flash.ScaleTo(1.2f, 0.05f);
        flash.FadeTo(1, 0.05f).Then(() => flash.FadeTo(0, 0.01f));
    }
}

namespace Game;

// The phases' moves, made once as the scene is built and played again each time they come round, and its buttons' taps.
public sealed partial class Chapter5Sc33
{
    /// <summary>The pair glide in (phase 1).</summary>
    (Tween Man, Tween Woman) _glide = default!;

    /// <summary>The pair dive from the rafters at him, and he leaps (phase 3).</summary>
    (Tween Man, Tween Woman, (Tween, Tween) Hero) _dive = default!;

    /// <summary>He lands past them as a sleeve sails away (phase 4).</summary>
    ((Tween, Tween) Hero, Tween Sleeve) _landing = default!;

    /// <summary>He slides in under her, and the ring closes on the button (phase 5).</summary>
    (Tween Slide, Tween Ring) _slide = default!;

    /// <summary>The man's face rises (phase 6).</summary>
    Tween _face = default!;

    /// <summary>She scuttles; the view whips round; he lunges (phase 8).</summary>
    (Tween Scuttle, Tween Pan, Tween Lunge) _ambush = default!;

    /// <summary>He drops, then she swoops (phase 9).</summary>
    (Tween Drop, Tween Swoop) _fall = default!;

    /// <summary>The ghost light dims over the heaps (phase 16).</summary>
    Tween _dimming = default!;

    /// <summary>The credits roll, then fade (phase 26).</summary>
    (Tween Roll, Tween Fade) _credits = default!;

    protected override void OnCreate()
    {
        const float StrikingDistance = -78;
        var (t1, t3, t4, t5, t8, t9) = (Timing(1), Timing(3), Timing(4), Timing(5), Timing(8), Timing(9));
        _glide = (
            m_Ani1[3].MoveXTo(-284, t1.Duration(0)).Stopped(),
            m_Ani1[4].MoveXTo(283, t1.Duration(1)).Stopped()
        );
        _dive = (
            m_Ani3[5].MoveTo(new(264, 590.5f), t3.Duration(0)).Stopped(),
            m_Ani3[6].MoveTo(new(-300, 275), t3.Duration(1)).Stopped(),
            LeapOf(m_Ani3[8], new(300, -478), t3.Duration(2))
        );
        _landing = (
            LeapOf(m_Ani4[6], new(-162, -365), t4.Duration(0)),
            m_Ani4[3].MoveXTo(100, t4.Duration(1)).Stopped()
        );
        _slide = (m_Ani5[4].MoveXTo(0, t5.Duration(0)).Stopped(), Btn5[0].ScaleTo(0.8f, t5.Limit).Stopped());
        _face = m_Ani6[1].MoveTo(new(-540, -491), Timing(6).Duration(0)).Stopped();
        _ambush = (
            Nvgui8_1.MoveXTo(-480, t8.Duration(0)).Stopped(),
            Beijing8.MoveXTo(-400, t8.Duration(2)).Stopped(),
            Nangui8_1.MoveXTo(550, t8.Duration(3)).Stopped()
        );
        _fall = (
            m_Ani9[2].MoveXTo(StrikingDistance, t9.Duration(1)).Stopped(),
            m_Ani9[6].MoveXTo(StrikingDistance, t9.Duration(4)).Stopped()
        );
        _dimming = m_Ani16[3].FadeTo(0.5f, 2).Stopped();
        var credits = m_Ani26[1];
        _credits = (
            credits.MoveYTo(RollTo, 66).Eased(Ease.Linear).Stopped(),
            credits.FadeTo(0, 2).Eased(Ease.Linear).Stopped()
        );
        // The buttons' taps, set once for the same reason.
        Btn5.Need<Button>().Tapped.Set(() => Win(Btn5));
        MashButton.Need<Button>().Tapped.Set(Push);
    }

    /// <summary>Brings a figure toward the eye: to a place, and up to its full size.</summary>
    static (Tween, Tween) LeapOf(Node figure, Vector2 to, float seconds) =>
        (figure.MoveTo(to, seconds).Stopped(), figure.ScaleTo(1, seconds).Stopped());

    static void Leap((Tween Move, Tween Grow) leap)
    {
        leap.Move.Restart();
        leap.Grow.Restart();
    }
}

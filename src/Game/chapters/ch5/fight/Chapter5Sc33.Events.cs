namespace Game;

// The quick-time events: six swipes and a timed tap.
public sealed partial class Chapter5Sc33
{
    /// <summary>The events, numbered after their phases.</summary>
    const float NoEvent = 0,
        Swipe3 = 3,
        Tap5 = 5,
        Swipe8_1 = 8.1f,
        Swipe8_2 = 8.2f,
        Swipe9_1 = 9.1f,
        Swipe9_2 = 9.2f,
        Swipe14 = 14;

    const float ShortSwipe = 100;
    const float LongSwipe = 200;

    /// <summary>The event that is armed.</summary>
    float currentAni;

    /// <summary>Whether swipes are watched for, and whether the event in hand has been passed.</summary>
    bool isStart,
        isWin;

    /// <summary>The event last armed, and what the phases wait on; made once, as a phase's own would be garbage.</summary>
    float _armed;

    /// <summary>When the event armed with a limit is lost, if it is still armed then.</summary>
    float? _deadline;
    readonly Func<bool> _hasWon,
        _isPassed;

    Vector2 DownPos;

    // The marks that show which way to swipe. They take no taps.
    Node Btn3 => m_Ani3[9];
    Node Btn5 => m_Ani5[6];
    Node Btn8_1 => m_Ani8[1];
    Node Btn8_2 => m_Ani8[2];
    Node Btn9_1 => m_Ani9[10];
    Node Btn9_2 => m_Ani9[11];
    Node Btn14 => m_Ani14[5];

    /// <summary>The space in which swipes are measured.</summary>
    Node TargetTransform => Node;

    protected override void OnFrame()
    {
        LoseIfTooLate();
        Decay();
        if (!isStart)
            return;
        switch (currentAni)
        {
            case Swipe3 when Game3():
                Win(Btn3);
                break;
            case Swipe8_1 when Game8_1():
                GoOn(Btn8_1, next: Swipe8_2);
                break;
            case Swipe8_2 when Game8_2():
                Win(Btn8_2);
                break;
            case Swipe9_1 when Game9_1():
                GoOn(Btn9_1, next: NoEvent);
                break;
            case Swipe9_2 when Game9_2():
                Win(Btn9_2);
                break;
            case Swipe14 when Game14():
                Win(Btn14);
                break;
        }
    }

    // What each swipe asks for.
    bool Game3() => Swiped(Vector2.UnitX, LongSwipe);

    bool Game8_1() => Swiped(-Vector2.UnitY);

    bool Game8_2() => Swiped(Vector2.UnitX);

    bool Game9_1() => Swiped(Vector2.UnitY);

    bool Game9_2() => Swiped(Vector2.UnitX);

    bool Game14() => Swiped(Vector2.UnitY);

    /// <summary>Shows an event's mark and watches for it. With a limit, the fight is lost if it does not come in time.</summary>
    void Arm(float quickTimeEvent, Node mark, float? limit)
    {
        (currentAni, _armed, isStart, isWin) = (quickTimeEvent, quickTimeEvent, true, false);
        mark.Show();
        _deadline = Clock.Time + limit;
    }

    /// <summary>Arms an event and waits until it is passed.</summary>
    Wait Challenge(float quickTimeEvent, Node mark, float? limit = null)
    {
        Arm(quickTimeEvent, mark, limit);
        return Wait.Until(_isPassed);
    }

    /// <summary>A ring closes on a button, which has to be tapped before it is shut.</summary>
    Wait ChallengeToTap()
    {
        Btn5[0].Scale = new(2);
        _slide.Ring.Restart();
        return Challenge(Tap5, Btn5, Timing(5).Limit);
    }

    void LoseIfTooLate()
    {
        if (_deadline is not { } deadline || Clock.Time < deadline)
            return;
        _deadline = null;
        if (currentAni == _armed)
            GameFail();
    }

    /// <summary>Passes the first of a phase's two swipes.</summary>
    void GoOn(Node mark, float next)
    {
        currentAni = next;
        mark.Hide();
    }

    void Win(Node mark)
    {
        GoOn(mark, NoEvent);
        (isStart, isWin) = (false, true);
    }

    /// <summary>Whether a stroke ends in this frame that went far enough one way, however far it went any other.</summary>
    bool Swiped(Vector2 direction, float distance = ShortSwipe)
    {
        var point = ScreenToUI(Pointer.Position);
        if (Pointer.WentDown)
            DownPos = point;
        return Pointer.WentUp && Vector2.Dot(point - DownPos, direction) >= distance;
    }

    Vector2 ScreenToUI(Vector2 screenPosition) => TargetTransform.ScreenToLocal(screenPosition);
}

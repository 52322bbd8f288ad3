/*
 * Merges keys and on-screen buttons into one press at a time and reports it as a click, a long
 * press or its end. Both sources go through Press and Release, and OnFrame watches the time in
 * between. The first direction pressed owns the press until it is released. Each event passes
 * through Send, which also keeps it for OnFire to copy.
 */
namespace PelorinCore;

/// <summary>A step on a grid.</summary>
public readonly record struct GridStep(int X, int Y, int Z = 0);

/// <summary>A direction pad, worked by keys or by buttons, that tells a click from a long press.</summary>
public sealed class Control : Behaviour
{
    /// <summary>The seconds after which a press is a long one.</summary>
    public float delay = 0.2f;

    readonly List<InputEventDelegate> m_EventDelegates = [];
    bool isDown,
        isLongPressing;
    /// <summary>
    /// The game time at which the press began, moved on to the moment when it became a long one.
    /// </summary>
    float downTime;

    /// <summary>The direction that is held: of several, the first one pressed.</summary>
    DirectionType directionType;
    EventArg eventArg;

    /// <summary>The step of the direction that was pressed last.</summary>
    GridStep posChange;

    public delegate void InputEventDelegate(EventArg arg);

    public enum DirectionType
    {
        None,
        Up,
        Down,
        Left,
        Right,
    }

    public enum EventType
    {
        Click,
        LongPressing,
        LongPressEnd,
        Fire,
    }

    public record struct EventArg(DirectionType directionType, EventType eventType, GridStep pos);

    InputEventDelegate? OnInputEvent => m_EventDelegates.Combined();

    public void RegisterInputEvent(InputEventDelegate? receiver) => m_EventDelegates.AddOnce(receiver);

    public void UnRegisterInputEvent(InputEventDelegate? receiver) => m_EventDelegates.Remove(receiver!);

    public void OnUpDown() => Press(DirectionType.Up);

    public void OnDownDown() => Press(DirectionType.Down);

    public void OnLeftDown() => Press(DirectionType.Left);

    public void OnRightDown() => Press(DirectionType.Right);

    public void OnUpUp() => Release(DirectionType.Up);

    public void OnDownUp() => Release(DirectionType.Down);

    public void OnLeftUp() => Release(DirectionType.Left);

    public void OnRightUp() => Release(DirectionType.Right);

    /// <summary>
    /// Ignored while a direction is held. The event reuses the last direction and step: after a
    /// click to the right it carries (1, 0), but after a long press has ended its step is zero.
    /// </summary>
    public void OnFire()
    {
        if (!isDown)
            Send(eventArg with { eventType = EventType.Fire });
    }

    protected override void OnFrame()
    {
        // Keys are read before the time is checked, so a press released in this frame ends as a
        // click even if the delay has just run out.
        Read(DirectionType.Up, Key.Up, Key.W);
        Read(DirectionType.Down, Key.Down, Key.S);
        Read(DirectionType.Left, Key.Left, Key.A);
        Read(DirectionType.Right, Key.Right, Key.D);
        // The isLongPressing test lets LongPressing go out once per press.
        if (!isDown || isLongPressing || Clock.Time - downTime <= delay)
            return;
        Log.Info("长按");
        (downTime, isLongPressing) = (Clock.Time, true);
        Send(new(directionType, EventType.LongPressing, posChange));
    }

    void Read(DirectionType direction, Key arrow, Key letter)
    {
        // Down is handled before up, so a key that does both within one frame still gives a click.
        if (Keys.WentDown(arrow) || Keys.WentDown(letter))
            Press(direction);
        if (Keys.WentUp(arrow) || Keys.WentUp(letter))
            Release(direction);
    }

    void Press(DirectionType direction)
    {
        // The step changes even during a press: with Up held, pressing Right makes it (1, 0) while
        // the direction stays Up.
        posChange = direction switch
        {
            DirectionType.Up => new(0, 1),
            DirectionType.Down => new(0, -1),
            DirectionType.Left => new(-1, 0),
            _ => new(1, 0),
        };
        if (!isDown)
            (isDown, directionType, downTime) = (true, direction, Clock.Time);
    }

    void Release(DirectionType direction)
    {
        // Letting go of a direction that does not own the press changes nothing.
        if (!isDown || direction != directionType)
            return;
        // Sent before the flags are cleared, so a handler that calls OnFire in reply gets no Fire
        // event.
        Send(
            isLongPressing
                ? new(direction, EventType.LongPressEnd, default)
                : new(direction, EventType.Click, posChange)
        );
        isDown = isLongPressing = false;
    }

    void Send(EventArg arg)
    {
        eventArg = arg;
        OnInputEvent?.Invoke(arg);
    }
}

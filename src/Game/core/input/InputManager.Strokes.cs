/*
 * Turns touches, the mouse or the keyboard into phases, and phases into events for the listeners.
 * Each reader calls RunPhase, which tracks where and when the stroke began and passes the result
 * to Send. Send keeps the event in m_EventArg, which ReadMouse needs to measure the next offset
 * and to know that a stroke is under way.
 */
namespace Core;

// The three sources of input, and the events that a stroke gives from its down to its up.
public sealed partial class InputManager
{
    /// <summary>A swipe is measured over about this many seconds of movement before the release.</summary>
    const float m_SwipeDetectTime = 0.13f;
    const float SwipeInches = 0.1f;

    bool m_IsKeyboardMove;
    EventArg m_EventArg = s_DefaultEventArg;
    Vector3 m_TouchBeginPos;
    /// <summary>
    /// Adds up frame time during moves only, so a finger at rest does not use up the swipe window.
    /// </summary>
    float m_TimeInterval;

    public enum InputPhase
    {
        Down,
        Move,
        Hold,
        Up,
        Zoom,
        Cancel,
    }

    /// <summary>The game time of the last down or move.</summary>
    public float m_TouchBeginTime { get; private set; }

    static EventArg s_DefaultEventArg => default;
    static Vector3 PointerPosition => new(Pointer.Position, 0);

    /// <summary>An alternative to touches, which ignores a trembling hand.</summary>
    public void ReadMouse()
    {
        var at = PointerPosition;
        if (Pointer.WentDown)
            RunPhase(InputPhase.Down, at);
        // The hand must be 2 units or more from the start on either axis: from (100, 100), a move
        // to (101, 101) is ignored, while (103, 100) sends an offset of (3, 0). The offset runs
        // from the last event's position.
        if (
            Pointer.IsHeld
            && m_EventArg.eventType != EventType.None
            && Utils.CheckPointHaveMoved(at, m_TouchBeginPos)
        )
            RunPhase(InputPhase.Move, at, at - m_EventArg.pos);
        if (!Pointer.WentUp)
            return;
        RunPhase(InputPhase.Up, at);
        // Back to None once the handlers have seen the release, so that no move is sent before the
        // next down.
        m_EventArg = s_DefaultEventArg;
    }

    /// <summary>An alternative to touches: the direction keys move, and the wheel zooms.</summary>
    public void ReadKeyboard()
    {
        var way = new Vector3(Keys.Axis("Horizontal"), Keys.Axis("Vertical"), 0);
        // Remembering the last frame lets a single Up go out when the keys are released.
        var wasMoving = m_IsKeyboardMove;
        m_IsKeyboardMove = way != Vector3.Zero;
        if (m_IsKeyboardMove || wasMoving)
            RunPhase(m_IsKeyboardMove ? InputPhase.Move : InputPhase.Up, Vector3.Zero, way);
        if (Keys.Axis("Mouse ScrollWheel") is not 0 and var wheel)
            RunPhase(InputPhase.Zoom, Vector3.Zero, scale: wheel);
    }

    void ReadTouch()
    {
        if (Pointer.WentDown)
            RunPhase(InputPhase.Down, PointerPosition);
        else if (Pointer.IsHeld && Pointer.Delta != Vector2.Zero)
            RunPhase(InputPhase.Move, PointerPosition, new(Pointer.Delta, 0));
        // Tested apart from the down, so a tap that starts and ends in one frame sends both.
        if (Pointer.WentUp)
            RunPhase(InputPhase.Up, PointerPosition);
    }

    void RunPhase(InputPhase phase, Vector3 pos, Vector3 offset = default, float scale = 0)
    {
        // Hold and Cancel have no case and send nothing.
        switch (phase)
        {
            case InputPhase.Down:
                (m_TouchBeginPos, m_TouchBeginTime) = (pos, Clock.Time);
                Send(EventType.ScreenDown, pos, m_EventArg.offset);
                break;
            case InputPhase.Move:
                Send(EventType.ScreenMove, pos, offset);
                m_TimeInterval += Clock.Delta;
                // Restarts the swipe from here once the window is full: counting from zero with
                // frames of 0.02 seconds, that is at the seventh move.
                if (m_TimeInterval > m_SwipeDetectTime)
                    (m_TouchBeginPos, m_TimeInterval) = (pos, 0);
                // Set after the event goes out, so a handler still reads the time of the previous
                // down or move.
                m_TouchBeginTime = Clock.Time;
                break;
            case InputPhase.Up:
                // Pixels become inches, so at 160 dots per inch a swipe needs more than 16 pixels.
                // It is sent ahead of ScreenUp, which closes the stroke.
                if (Vector3.Distance(m_TouchBeginPos, pos) / Screen.DotsPerInch > SwipeInches)
                    Send(EventType.ScreenSwipe, pos, offset);
                Send(EventType.ScreenUp, pos, offset);
                break;
            case InputPhase.Zoom:
                m_EventArg.scale = scale;
                Send(EventType.Zoom, pos, offset);
                break;
        }
    }

    void Send(EventType type, Vector3 pos, Vector3 offset)
    {
        // The scale is carried over, so events after a zoom repeat it until it is replaced or
        // reset.
        m_EventArg = new(type, pos, offset, m_EventArg.scale);
        OnInputEvent?.Invoke(m_EventArg);
    }
}

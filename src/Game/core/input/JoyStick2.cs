namespace Core;

/// <summary>An on-screen joystick. It comes to the finger, and keeps the touch input to itself while held.</summary>
public sealed class JoyStick2 : Behaviour
{
    /// <summary>The knob, and the base that it rests in.</summary>
    public required Picture m_Stick,
        m_StickBg;

    readonly List<JoyStickEventDelegate> m_EventDelegates = [];

    /// <summary>Its width bounds how far the base follows the finger.</summary>
    Rect m_ScreenMoveArea;
    Vector2 m_StickOriPos,
        m_StickBgOriPos,
        m_OriAnchoredPosition;
    float m_StickRadius,
        m_StickBgRadius;
    bool m_IsMoveStick;

    public delegate void JoyStickEventDelegate(EventArg arg);

    public enum EventType
    {
        None,
        ControlDown,
        ControlMove,
        ControlUp,
        ControlSwipe,
    }

    /// <param name="stickOffset">How far the knob is from its rest.</param>
    public record struct EventArg(
        EventType eventType,
        Vector3 pos,
        Vector3 offset,
        Vector3 stickOffset,
        float scale
    );

    /// <summary>Where the layout had the knob and the base.</summary>
    public Vector2 m_StickPrePos { get; private set; }
    public Vector2 m_StickBgPrePos { get; private set; }

    JoyStickEventDelegate? OnJoyStickEvent => m_EventDelegates.Combined();
    static Camera UICamera => AppGameBase.Current.UICamera;

    public void RegisterJoyStickEvent(JoyStickEventDelegate? receiver) => m_EventDelegates.AddOnce(receiver);

    public void UnRegisterJoyStickEvent(JoyStickEventDelegate? receiver)
    {
        m_EventDelegates.Remove(receiver!);
        if (m_EventDelegates.Count == 0)
            LetGo();
    }

    public Vector2 ScreenPosToLocalPos(Vector3 screenPos) =>
        UICamera.ScreenToLocal(Node, screenPos.AsVector2());

    public Vector3 LocalPosToScreenPos(Vector2 localPos) => new(UICamera.LocalToScreen(Node, localPos), 0);

    protected override void OnCreate()
    {
        (m_StickOriPos, m_StickRadius) = (m_Stick.Node.Position, m_Stick.Node.Rect.Width / 2);
        (m_StickBgOriPos, m_StickBgRadius) = (m_StickBg.Node.Position, m_StickBg.Node.Rect.Width / 2);
        (m_StickPrePos, m_StickBgPrePos) = (m_StickOriPos, m_StickBgOriPos);
        (m_OriAnchoredPosition, m_ScreenMoveArea) = (Node.Position, Node.Rect);
    }

    protected override void OnFirstFrame() => InputManager.Instance.RegisterInputEvent(OnInputEvent);

    protected override void OnDestroyed()
    {
        LetGo();
        InputManager.Instance.UnRegisterInputEvent(OnInputEvent);
    }

    void OnInputEvent(InputManager.EventArg arg)
    {
        if (m_EventDelegates.Count == 0)
            return;
        switch (arg.eventType)
        {
            case InputManager.EventType.ScreenDown when UICamera.Pick(arg.pos.AsVector2(), "GUI") == Node:
                m_IsMoveStick = true;
                Node.Position = UICamera.ScreenToLocal(Node.Parent!, arg.pos.AsVector2());
                InputManager.Instance.PauseAllEventExcept(OnInputEvent);
                Fire(EventType.ControlDown, arg);
                break;
            case InputManager.EventType.ScreenMove when m_IsMoveStick:
                MoveStick(ScreenPosToLocalPos(arg.pos));
                Fire(EventType.ControlMove, arg);
                break;
            case InputManager.EventType.ScreenUp when m_IsMoveStick:
                Node.Position = m_OriAnchoredPosition;
                Fire(EventType.ControlUp, arg);
                LetGo();
                break;
            case InputManager.EventType.ScreenSwipe when m_IsMoveStick:
                Fire(EventType.ControlSwipe, arg);
                break;
        }
    }

    /// <summary>The knob moves freely in the base, then drags the base along, and both stop at the area's edge.</summary>
    void MoveStick(Vector2 finger)
    {
        var pull = finger - m_StickBgOriPos;
        var dragged = pull.Length() - (m_StickBgRadius - m_StickRadius);
        var (way, reach) = (Vector2.Normalize(pull), m_ScreenMoveArea.Width / 2);
        (m_Stick.Node.Position, m_StickBg.Node.Position) =
            dragged <= 0 ? (finger, m_StickBgOriPos)
            : dragged + m_StickBgRadius <= reach ? (finger, m_StickBgOriPos + way * dragged)
            : (way * (reach - m_StickRadius), way * (reach - m_StickBgRadius));
    }

    /// <summary>Also when it loses its node or its last receiver in mid-stroke, or the others would stay paused.</summary>
    void LetGo()
    {
        if (!m_IsMoveStick)
            return;
        m_IsMoveStick = false;
        (Node.Position, m_Stick.Node.Position, m_StickBg.Node.Position) = (
            m_OriAnchoredPosition,
            m_StickOriPos,
            m_StickBgOriPos
        );
        InputManager.Instance.ResumeAllEventExcept();
    }

    void Fire(EventType type, InputManager.EventArg arg) =>
        OnJoyStickEvent?.Invoke(
            new(type, arg.pos, arg.offset, new(m_Stick.Node.Position - m_StickOriPos, 0), arg.scale)
        );
}

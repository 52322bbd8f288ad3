namespace Core;

/// <summary>Turns raw input into screen events. This file is its listeners; without any it does nothing.</summary>
public sealed partial class InputManager : Singleton<InputManager>
{
    readonly List<InputEventDelegate> m_EventDelegates = [];
    readonly List<InputEventDelegate> m_PauseEventDelegates = [];

    public delegate void InputEventDelegate(EventArg arg);

    public enum EventType
    {
        None,
        ScreenDown,
        ScreenMove,
        ScreenUp,
        ScreenSwipe,
        Zoom,
    }

    /// <param name="pos">A screen point.</param>
    /// <param name="offset">The movement since the last event.</param>
    /// <param name="scale">The amount of a zoom.</param>
    public record struct EventArg(EventType eventType, Vector3 pos, Vector3 offset, float scale);

    InputEventDelegate? OnInputEvent => m_EventDelegates.Except(m_PauseEventDelegates).Combined();

    public void RegisterInputEvent(InputEventDelegate? listener) => m_EventDelegates.AddOnce(listener);

    public void UnRegisterInputEvent(InputEventDelegate? listener)
    {
        m_EventDelegates.Remove(listener!);
        m_PauseEventDelegates.Remove(listener!);
    }

    public void PauseAllEventExcept(InputEventDelegate? listener)
    {
        if (listener == null)
            return;
        foreach (var other in m_EventDelegates.Except([listener]))
            m_PauseEventDelegates.AddOnce(other);
    }

    public void ResumeAllEventExcept() => m_PauseEventDelegates.Clear();

    public void Update()
    {
        if (m_EventDelegates.Count > 0)
            ReadTouch();
    }

    /// <summary>Puts a hidden joystick among the forms.</summary>
    public JoyStick2 InitJoyStick()
    {
        var joyStick = Assets.Resource<Layout>("GUI/JoyStick")!.Build(Stage.Find("FormRoot")!);
        joyStick.Scale = Vector2.One;
        joyStick.Hide();
        return joyStick.Need<JoyStick2>();
    }

    /// <summary>Does nothing: whoever made the joystick shows it.</summary>
    public void ShowJoyStick() { }

    /// <summary>Does nothing: a touch is reported in its own frame.</summary>
    public void DelayTouchDown() { }

    /// <summary>Does nothing: a swipe is told from a tap on release.</summary>
    public void SwipeCheck() { }
}

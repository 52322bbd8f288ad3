namespace Game;

/// <summary>A common base for scripts. It adds nothing to a behaviour's own hooks.</summary>
public class BehaviourBase : Behaviour;

/// <summary>Marks a node that a joystick steers.</summary>
public sealed class JoyStickMove : Behaviour
{
    public bool isRotating;
}

/// <summary>The parts of one row of a ranking list.</summary>
public sealed class rankItemControl : Behaviour
{
    public required Label m_SName,
        m_GoldText;
    public required Picture m_Rank;
    public required Node m_KingIcon,
        m_Tag;

    public Rect Rect => Node.Rect;
}

/// <summary>The names of the game's notifications.</summary>
public static class Notification
{
    public const string NOTIFICATION_SKILLUPLEVELGOLDREFRESH = "NOTIFICATION_SKILLUPLEVELGOLDREFRESH";
}

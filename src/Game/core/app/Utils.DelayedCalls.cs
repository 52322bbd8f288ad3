using Game;

namespace Core;

/// <summary>The game's timers. They run on the application object, so they outlive whoever started them.</summary>
public static partial class Utils
{
    static AppGameBase RoutineHost => AppGameBase.Current;

    /// <summary>Calls it once, in a later frame even if the delay is zero.</summary>
    public static void DelayCall(Action action, float delaySeconds) =>
        RoutineHost.CallLater(delaySeconds, action);

    /// <summary>Calls it now, and then twice at the end of every period for as long as a chapter is loaded.</summary>
    public static void LoopDelayCall(Action action, float delaySeconds) =>
        RoutineHost.Run(_DelayCall2(action, delaySeconds));

    /// <summary>Cancels every pending call and loop.</summary>
    public static void StopDelayCall()
    {
        RoutineHost.StopCallsLater();
        RoutineHost.StopRoutines();
    }

    /// <summary>A delayed call that belongs to its owner, out of reach of a scene's <see cref="StopDelayCall"/>.</summary>
    public static Routine OwnDelayCall(this Behaviour owner, Action action, float delaySeconds) =>
        owner.Run(_DelayCall(action, delaySeconds));

    public static IEnumerable<Wait> _DelayCall(Action action, float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        action();
    }

    public static IEnumerable<Wait> _DelayCall2(Action action, float delaySeconds)
    {
        while (StepContorller.HasChapter)
        {
            action();
            yield return Wait.Seconds(delaySeconds);
            action();
        }
    }
}

namespace Host;

/// <summary>Calls into game code, so that an exception is logged and ends that call only.</summary>
internal static class Guard
{
    public static void Run(Action? action) => Run(action, static a => a?.Invoke());

    /// <summary>The state is passed in so that a call on the frame's path needs no closure.</summary>
    public static bool Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error is ContentException ? error.Message : error.ToString());
            return false;
        }
    }
}

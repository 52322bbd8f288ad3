namespace Core;

/// <summary>One of a kind, made on first use.</summary>
public class Singleton<T>
    where T : class, new()
{
    static T? s_Instance;

    public static T Instance => s_Instance ??= new();
}

/// <summary>One of a kind, made on first use by whichever thread comes first.</summary>
public class Singleton2<T>
    where T : class, new()
{
    static readonly object _syncobj = new();
    static volatile T? _instance;

    public static T Instance
    {
        get
        {
            if (_instance != null)
                return _instance;
            lock (_syncobj)
                return _instance ??= new();
        }
    }
}

/// <summary>One of a kind that cannot be made on demand: there is none until a derived class supplies it.</summary>
public class SingletonMono<T>
    where T : class
{
    protected static T? s_Instance;

    public static T? Instance => s_Instance;
}

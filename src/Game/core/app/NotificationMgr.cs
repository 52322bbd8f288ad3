namespace Core;

public sealed class NotificationArgs
{
    List<object>? m_Params;

    public string NotificationName { get; set; } = "";
    public List<object> Params => m_Params ??= [];
}

/// <summary>An event bus: notifications go by name to their handlers, at once or at the next drain.</summary>
public sealed class NotificationMgr : Singleton<NotificationMgr>
{
    readonly OrderedDictionary<string, List<NotificationDelegate>> m_NotificationsMap = [];
    readonly Queue<NotificationArgs> m_WillPostNotificationsQueue = [];
    readonly Queue<NotificationArgs> m_NotificationArgsCache = [];

    public delegate void NotificationDelegate(NotificationArgs arg);

    /// <summary>A handler that is registered twice is called twice.</summary>
    public void RegisterNotification(string type, NotificationDelegate call)
    {
        m_NotificationsMap.TryAdd(type, []);
        m_NotificationsMap[type].Add(call);
    }

    /// <summary>Undoes one registration: the first, under the first name that has one.</summary>
    public void UnRegisterNotification(NotificationDelegate call) =>
        m_NotificationsMap.Values.FirstOrDefault(handlers => handlers.Contains(call))?.Remove(call);

    public void PostNotification(NotificationArgs arg)
    {
        // A copy, since a handler may register or unregister.
        foreach (var handler in m_NotificationsMap.GetValueOrDefault(arg.NotificationName)?.ToArray() ?? [])
            handler(arg);
    }

    public void PostNotification(string name)
    {
        if (m_NotificationsMap.ContainsKey(name))
            PostNotification(new NotificationArgs { NotificationName = name });
    }

    public void WillPostNotification(NotificationArgs arg) => m_WillPostNotificationsQueue.Enqueue(arg);

    public void WillPostNotification(string name) =>
        WillPostNotification(new NotificationArgs { NotificationName = name });

    /// <summary>The drain: posts all that is queued, and all that the handlers queue meanwhile.</summary>
    public void Update()
    {
        while (m_WillPostNotificationsQueue.TryDequeue(out var arg))
        {
            PostNotification(arg);
            PutArgsCache(arg);
        }
    }

    /// <summary>A blank record: a used one if there is any.</summary>
    public NotificationArgs GetArgsCache()
    {
        if (!m_NotificationArgsCache.TryDequeue(out var arg))
            return new();
        arg.NotificationName = "";
        arg.Params.Clear();
        return arg;
    }

    public void PutArgsCache(NotificationArgs arg) => m_NotificationArgsCache.Enqueue(arg);
}

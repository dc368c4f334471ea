/// <summary>
/// Delivers messages to the handlers subscribed to their integer type. Announce queues a message,
/// and EveryFrame drains the queue in order of arrival; AnnounceHighPriorityMessage runs the
/// handlers before it returns, and so overtakes whatever is queued. Both end in DispatchMessage,
/// which looks up handlers on delivery, so a queued message reaches those subscribed by then.
/// </summary>
public sealed record Message(int messageType = 0, object? data = null);

/// <summary>Carries messages by type to whoever has subscribed: at once, or spread over frames so that none runs long.</summary>
public sealed class MessageBus : SingletonNoAutoGen<MessageBus>
{
    const float MAX_FRAME_TIME = 1f / 60;

    readonly Dictionary<int, List<Action<Message>>> listeners = [];
    readonly Queue<Message> normalMSGs = [];
    bool isInit;

    public static void Announce(Message message)
    {
        Instance.Initialize();
        Instance.SendMessage(message, immidiately: false);
    }

    public static void AnnounceHighPriorityMessage(Message message) => Instance.DispatchMessage(message);

    public void Initialize()
    {
        // Subscribe and Announce call this too, so only the first call may clear the queue.
        if (!isInit)
            normalMSGs.Clear();
        isInit = true;
    }

    public void Subscribe(int type, Action<Message> handler)
    {
        Initialize();
        listeners.TryAdd(type, []);
        listeners[type].Add(handler);
    }

    public void Unsubscribe(int type, Action<Message> handler) => listeners.GetValueOrDefault(type)?.Remove(handler);

    public void SendMessage(Message message, bool immidiately)
    {
        if (immidiately)
            DispatchMessage(message);
        else
            normalMSGs.Enqueue(message);
    }

    public void DispatchMessage(Message message)
    {
        // A copy, since a handler may well unsubscribe itself.
        foreach (var handler in listeners.GetValueOrDefault(message.messageType)?.ToArray() ?? [])
        {
            // Caught for each handler separately, so one that throws doesn't keep the message from
            // the rest.
            try
            {
                handler(message);
            }
            catch (Exception failure)
            {
                Log.Error("Error:" + failure);
            }
        }
    }

    protected override void WhenStarted() => Initialize();

    protected override void EveryFrame(float dt)
    {
        if (normalMSGs.Count == 0)
            return;
        double lastBreakTime = Clock.RealTime;
        // At least one message goes out each frame, however slow. The clock is read between
        // messages, so a long handler can still overrun the limit.
        do
            DispatchMessage(normalMSGs.Dequeue());
        while (normalMSGs.Count > 0 && Clock.RealTime - lastBreakTime < MAX_FRAME_TIME);
    }
}

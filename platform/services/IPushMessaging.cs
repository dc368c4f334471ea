namespace Tavrel.Platform;

public sealed record PushMessage(
    (string Title, string Body)? Notice, string From, Uri? Link, IReadOnlyDictionary<string, string> Data);

public interface IPushMessaging
{
    event Action<PushMessage>? MessageReceived;
    event Action<string>? TokenReceived;

    /// <summary>Has the device registered as soon as the cloud service starts.</summary>
    void RegisterOnStart();

    void Subscribe(string topic);
}

/*
 * Listens for push messages while the component is active and writes what they carry to the log.
 * WhenActivated registers and adds the two handlers, and WhenDeactivated removes them. The
 * subscription to the topic comes separately, from InitializeServices, once the cloud service has
 * started.
 */
namespace Tavrel.GameFramework;

public partial class CloudServicesManager
{
    public bool enableCloudMessage;
    public string topic = "TestTopic";

    protected override void WhenActivated()
    {
        // The flag is read at activation, so turning it on later adds no handlers until the next
        // one.
        if (!enableCloudMessage)
            return;
        Services.Try(services => services.Push.RegisterOnStart());
        Services.Current.Push.MessageReceived += OnMessageReceived;
        Services.Current.Push.TokenReceived += OnTokenReceived;
    }

    protected override void WhenDeactivated()
    {
        // The flag is not asked here, so handlers come off even if it was turned off in the
        // meantime.
        Services.Current.Push.MessageReceived -= OnMessageReceived;
        Services.Current.Push.TokenReceived -= OnTokenReceived;
    }

    void EnableCloudMessageModule() => Services.Try(services => services.Push.Subscribe(topic));

    static void OnMessageReceived(PushMessage message)
    {
        // A null Notice fails the pattern, so a message without one goes straight on to its
        // sender, link and data.
        if (message.Notice is var (title, body))
        {
            Log.Info("title: " + title);
            Log.Info("body: " + body);
        }
        if (message.From != "")
            Log.Info("from: " + message.From);
        if (message.Link is not null)
            Log.Info("link: " + message.Link);
        if (message.Data.Count > 0)
            Log.Info("data:");
        foreach (var (key, value) in message.Data)
            Log.Info($"  {key}: {value}");
    }

    // Whoever has the token can message this device, so it stays out of the log.
    static void OnTokenReceived(string token) => Log.Info("[Cloud]A registration token was received.");
}

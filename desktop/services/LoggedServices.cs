namespace Korvath.Desktop;

// A desktop has no store page to rate, no motor to shake and no server to hear from. These accept the request and say so.

sealed class LocalReview : IReviewService
{
    public async Flow<(ReviewTicket? Ticket, string? Error)> Request() => (new ReviewTicket("local"), null);

    public async Flow<string?> Launch(ReviewTicket ticket)
    {
        Log.Info("[Review]A phone would ask for a rating now.");
        return null;
    }
}

sealed class LocalHaptics : IHapticPlayer
{
    public void Play(string patternJson) => Log.Info("[Haptics]A phone would vibrate now.");
}

sealed class LocalPush : IPushMessaging
{
    public event Action<PushMessage>? MessageReceived { add { } remove { } }
    public event Action<string>? TokenReceived { add { } remove { } }

    public void RegisterOnStart() => Log.Info("[Push]A phone would register for messages now.");

    public void Subscribe(string topic) => Log.Info($"[Push]A phone would subscribe to {topic} now.");
}

namespace Tavrel.Platform;

/// <summary>The outside services of a host. Unless a member says otherwise, they answer on the run's own thread.</summary>
public sealed class Services
{
    public required IAdService Ads { get; init; }
    public required IStore Store { get; init; }
    public required ICloudService Cloud { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IPushMessaging Push { get; init; }
    public required IDesignAnalytics DesignAnalytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required ISocialService Social { get; init; }
    public required IReviewService Review { get; init; }
    public required INotifications Notifications { get; init; }
    public required IHapticPlayer Haptics { get; init; }

    /// <summary>Only Android has one.</summary>
    public INativeBridge? NativeBridge { get; init; }

    public static Services Current => Run.Host.Services;

    /// <summary>Calls into a service, whose failure is logged and must never become the game's.</summary>
    /// <returns>False when the call threw.</returns>
    public static bool Try(Action<Services> call) => Ask(services =>
    {
        call(services);
        return true;
    }, false);

    /// <summary>As <see cref="Try"/>, for a call with an answer.</summary>
    public static T Ask<T>(Func<Services, T> question, T fallback)
    {
        try
        {
            return question(Current);
        }
        catch (Exception failure)
        {
            Log.Error("[Services]" + failure.Message);
            return fallback;
        }
    }
}

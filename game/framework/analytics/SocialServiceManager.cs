/*
 * Starts the social service when Init finds it not yet started and otherwise reports an
 * activation, on a direct call as on a return from the background.
 */
namespace Tavrel.GameFramework;

/// <summary>Tells the social network each time the player comes back to the game.</summary>
public class SocialServiceManager : PersistentSingleton<SocialServiceManager>
{
    public bool doneInitSocial { get; private set; }

    public void Init() => Services.Try(services =>
    {
        if (services.Social.IsStarted)
            services.Social.ReportActivation();
        else
            services.Social.Start(OnStarted);
    });

    protected override void WhenBackgrounded(bool isInBackground)
    {
        if (!isInBackground)
            Init();
    }

    /// <summary>
    /// Reports the activation that Init passes over when it has to start the service first.
    /// </summary>
    void OnStarted()
    {
        Services.Try(services => services.Social.ReportActivation());
        doneInitSocial = true;
    }
}

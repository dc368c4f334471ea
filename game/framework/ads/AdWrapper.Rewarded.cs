/*
 * Runs a rewarded video from request to answer. ShowRewardVideo answers at once if ads are off,
 * the network is down or no video is ready; otherwise it stores the request in video and presents
 * it. The ad service's events, a failed display or the countdown then end it, and whichever closes
 * the request first gives the answer.
 */
namespace Tavrel.GameFramework;

public partial class AdWrapper
{
    public string VideoAdsNotAvailable = "Video Rewards is not available";
    public string VideoAdsSkipped = "Video Rewards is skipped";
    public string NoInternetAvailable = "Cannot reach internet. Please reconnect to Wifi or Mobile Network";

    /// <summary>Given a text to show the player, and the action that fails the request once they have read it.</summary>
    public Action<string, Action>? rewardVideoFailedEvent;

    /// <summary>
    /// Kept beyond the request, because OnReport logs later reports under the latest placement.
    /// </summary>
    string rewardedAdPlacement = "app_start";
    Request? video;

    public bool IsRewardedVideoReady() => IsReady(AdFormat.RewardedVideo);

    public int GetAccumulatedRewardedAd() => AdAnalytics.RewardedCount();

    public void ShowRewardVideo(Action? success, Action<string>? failure, string placement, bool isAdOff)
    {
        if (isAdOff)
        {
            success?.Invoke();
            return;
        }
        var request = new Request(success, failure);
        rewardedAdPlacement = placement;
        if (!Run.Host.System.IsInternetReachable)
        {
            FailAloud(request, NoInternetAvailable);
        }
        else if (!IsRewardedVideoReady())
        {
            FailAloud(request, VideoAdsNotAvailable);
            AdAnalytics.LogRewardedReadiness(isReady: false, placement);
        }
        else
        {
            AdAnalytics.LogRewardedReadiness(isReady: true, placement);
            // The field is assigned while the arguments are evaluated, so a callback raised during
            // Present already finds the request.
            if (!Present(AdFormat.RewardedVideo, video = request, OnVideoCountDownEnd))
                OnVideoDisplayFailed();
        }
    }

    /// <summary>For a video that another network plays: it starts the same quiet spell as one of ours.</summary>
    public void OnSecondaryRewardVideoAdOpen() => rewardVideoShownTime = Clock.RealTime;

    /// <summary>
    /// With a handler set, the caller hears of the failure only when the handler runs the action it
    /// is given. Running it twice is harmless, since Fail drops its callback after the first use.
    /// </summary>
    void FailAloud(Request request, string reason)
    {
        if (rewardVideoFailedEvent is null)
            request.Fail(reason);
        else
            rewardVideoFailedEvent(reason, () => request.Fail(reason));
    }

    void OnRewardEarned() => EndVideo(request => request.Succeed());

    void OnRewardSkipped() => EndVideo(request => FailAloud(request, VideoAdsSkipped));

    void EndVideo(Action<Request> answer)
    {
        // Stamped before the check, so a video that ends after its countdown still starts the
        // quiet spell for interstitials.
        rewardVideoShownTime = Clock.RealTime;
        if (video is not { } request || !request.Close())
            return;
        LeaveFullScreen();
        answer(request);
    }

    /// <summary>
    /// Lowers the cover but raises no close event and starts no quiet spell, as no video was seen.
    /// </summary>
    void OnVideoDisplayFailed()
    {
        if (video is not { } request || !request.Close())
            return;
        activeLoadingEvent?.Invoke(false);
        request.Fail(VideoAdsNotAvailable);
    }

    /// <summary>
    /// CountDown has already closed the request, so a Close check here would turn the answer away.
    /// </summary>
    void OnVideoCountDownEnd(Request request)
    {
        AdAnalytics.LogClosedByCountDown(AdFormat.RewardedVideo);
        LeaveFullScreen();
        request.Fail(VideoAdsSkipped);
    }
}

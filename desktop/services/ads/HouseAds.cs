namespace Korvath.Desktop;

/// <summary>Ads for nothing but the game itself: each shows a tip, and a click on it brings the next.</summary>
public sealed class HouseAds : LocalAds
{
    public const float VideoSeconds = 3;

    /// <summary>It can be closed at once. Left alone it goes by itself, so that an unwatched battle is not held up.</summary>
    public const float InterstitialSeconds = 8;

    Node? banner;
    int tipsShown;

    protected override void Play(AdFormat format)
    {
        if (ServiceSheet.IsOpen)
        {
            Report(format, AdStep.DisplayFailed);
            return;
        }
        var sheet = new ServiceSheet(isWatched => ReportClosed(format, isWatched));
        var card = CardFor(format);
        sheet.Open(format == AdFormat.RewardedVideo
            ? HouseAdScreens.Video(sheet, card)
            : HouseAdScreens.Interstitial(sheet, card));
        ReportDisplayed(format);
    }

    protected override void SetBanner(bool isUp)
    {
        banner?.Destroy();
        banner = isUp ? HouseAdScreens.Banner(CardFor(AdFormat.Banner)) : null;
        if (banner is not null)
            ServiceSheet.PutOnCanvas(banner);
    }

    TipCard CardFor(AdFormat format) => new(() => Tip.All[tipsShown++ % Tip.All.Length], () => Report(format, AdStep.Clicked));
}

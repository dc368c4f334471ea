using Korvath.Tools;
using Tavrel.GameFramework.UI;

namespace Korvath.Tests;

static class ServicePlay
{
    public static bool IsCovered =>
        GuiViewHelper.GetGeneralView(UINameConstants.UI_View_Loading)!.Visibility != Visibility.Hidden;

    /// <summary>Ads are allowed from the first wave, and the battle is paused so that it asks for none itself.</summary>
    public static Play WithAds(Device? device = null)
    {
        device ??= new Device();
        device.Script += services => services.Remote.Values["AdData"] = """{"BannerLevel":0,"InterstitialLevel":0}""";
        var game = Play.From(_ => { }, device);
        Scenes.Find<Base.Level>()!.PauseLevel();
        game.Services.Journal.Clear();
        return game;
    }

    /// <summary>Its name and its parameters in their order, without the time stamps.</summary>
    public static string Spelt(this RecordedEvent sent) => sent.Name + string.Concat(sent.Parameters
        .Where(pair => pair.Key is not ("created_at" or "timeStamp"))
        .Select(pair => FormattableString.Invariant($" {pair.Key}={pair.Value}")));
}

/*
 * When LoadData ends with a new version waiting, shows a notice whose button opens the store page,
 * then marks the version as checked.
 */
using Tavrel.GameFramework;

namespace Korvath;

public sealed partial class Level
{
    static void CheckNewVersion()
    {
        if (!NewVersionChecker.Instance.HasNewVersion)
            return;
        var texts = Localization.Instance;
        PopUpManager.Instance.ShowPopup(texts.GetText("UI_NOTICE"), texts.GetText("UI_NEW_VERSION"), OnUpdateButtonPressed);
        NewVersionChecker.Instance.MarkAsChecked();
    }

    static void OnUpdateButtonPressed() => _ = PageLinks.Open(CommonUtils.GetStoreUrl(GameMaster.Instance.GetAppId()));
}

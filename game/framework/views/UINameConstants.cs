/*
 * Holds the names of the views and popups. GuiViewHelper finds a view by such a name, and
 * UIBehaviorBase uses the same text as the key of the content template. Changing the value of a
 * view that has content therefore means renaming both the view and its template.
 */
namespace Tavrel.GameFramework.UI;

public static class UINameConstants
{
    public const string UI_View_Base_Category = "General";

    public const string View_GameLoading = "GameLoading";
    /// <summary>
    /// Game.LevelScene has the same text but names a scene; changing one leaves the other as it
    /// was.
    /// </summary>
    public const string UI_View_MainGame = "MainGame";
    /// <summary>
    /// GuiViewHelper shows the view by this name, and LoadingManager hides it by the same one.
    /// </summary>
    public const string UI_View_Loading = "Loading";
    public const string UI_View_DarkenOverlay = "DarkenOverlay";

    // The framework's other views, which this game does not have.
    public const string UI_View_Logo = "Logo", UI_View_MainMenu = "MainMenu";
    public const string UI_View_Result = "Result", UI_View_BuildEditor = "BuildEditor";

    public const string PopupSettings = "Settings";
    public const string Cheat = "Cheat";
    public const string BoosterPopup = "BoosterPopup";
    public const string FairyPopup = "FairyPopup";
    public const string WinPopup = "WinPopup";
    public const string UnlockPopup = "UnlockPopup";
    public const string DefeatPopup = "DefeatPopup";
    public const string UnlockSlotPopup = "UnlockSlotPopup";
    public const string LuckyMoneyPopup = "LuckyMoneyPopup";
    public const string OfflineGoldPopup = "OfflineGoldPopup";
    public const string ChapterPopup = "ChapterPopup";
    /// <summary>
    /// The value differs from the constant's name, and a lookup has to match the value.
    /// </summary>
    public const string ChestPopup = "OpenChestPopup";
    public const string DailyReward = "DailyRewardPopup";
    public const string EndlessPopup = "EndlessPopup";
    public const string NoAdsPopup = "NoAdsPopup";
    public const string ShopPopup = "ShopPopup";
}

using Tavrel.GameFramework.UI;

namespace Korvath.Content;

/// <summary>Fills the catalogue. Each feature lists its own assets, with these words for their kinds.</summary>
public static class Contents
{
    public static void Register()
    {
        IconKeys.Register();
        Sounds.Register();
        StartupScene.Register();
        LoadingViews.Register();
        Messages.Register();
        RewardKit.Register();
        VictoryScreen.Register();
        ChestScreen.Register();
        ChapterScreen.Register();
        DailyScreen.Register();
        OfflineScreen.Register();
        EndlessScreen.Register();
        BoosterDialog.Register();
        FairyDialog.Register();
        OfferKit.Register();
        ShopScreen.Register();
        NoAdsScreen.Register();
        SettingsScreen.Register();
        ConsoleScreen.Register();
        BattleScene.Register();
        Hands.Register();
        HeroTemplates.Register();
        Bestiary.Register();
        Effects.Register();
        Battlefields.Register();
    }

    public static void AddScene(string name, Func<Node[]> build) => Catalogue.Add(Scenes.KeyPrefix + name, () => new Scene(build));

    /// <summary>The content that <see cref="GuiViewHelper"/> puts into the view of that name.</summary>
    public static void AddView(string name, Func<Node> build) => Catalogue.AddTemplate("", name, build);

    public static void AddPopup(string name, Func<Node> build) => Catalogue.AddTemplate(Popups.KeyPrefix, name, build);

    /// <summary>For <see cref="AssetManager.GetTemplate"/>, and so for the pools.</summary>
    public static void AddTemplate(string key, Func<Node> build) => Catalogue.AddTemplate(AssetManager.DefaultTemplatePrefix, key, build);

    /// <summary>For <see cref="AssetManager.GetSprite"/>.</summary>
    public static void AddSprite(string key, Func<Sprite> sprite) => Catalogue.Add(AssetManager.DefaultSpritePrefix + key, sprite);
}

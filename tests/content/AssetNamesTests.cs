/*
 * Checks that the templates, sprites, sounds, texts and drawings named in code, in config tables
 * and in tutorial scripts can be found and are usable. One test starts a game and, while it lives,
 * runs a group of checks for each kind of asset. The groups take their names from enums, tables
 * and the hand-kept lists at the top, and pass them through Each to the helpers at the bottom.
 * Those helpers add the lookup prefix and also look inside what they load: for unset fields, clips
 * with events, or a text that differs from its id.
 */
using System.Reflection;
using System.Xml.Linq;
using Korvath.Content;
using Korvath.Data;
using Korvath.Tools;
using Tavrel.GameFramework;
using Tavrel.GameFramework.UI;
using static Tavrel.GameFramework.SoundNames;
using Names = Tavrel.GameFramework.UI.UINameConstants;

namespace Korvath.Tests;

/// <summary>Assets are asked for by name, so a wrong one would otherwise only show when a player got that far.</summary>
public class AssetNamesTests
{
    /// <summary>
    /// Pairs a popup's name with the component its tree must hold. Where the type is plain Popup,
    /// no special controller is asked for. Nothing gathers these by itself, so a new popup needs a
    /// line here to be covered.
    /// </summary>
    static readonly (string Name, Type Controller)[] PopupControllers =
    [
        (Names.PopupSettings, typeof(SettingsView)), (Names.Cheat, typeof(CheatPopup)), (Names.EndlessPopup, typeof(SeedingUI)),
        (Names.BoosterPopup, typeof(BoosterPopup)), (Names.FairyPopup, typeof(FairyPopup)),
        (Names.WinPopup, typeof(WinPopup)), (Names.UnlockPopup, typeof(UnlockPopup)),
        (Names.DefeatPopup, typeof(DefeatPopup)), (Names.UnlockSlotPopup, typeof(UnlockSlotPopup)),
        (Names.ChapterPopup, typeof(ChapterPopup)), (Names.ChestPopup, typeof(ChestPopup)),
        (Names.ShopPopup, typeof(ShopPopup)), (Names.DailyReward, typeof(DailyRewardUI)),
        (Names.LuckyMoneyPopup, typeof(LuckyMoney)), (Names.OfflineGoldPopup, typeof(OfflineGold)),
        (Names.NoAdsPopup, typeof(Popup)), (PopUpManager.DefaultPopupName, typeof(Popup)),
    ];

    /// <summary>
    /// The constants are listed by hand, while the names of SfxType are themselves clip keys, so a
    /// new member of that enum is checked without an edit here.
    /// </summary>
    static readonly string[] SoundsInCode =
    [
        SFX_BUTTON_CLICK, SFX_BUY_HERO, SFX_SELECT_HERO, SFX_UN_SELECT_HERO, SFX_MERGE_SOUND_, SFX_HERO_APPEAR, SFX_GET_COINS,
        SFX_WIN, SFX_LOSE, SFX_CHEST_APPEAR, SFX_CHEST_START, SFX_CHEST_OPEN, SFX_COLLECT_COINS, SFX_COLLECT_GEMS,
        .. Enum.GetNames<SfxType>(),
    ];

    static readonly string[] TextsInCode =
    [
        "UI_NOTICE", "UI_NEW_VERSION", "PN_DAILY_REWARD_TITLE", "PN_DAILY_REWARD_DESCRIPTION", "PN_OFFLINE_GOLD_TITTLE",
        "PN_OFFLINE_GOLD_DESCRIPTION",
    ];

    /// <summary>
    /// Lazy, so the scripts are read when a check walks the lines, not when the class loads. The
    /// null-forgiving mark makes a script a must for each Tutorial value.
    /// </summary>
    static IEnumerable<string> ScriptLines =>
        Enum.GetValues<Tutorial>().SelectMany(name => Level.GetTutorial(name)!.Text.Split('\n'));

    [Fact]
    public void Whatever_the_code_or_the_shipped_data_names_is_there_with_all_that_its_user_needs()
    {
        using var game = Play.From(_ => { });

        // Assert.Multiple runs the groups to the end and reports their failures together, so one
        // missing sprite does not hide a missing sound.
        Assert.Multiple(Heroes, () => Enemies(game.Level), BattleItems, Chapters, Rewards, Screens, Tutorials, Drawings,
            () => Assert.All(SoundsInCode, name => Assert.Contains(name, Sounds.Sfx.Clips)),
            () => Assert.All(TextsInCode, HasText));
    }

    static void Heroes() => Each(Enumerable.Range(0, HeroLook.Count), id =>
    {
        var row = GameMaster.Instance.GetCharacterDataAt(id)!;
        HasEvents(Load<Hero>(row.NameID).animator, Hero.AttackTrigger);
        Assert.NotEmpty(Load(row.NameID + UnlockPopup.ShowcaseSuffix).GetAll<Model>());
        // Ids count from zero here, so the first hero needs the sprite T0 as well as one named
        // after its skill type.
        HasSprites($"T{id}", $"{row.SkillType}");
    });

    /// <summary>
    /// Union drops repeated ids, so a monster met in many waves is built once. It also adds the
    /// fallback pair, which is checked even if no wave names it.
    /// </summary>
    static void Enemies(Level level) => Each(level.GetLevelDataCollection()
        .SelectMany(wave => new[] { wave.EnemyID, wave.BossID }).Union([Level.FALLBACK_ENEMY_ID, Level.FALLBACK_BOSS_ID]), id =>
    {
        var animator = Load<Enemy>(id).animator;
        HasEvents(animator, Enemy.DeadTrigger);
        // Running is a state held by a bool, not started by a trigger, so its clip is found
        // through While and needs no events.
        Assert.Contains(animator.Clips, clip => clip.While == Enemy.RunningBool);
    });

    static void BattleItems()
    {
        Each(Enum.GetNames<ArrowType>(), name => Load<Arrow>(name));
        Each(Enum.GetNames<VFXType>(), name => Load<VFXParticleSystem>(name));
        Each(Enum.GetNames<TextFXType>(), name => HasEvents(Load<TextFX>(name).Node.Get<Animator>(), trigger: null));
        HasEvents(Load<GiftBox>(Level.NORMAL_GIFT).animator, GiftBox.OpenTrigger);
        HasEvents(Load<SpecialGiftBox>(Level.YELLOW_GIFT).animator, GiftBox.OpenTrigger);
        Load(Hero.SpeedUpTemplate);
        HasSprites(Enum.GetNames<BoosterType>());
    }

    static void Chapters() => Each(ChapterSystem.Instance.ChapterConfig, chapter =>
    {
        // The icon's number runs two ahead of the chapter's id: chapter 1 needs map_1 and the
        // prefix followed by 3.
        HasSprites($"map_{chapter.Id}", ChapterRWPregression.prefixIcon + (chapter.Id + 2));
        // Stops are parted by underscores, and the chest id is the second field of a stop:
        // "5|2_10|3" leads to chests 2 and 3. A stop without a bar fails on the index.
        Each(chapter.Reward.Split('_').Select(stop => ChestSystem.Instance.GetDataByID(stop.Split('|')[1])), chest =>
        {
            HasSprites(chest.Type, chest.Type + "_Open");
            var animator = Load<ChestUI>(ChestPopup.ModelFolder + chest.Type).animator;
            // A chest needs two clips with events: one that plays without a trigger and one that
            // opens it.
            HasEvents(animator, trigger: null);
            HasEvents(animator, ChestUI.TriggerOpen);
            Each(chest.Reward.Split('_'), entry => Assert.NotNull(RewardEntry.Read(entry)));
        });
    });

    static void Rewards()
    {
        HasSprites("Gems1", "Gems2", "Gems3", $"{RewardType.Key}", $"{RewardType.Eggs}");
        Each(ConfigManagerBase.Instance.GetConfig<Shop_ConfigCollection>()!, pack => HasSprites($"gem_{pack.ID}"));
        // Gold and the boosters are the reward types that need both a daily and an endless icon
        // template; the others are left out on purpose by this filter.
        Each(Enum.GetValues<RewardType>().Where(type => type == RewardType.Gold || type.IsBooster), type =>
        {
            Load(RewardDailyIcon.TemplateFolder + type);
            Load<BoosterIcon>(RWEndlessIcon.TemplateFolder + type);
        });
    }

    static void Screens()
    {
        Each(PopupControllers, popup =>
        {
            var root = Load(popup.Name, Popups.KeyPrefix);
            Assert.NotNull(root.Get<Popup>());
            // IsInstanceOfType also accepts a subclass, and the controller may sit anywhere in the
            // popup's tree, while Popup itself is asked of the root.
            Assert.Contains(root.GetAll<Component>(), popup.Controller.IsInstanceOfType);
        });
        // Views are catalogued under their bare names, so the usual template prefix has to be
        // switched off.
        Each([Names.View_GameLoading, Names.UI_View_Loading], name => Load(name, prefix: ""));
        Assert.NotNull(Load(Names.UI_View_MainGame, prefix: "").Get<MainGameView>());
    }

    static void Tutorials() => Each(ScriptLines, line =>
    {
        // The word count picks the case. "ShowHand X a" needs just a template X, but "ShowHand X a
        // b" needs one with a HandDrag, as the hand then moves between two places. Other commands
        // and blank lines pass unchecked.
        switch (line.Split(' '))
        {
            case ["ShowText", var id, ..]: HasText(id); break;
            case ["ShowHand" or "ShowWorldHand", var hand, _]: Load(hand); break;
            case ["ShowHand", var hand, _, _]: Load<HandDrag>(hand); break;
            case ["ShowWorldHand", var hand, _, _]: Load<WorldHandDrag>(hand); break;
        }
    });

    static void Drawings() => Each(typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<SvgSprite>(), icon =>
        Assert.Equal("svg", XElement.Load(Path.Combine(AppContext.BaseDirectory, "data", icon.Path)).Name.LocalName));

    /// <summary>
    /// Assert.All passes on an empty sequence, so emptiness is ruled out first. The items are
    /// walked twice and must therefore be repeatable.
    /// </summary>
    static void Each<T>(IEnumerable<T> items, Action<T> check)
    {
        Assert.NotEmpty(items);
        Assert.All(items, check);
    }

    /// <summary>
    /// Goes through the untyped Load, so the check for unset fields applies here too; a missing
    /// component is null and fails the type assertion.
    /// </summary>
    static T Load<T>(string name) where T : Component => Assert.IsAssignableFrom<T>(Load(name).Get<T>());

    static Node Load(string name, string prefix = AssetManager.DefaultTemplatePrefix)
    {
        var root = Catalogue.Get<Template>(prefix + name).Build();
        var nullability = new NullabilityInfoContext();
        // A public field whose type is not marked nullable must be set once the template is built.
        // One that may rightly stay empty has to be declared with a question mark, or it is
        // reported here as template, type and field.
        var unwired = from part in root.GetAll<Component>()
                      from field in part.GetType().GetFields()
                      where field.GetValue(part) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
                      select $"{name}: {part.GetType().Name}.{field.Name}";
        Assert.Empty(unwired);
        return root;
    }

    /// <param name="trigger">None stands for a clip that plays without one.</param>
    static void HasEvents(Animator? animator, string? trigger) =>
        Assert.Contains(animator!.Clips, clip => clip.Trigger == trigger && clip.Events.Count > 0);

    static void HasSprites(params string[] names) =>
        Each(names, name => Catalogue.Get<Sprite>(AssetManager.DefaultSpritePrefix + name));

    /// <summary>
    /// A text counts as missing when the lookup hands back the id itself.
    /// </summary>
    static void HasText(string id) => Assert.NotEqual(id, Localization.Instance.GetText(id));
}

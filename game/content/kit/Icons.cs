/*
 * Creates one shared Sprite for each picture, so that code names a field and not a path. The
 * runtime runs the initializers together, so reading even HandTip builds them all, and an
 * exception in one surfaces as a TypeInitializationException wherever the class is used. Kit and
 * Lettering read fields directly, while IconKeys files some of them under string keys. The
 * compiler does not check the paths, so a renamed drawing must be renamed here too. Hand and
 * HandTip change together: at 190 units Kit.Hand shifts the picture by (17.1, -87.4) to bring the
 * finger tip onto its parent's position.
 */
namespace Korvath.Content;

/// <summary>The flat pictures in data/art. All are square but the logo.</summary>
public static class Icons
{
    // Money and rewards
    public static readonly Sprite Coin = Sprite.Svg("art/coin.svg");
    public static readonly Sprite Coins = Sprite.Svg("art/coins.svg");
    public static readonly Sprite MoneyBag = Sprite.Svg("art/money-bag.svg");
    /// <summary>
    /// Used at two scales: as entry 1 of Lettering.Currencies, and at 92 units on the gem purse's
    /// pill, which is 66 high, so that it stands out by 13 above and below.
    /// </summary>
    public static readonly Sprite Gem = Sprite.Svg("art/gem.svg");
    public static readonly Sprite Gems = Sprite.Svg("art/gems.svg");
    /// <summary>
    /// The three heaps are numbered from 1 in the catalogue, so this one answers to Gems1 and
    /// GemsLarge to Gems3.
    /// </summary>
    public static readonly Sprite GemsSmall = Sprite.Svg("art/gems-small.svg");
    public static readonly Sprite GemsMedium = Sprite.Svg("art/gems-medium.svg");
    public static readonly Sprite GemsLarge = Sprite.Svg("art/gems-large.svg");
    /// <summary>
    /// Reached in two ways: by the catalogue key "Key", and as entry 3 of Lettering.Currencies,
    /// where its position matters.
    /// </summary>
    public static readonly Sprite Key = Sprite.Svg("art/key.svg");
    /// <summary>
    /// The catalogue knows this one as "Eggs", so a new drawing here also changes what that key
    /// shows.
    /// </summary>
    public static readonly Sprite Gift = Sprite.Svg("art/gift.svg");

    // Gem packs, from the smallest
    public static readonly Sprite GemPack1 = Sprite.Svg("art/gem-pack-1.svg");
    /// <summary>
    /// Fields count from 1 but catalogue keys from 0, so this is gem_1.
    /// </summary>
    public static readonly Sprite GemPack2 = Sprite.Svg("art/gem-pack-2.svg");
    public static readonly Sprite GemPack3 = Sprite.Svg("art/gem-pack-3.svg");
    public static readonly Sprite GemPack4 = Sprite.Svg("art/gem-pack-4.svg");
    public static readonly Sprite GemPack5 = Sprite.Svg("art/gem-pack-5.svg");
    public static readonly Sprite GemPack6 = Sprite.Svg("art/gem-pack-6.svg");

    // Chests
    public static readonly Sprite ChestWooden = Sprite.Svg("art/chest-wooden.svg");
    /// <summary>
    /// An open chest shares its closed partner's key with _Open added, so the two must be passed to
    /// AddChest in the order closed, open.
    /// </summary>
    public static readonly Sprite ChestWoodenOpen = Sprite.Svg("art/chest-wooden-open.svg");
    public static readonly Sprite ChestSilver = Sprite.Svg("art/chest-silver.svg");
    public static readonly Sprite ChestSilverOpen = Sprite.Svg("art/chest-silver-open.svg");
    public static readonly Sprite ChestGolden = Sprite.Svg("art/chest-golden.svg");
    public static readonly Sprite ChestGoldenOpen = Sprite.Svg("art/chest-golden-open.svg");

    // Boosters
    public static readonly Sprite Bolt = Sprite.Svg("art/bolt.svg");
    /// <summary>
    /// Stands for the SlowDown booster only. The SLOW skill has a picture of its own, SkillSlow, so
    /// changing one leaves the other as it was.
    /// </summary>
    public static readonly Sprite Snowflake = Sprite.Svg("art/snowflake.svg");
    public static readonly Sprite DoubleCoins = Sprite.Svg("art/double-coins.svg");
    public static readonly Sprite FastGift = Sprite.Svg("art/fast-gift.svg");
    public static readonly Sprite Merge = Sprite.Svg("art/merge.svg");

    // Heroes and battle
    public static readonly Sprite SkillNone = Sprite.Svg("art/skill-none.svg");
    public static readonly Sprite SkillSlow = Sprite.Svg("art/skill-slow.svg");
    public static readonly Sprite SkillStun = Sprite.Svg("art/skill-stun.svg");
    public static readonly Sprite SkillCritical = Sprite.Svg("art/skill-critical.svg");
    public static readonly Sprite Sword = Sprite.Svg("art/sword.svg");
    public static readonly Sprite Swords = Sprite.Svg("art/swords.svg");
    public static readonly Sprite Shuriken = Sprite.Svg("art/shuriken.svg");
    public static readonly Sprite Shield = Sprite.Svg("art/shield.svg");
    public static readonly Sprite BrokenShield = Sprite.Svg("art/broken-shield.svg");
    public static readonly Sprite Skull = Sprite.Svg("art/skull.svg");
    public static readonly Sprite Heart = Sprite.Svg("art/heart.svg");
    public static readonly Sprite Star = Sprite.Svg("art/star.svg");
    public static readonly Sprite Sparkle = Sprite.Svg("art/sparkle.svg");
    public static readonly Sprite Crown = Sprite.Svg("art/crown.svg");
    /// <summary>
    /// Also closes the chapter list in IconKeys: ten emblems take Chapter1 to Chapter10, which
    /// makes this Chapter11. An emblem added before it would move it to Chapter12.
    /// </summary>
    public static readonly Sprite Trophy = Sprite.Svg("art/trophy.svg");

    // Chapter emblems
    public static readonly Sprite ChapterMeadow = Sprite.Svg("art/chapter-meadow.svg");
    /// <summary>
    /// The number comes from the place in IconKeys.Chapters, not from the order of these fields:
    /// second there, so Chapter2.
    /// </summary>
    public static readonly Sprite ChapterDesert = Sprite.Svg("art/chapter-desert.svg");
    public static readonly Sprite ChapterSnow = Sprite.Svg("art/chapter-snow.svg");
    public static readonly Sprite ChapterSwamp = Sprite.Svg("art/chapter-swamp.svg");
    public static readonly Sprite ChapterVolcano = Sprite.Svg("art/chapter-volcano.svg");
    public static readonly Sprite ChapterAutumnWood = Sprite.Svg("art/chapter-autumn-wood.svg");
    public static readonly Sprite ChapterRedCanyon = Sprite.Svg("art/chapter-red-canyon.svg");
    public static readonly Sprite ChapterAuroraGlacier = Sprite.Svg("art/chapter-aurora-glacier.svg");
    public static readonly Sprite ChapterMushroomMarsh = Sprite.Svg("art/chapter-mushroom-marsh.svg");
    public static readonly Sprite ChapterObsidianCitadel = Sprite.Svg("art/chapter-obsidian-citadel.svg");

    // Places to go
    public static readonly Sprite Cards = Sprite.Svg("art/cards.svg");
    public static readonly Sprite Shop = Sprite.Svg("art/shop.svg");
    public static readonly Sprite Map = Sprite.Svg("art/map.svg");
    public static readonly Sprite Calendar = Sprite.Svg("art/calendar.svg");
    public static readonly Sprite EndlessGift = Sprite.Svg("art/endless-gift.svg");
    public static readonly Sprite Camera = Sprite.Svg("art/camera.svg");
    public static readonly Sprite Gear = Sprite.Svg("art/gear.svg");
    public static readonly Sprite Moon = Sprite.Svg("art/moon.svg");
    public static readonly Sprite Console = Sprite.Svg("art/console.svg");

    // Settings
    public static readonly Sprite Sound = Sprite.Svg("art/sound.svg");
    public static readonly Sprite Music = Sprite.Svg("art/music.svg");
    public static readonly Sprite Vibration = Sprite.Svg("art/vibration.svg");
    public static readonly Sprite Bell = Sprite.Svg("art/bell.svg");
    public static readonly Sprite Globe = Sprite.Svg("art/globe.svg");
    public static readonly Sprite NoAds = Sprite.Svg("art/no-ads.svg");
    public static readonly Sprite Refresh = Sprite.Svg("art/refresh.svg");

    // Signs
    public static readonly Sprite Plus = Sprite.Svg("art/plus.svg");
    public static readonly Sprite Check = Sprite.Svg("art/check.svg");
    public static readonly Sprite CheckGreen = Sprite.Svg("art/check-green.svg");
    /// <summary>
    /// CloseButton draws this at 62 on a face of 100, which leaves 19 clear on each side.
    /// </summary>
    public static readonly Sprite Close = Sprite.Svg("art/close.svg");
    public static readonly Sprite Play = Sprite.Svg("art/play.svg");
    public static readonly Sprite ArrowLeft = Sprite.Svg("art/arrow-left.svg");
    public static readonly Sprite ArrowRight = Sprite.Svg("art/arrow-right.svg");
    public static readonly Sprite ArrowUp = Sprite.Svg("art/arrow-up.svg");
    public static readonly Sprite ArrowDown = Sprite.Svg("art/arrow-down.svg");
    public static readonly Sprite Lock = Sprite.Svg("art/lock.svg");
    /// <summary>
    /// Entry 2 of Lettering.Currencies, and the mark on video buttons. On a button 100 high it is
    /// 72 across with its centre 60 from the left edge, so 24 stay clear before it.
    /// </summary>
    public static readonly Sprite Video = Sprite.Svg("art/video.svg");
    public static readonly Sprite Clock = Sprite.Svg("art/clock.svg");
    public static readonly Sprite Hourglass = Sprite.Svg("art/hourglass.svg");
    public static readonly Sprite Info = Sprite.Svg("art/info.svg");
    /// <summary>
    /// Kit.Alert does not draw this picture but a "!" on a red disc, so a change here leaves that
    /// mark alone.
    /// </summary>
    public static readonly Sprite Alert = Sprite.Svg("art/alert.svg");

    // The trash can; body and lid share one frame, so laid over each other they make the whole
    public static readonly Sprite Trash = Sprite.Svg("art/trash.svg");
    public static readonly Sprite TrashBody = Sprite.Svg("art/trash-body.svg");
    public static readonly Sprite TrashLid = Sprite.Svg("art/trash-lid.svg");

    // The game's own marks
    public static readonly Sprite Logo = new SvgSprite("art/logo.svg") { Size = new(900, 450) };
    public static readonly Sprite AppIcon = Sprite.Svg("art/app-icon.svg");

    /// <summary>Points upwards, with its finger tip at <see cref="HandTip"/>.</summary>
    public static readonly Sprite Hand = Sprite.Svg("art/hand.svg");

    /// <summary>As a fraction of the picture, from its bottom left corner.</summary>
    public static readonly Vector2 HandTip = new(0.41f, 0.96f);
}

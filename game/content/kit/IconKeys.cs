/*
 * Registers catalogue sprites under string keys, through Contents.AddSprite. Register is the one
 * entry point: it passes single pictures, numbered runs and chest pairs to helpers that all end in
 * Add. A lookup made before Register has run has none of these keys to find.
 */
using Korvath.Data;

namespace Korvath.Content;

/// <summary>The pictures that the rules ask the catalogue for by name.</summary>
public static class IconKeys
{
    /// <summary>
    /// Order is meaning here: a picture's index plus the run's first number makes its key.
    /// </summary>
    static readonly Sprite[] GemHeaps = [Icons.GemsSmall, Icons.GemsMedium, Icons.GemsLarge];
    static readonly Sprite[] GemPacks =
        [Icons.GemPack1, Icons.GemPack2, Icons.GemPack3, Icons.GemPack4, Icons.GemPack5, Icons.GemPack6];

    // A chapter's track ends in the emblem of the next one, and the last chapter's in a trophy.
    static readonly Sprite[] Chapters =
    [
        Icons.ChapterMeadow, Icons.ChapterDesert, Icons.ChapterSnow, Icons.ChapterSwamp, Icons.ChapterVolcano,
        Icons.ChapterAutumnWood, Icons.ChapterRedCanyon, Icons.ChapterAuroraGlacier, Icons.ChapterMushroomMarsh,
        Icons.ChapterObsidianCitadel, Icons.Trophy,
    ];

    public static void Register()
    {
        // The key is the enum member's own name, so renaming the member renames the key too.
        Add(nameof(BoosterType.SpeedUp), Icons.Bolt);
        Add(nameof(BoosterType.SlowDown), Icons.Snowflake);
        Add(nameof(BoosterType.DoubleRich), Icons.DoubleCoins);
        Add(nameof(BoosterType.FastGift), Icons.FastGift);
        Add(nameof(BoosterType.AutoMerge), Icons.Merge);

        Add(nameof(SkillType.NONE), Icons.SkillNone);
        Add(nameof(SkillType.SLOW), Icons.SkillSlow);
        Add(nameof(SkillType.STUN), Icons.SkillStun);
        Add(nameof(SkillType.CRITICAL), Icons.SkillCritical);

        Add("Key", Icons.Key);
        Add("Eggs", Icons.Gift);
        AddNumbered("Gems", first: 1, GemHeaps);
        // Counts from 0, unlike the other two runs: GemPack1 becomes gem_0 and GemPack6 gem_5.
        AddNumbered("gem_", first: 0, GemPacks);
        AddNumbered("Chapter", first: 1, Chapters);

        AddChest("Wooden", Icons.ChestWooden, Icons.ChestWoodenOpen);
        AddChest("Silver", Icons.ChestSilver, Icons.ChestSilverOpen);
        AddChest("Golden", Icons.ChestGolden, Icons.ChestGoldenOpen);
    }

    /// <summary>
    /// The lambda hands back the same Sprite on each call, so its users share one instance.
    /// </summary>
    static void Add(string key, Sprite sprite) => Contents.AddSprite(key, () => sprite);

    static void AddNumbered(string prefix, int first, Sprite[] sprites)
    {
        for (int i = 0; i < sprites.Length; i++)
            Add(prefix + (first + i), sprites[i]);
    }

    /// <summary>
    /// "Wooden" gives the keys Wooden and Wooden_Open.
    /// </summary>
    static void AddChest(string type, Sprite closed, Sprite open)
    {
        Add(type, closed);
        Add(type + "_Open", open);
    }
}

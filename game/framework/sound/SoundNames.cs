/*
 * Gathers the names of the game's sounds as constants, so that callers need not spell them out.
 * The values are what a mixer lookup receives, and SoundHelper logs an error and returns null for
 * a name that the mixer cannot play.
 */
namespace Tavrel.GameFramework;

public static class SoundNames
{
    public const string SFX_BATTLE_START = "battle_start", SFX_WIN = "win", SFX_LOSE = "lose";
    public const string SFX_BUTTON_CLICK = "button_click", SFX_BUTTON_BATTLE = "button_battle";

    public const string SFX_BUY_HERO = "buy_hero", SFX_HERO_APPEAR = "hero_appear", SFX_UNLOCK_NEW_CARD = "unlock_new_card";
    public const string SFX_SELECT_HERO = "Select_Hero", SFX_UN_SELECT_HERO = "UnSelect_Hero";
    public const string SFX_MERGE_SOUND_ = "merge_sound_1", SFX_MERGE_FAIL = "merge_fail";

    public const string SFX_BOW_SHOT = "bow_shot", SFX_BOW_HIT = "bow_hit";
    /// <summary>
    /// The value need not resemble the constant's name, and capitals vary between values, so change
    /// a value only together with the sound it names.
    /// </summary>
    public const string SFX_MAGIC_SHOT = "Magic_1", SFX_MAGIC_HIT = "Hit_1";
    public const string SFX_WIZZARD_SHOT = "wizzard_shot", SFX_WIZZARD_HIT = "wizzard_hit";
    public const string SFX_MELEE_ATTACK = "melee_attack", SFX_SWORD_HIT_1 = "sword_hit_1";

    public const string SFX_GET_COINS = "Get_coin_1", SFX_COLLECT_COINS = "Collect_Coins", SFX_COLLECT_GEMS = "Collect_Gems";
    public const string SFX_COLLECT_REWARDGOLD = "collect_rewardgold", SFX_COLLECT_REWARDHERO = "collect_rewardhero";
    public const string SFX_CHEST_APPEAR = "chest_appear", SFX_CHEST_START = "chest_start", SFX_CHEST_OPEN = "chest_open";

    public const string M_WHEEL_SPIN_LOOP = "wheel_spin_loop";
}

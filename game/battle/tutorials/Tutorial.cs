namespace Korvath;

/// <summary>The scripts in data/resources/tutorials. A booster's own is its <see cref="BoosterType"/> plus one.</summary>
public enum Tutorial { INTRO, BOOSTER_ANGRY, BOOSTER_SLOW, BOOSTER_X2_COIN, BOOSTER_FAST_GIFT, BOOSTER_AUTO_MERGE, TRASH_CAN }

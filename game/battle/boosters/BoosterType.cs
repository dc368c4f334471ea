namespace Korvath;

/// <summary>In the order of the records of BoosterConfig.dat. The names are also those of the boosters' icons.</summary>
public enum BoosterType { SpeedUp, SlowDown, DoubleRich, FastGift, AutoMerge }

namespace Korvath;

/// <summary>How a slot, a hero card or an endless gift is paid for. The number is also that of its sprite in a price.</summary>
public enum Currency { GOLD, GEM, ADS, FREE }

namespace Korvath;

/// <summary>The names are those of the arrows' templates. There is no thirteenth.</summary>
public enum ArrowType
{
    Arrow_1, Arrow_2, Arrow_3, Arrow_4, Arrow_5, Arrow_6, Arrow_7, Arrow_8, Arrow_9, Arrow_10, Arrow_11, Arrow_12,
    Arrow_14, Arrow_15, Arrow_16, Arrow_17, Arrow_18, Arrow_19, Arrow_20,
}

/// <summary>The names are those of the sounds of shots and hits.</summary>
public enum SfxType { Bow_Shot, Magic_Shot_1, Bow_Hit, Magic_Hit_1 }

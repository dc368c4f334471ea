namespace Korvath;

/// <summary>The names are those of the effects' templates.</summary>
public enum VFXType
{
    ArrowHit_1, ArrowHit_2, ArrowHit_3, ArrowHit_4, ArrowHit_5, ArrowHit_6, ArrowHit_7, ArrowHit_8, ArrowHit_9, ArrowHit_10,
    ArrowHit_11, ArrowHit_12, ArrowHit_13, ArrowHit_14, ArrowHit_15, ArrowHit_16, ArrowHit_17, ArrowHit_18, ArrowHit_19,
    ArrowHit_20, VFXMerge, VFXStun, VFXDisappear,
}

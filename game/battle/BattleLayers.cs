namespace Korvath;

/// <summary>The names of the layers that the battle's rays, ranges and cameras tell apart.</summary>
public static class BattleLayers
{
    public const string TouchZone = "TouchZone", BoardItem = "BoardItem", TrashCan = "TrashCan";
    public const string Enemy = "Enemy", Highlight = "Highlight";
}

using Base;

namespace Korvath;

/// <summary>Anything in the battle. One that waits in its pool is still updated, and must then do nothing.</summary>
public abstract class LevelItem : LevelItemGeneric<Level, LevelItem>
{
    /// <summary>The level links every item to itself before it is first used.</summary>
    protected new Level level => base.level!;

    /// <summary>Raises it above a tutorial's shade.</summary>
    public virtual void SetHighlight(bool isHighlight) { }
}

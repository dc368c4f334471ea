namespace Base;

/// <summary>Something that a level drives, and that stands still while the level is paused.</summary>
public class LevelItem : Component
{
    bool isDiscarded;

    public bool IsDeleted { get; private set; }

    /// <summary>The level ends and destroys the item in its next update.</summary>
    public void Deleted() => IsDeleted = true;

    public virtual void SetLevel(Level? level) { }

    public virtual void BeginLevel() { }

    public virtual void UpdateLevel(float dt) { }

    public virtual void EndLevel() { }

    public virtual void PauseLevel() { }

    public virtual void ResumeLevel() { }

    internal void Discard()
    {
        if (isDiscarded)
            return;
        isDiscarded = true;
        EndLevel();
        Node.Destroy();
    }
}

public class LevelItemGeneric<T, C> : LevelItem where T : LevelGeneric<T, C> where C : LevelItem
{
    protected T? level;

    public override void SetLevel(Level? level) => this.level = (T?)level;

    public void SetWin() => level?.SetWin();

    public void SetLose() => level?.SetLose();
}

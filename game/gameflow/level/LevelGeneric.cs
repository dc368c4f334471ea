using GeneralGame;

namespace Base;

/// <summary>A level of type <typeparamref name="T"/> that drives a list of items of type <typeparamref name="C"/>.</summary>
public class LevelGeneric<T, C> : Level where T : LevelGeneric<T, C> where C : LevelItem
{
    public bool autoAddItems = true;

    // Items add others while they are being walked, so every walk goes by index.
    protected readonly List<C> items = [];

    /// <summary>
    /// The same items, to tell at once whether one is listed. Pooled items stay listed between uses, so the list grows with
    /// everything a long battle has ever handed out, and a search of it would cost every hand-out more than the last.
    /// </summary>
    readonly HashSet<C> listed = [];

    protected int waveNumber;

    float startTime;

    public int ItemCount => items.Count;

    /// <summary>An item that is added again, as pooled ones are, is begun again but listed once.</summary>
    public void AddItem(C item)
    {
        if (listed.Add(item))
        {
            items.Add(item);
            item.SetLevel(this);
        }
        item.BeginLevel();
    }

    public void RemoveItem(C item)
    {
        if (listed.Remove(item))
            items.Remove(item);
        item.EndLevel();
    }

    public void SetWaveNumber(int wave) => waveNumber = wave;

    /// <summary>Whole seconds since the wave started.</summary>
    public int GetDuration() => (int)(Clock.SceneTime - startTime);

    public override void BeginLevel()
    {
        base.BeginLevel();
        if (!autoAddItems)
            return;
        foreach (var item in Node.GetAll<C>().Where(item => item.IsActive).ToArray())
            AddItem(item);
    }

    public override void PauseLevel()
    {
        base.PauseLevel();
        for (int i = 0; i < items.Count; i++)
            items[i].PauseLevel();
    }

    public override void ResumeLevel()
    {
        base.ResumeLevel();
        for (int i = 0; i < items.Count; i++)
            items[i].ResumeLevel();
    }

    /// <summary>Items added meanwhile wait for the next frame. The last live item takes the place of a deleted one.</summary>
    public override void UpdateLevel(float dt)
    {
        base.UpdateLevel(dt);
        int count = items.Count, end = count;
        for (int i = 0; i < end; i++)
        {
            int live = items[i].IsDeleted ? LastLiveBetween(i, end) : i;
            if (live < 0)
            {
                end = i;
                break;
            }
            // A long battle lists hundreds of pooled items, so the list is written only when an item really moves.
            if (live > i)
                (items[i], items[live]) = (items[live], items[i]);
            if (!isPaused)
                items[i].UpdateLevel(dt);
            if (live > i)
                items[end = live].Discard();
        }
        for (int i = end; i < count; i++)
        {
            items[i].Discard();
            listed.Remove(items[i]);
        }
        items.RemoveRange(end, count - end);
    }

    public virtual void LogLevelStart()
    {
        startTime = Clock.SceneTime;
        Analytics.LogLevelStart(waveNumber);
    }

    public virtual void LogLevelFinish() => Analytics.LogLevelFinish(waveNumber, GetDuration());

    int LastLiveBetween(int first, int end) => items.FindLastIndex(end - 1, end - first, static item => !item.IsDeleted);
}

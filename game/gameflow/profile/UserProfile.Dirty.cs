public sealed partial class UserProfile
{
    bool isDirty;

    /// <summary>There are unsaved changes, counting those made in place to a slot, a booster or the endless track.</summary>
    public bool IsDirty
    {
        get
        {
            bool dirty = isDirty || profile.seedingData.IsDirty;
            foreach (var slot in profile.slots)
                dirty |= slot.IsDirty;
            foreach (var booster in profile.boosterDatas.Values)
                dirty |= booster.IsDirty;
            return dirty;
        }
    }

    public void MarkedDirty() => isDirty = true;

    public void CleanDirty()
    {
        isDirty = profile.seedingData.IsDirty = false;
        foreach (var slot in profile.slots)
            slot.IsDirty = false;
        foreach (var booster in profile.boosterDatas.Values)
            booster.IsDirty = false;
    }

    void Set<T>(ref T stored, T value, Action<T>? changed = null) where T : IEquatable<T>
    {
        if (!stored.Equals(value))
            Store(out stored, value, changed);
    }

    // Unlike Equals, the operator takes the two kinds of zero for the same amount.
    void Set(ref BigNumber stored, BigNumber value, Action<BigNumber>? changed = null)
    {
        if (stored != value)
            Store(out stored, value, changed);
    }

    // Dirty comes first, so that a listener that saves, or one that fails, cannot lose the change.
    void Store<T>(out T stored, T value, Action<T>? changed)
    {
        stored = value;
        MarkedDirty();
        changed?.Invoke(value);
    }
}

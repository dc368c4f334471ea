/// <summary>A piece of the saved record that its owner changes in place, and that notices when it needs saving.</summary>
public abstract class ProfilePiece
{
    internal bool IsDirty { get; set; }

    protected void Set<T>(ref T stored, T value) where T : IEquatable<T>
    {
        IsDirty |= !stored.Equals(value);
        stored = value;
    }
}

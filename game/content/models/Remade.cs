namespace Korvath.Content;

/// <summary>
/// Something large that is made when first wanted and shared for as long as anything holds it. Once nothing does, the
/// collector may take it, and it is made again the next time it is wanted. It may be wanted on any thread.
/// </summary>
sealed class Remade<T>(Func<T> make) where T : class
{
    readonly WeakReference<T?> made = new(null);

    public T Value
    {
        get
        {
            lock (made)
            {
                if (!made.TryGetTarget(out var value))
                    made.SetTarget(value = make());
                return value;
            }
        }
    }
}

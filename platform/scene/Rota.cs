namespace Tavrel.Platform;

/// <summary>The active components that want one moment, in order of enrolment. It may change while it is walked.</summary>
/// <remarks>Only the active are listed, so a frame does not pay for what lies idle in pools or on hidden screens.</remarks>
sealed class Rota
{
    readonly List<long> numbers = [];
    readonly List<Component> components = [];
    int next;

    /// <summary>Whoever comes or goes at or before this enrolment number is behind the walk.</summary>
    long lastCalled;

    public void Add(Component component)
    {
        int index = ~numbers.BinarySearch(component.Enrolment);
        numbers.Insert(index, component.Enrolment);
        components.Insert(index, component);
        if (component.Enrolment <= lastCalled)
            next++;
    }

    public void Remove(Component component)
    {
        int index = numbers.BinarySearch(component.Enrolment);
        numbers.RemoveAt(index);
        components.RemoveAt(index);
        if (component.Enrolment <= lastCalled)
            next--;
    }

    public void Rewind() => (next, lastCalled) = (0, 0);

    /// <returns>None at the end of the walk.</returns>
    public Component? Next()
    {
        if (next >= components.Count)
            return null;
        lastCalled = numbers[next];
        return components[next++];
    }
}

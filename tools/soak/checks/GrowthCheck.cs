/*
 * Follows object references by reflection from Run.Current and throws a SoakFault when a size
 * climbs too often and too far. Look begins with Walk, which lists the fields held, then measures
 * pools through CheckPool and collections and delegates by field. All sizes end in Record, which
 * judges them against history. That lasts from one Look to the next, so a leak shows only if the
 * same instance looks again and again.
 */
using System.Collections;
using System.Reflection;
using Tavrel.GameFramework;

namespace Korvath.Tools;

/// <summary>
/// Walks all that the running game holds on to and measures every pool, list and event. A pool rises to what the busiest moment
/// needs and stays there; a leak rises on and on.
/// </summary>
sealed class GrowthCheck
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>A size is a leak once it has set this many records, and has gone this far beyond its first.</summary>
    const int Records = 8, Slack = 64;

    static readonly Assembly[] Ours = [typeof(Node).Assembly, typeof(Level).Assembly];

    readonly Dictionary<Type, FieldInfo[]> fieldsByType = [];
    readonly Dictionary<string, (int First, int Most, int Records)> history = [];

    public void Look()
    {
        var held = Walk();
        var pools = held.Select(entry => entry.Owner).OfType<SceneObjectPool>().Distinct().ToArray();
        var pooled = pools.SelectMany(pool => pool.Copies).SelectMany(copy => copy.Descendants())
            .SelectMany(node => node.Components.ToArray().Append<object>(node)).ToHashSet();
        foreach (var pool in pools)
            CheckPool(pool);

        // New heroes and enemies bring new pools, so what is pooled counts in its pool alone, unless it is listed twice.
        var sizes = held.Where(entry => entry.Value is Delegate or (ICollection and not Array and not IDictionary))
            .GroupBy(entry => entry.Field, entry => entry.Value is Delegate listeners
                ? CountListeners(entry.Field, listeners)
                : CountUnpooled((ICollection)entry.Value));
        // The longest list stands for all owners of a field, so many short ones do not add up to a
        // leak.
        foreach (var size in sizes)
            Record(NameOf(size.Key), size.Max());

        // A pooled item is taken off once, however often it is listed: a list of pooled a, a and b
        // counts 3 - 2 = 1.
        int CountUnpooled(ICollection list) => list.Count - list.OfType<object>().Where(pooled.Contains).Distinct().Count();
    }

    void Record(string what, int size)
    {
        // The first size is no record. Sizes of 10, 30, 20 and 40 make two records, and a fault
        // needs eight and a size of at least 75.
        var (first, most, records) = history.GetValueOrDefault(what, (size, size, 0));
        history[what] = (first, Math.Max(most, size), size > most ? ++records : records);
        if (records >= Records && size > first + Slack)
            throw new SoakFault($"{what} keeps growing: from {first} to {size}.");
    }

    void CheckPool(SceneObjectPool pool)
    {
        if (pool.Copies.FirstOrDefault() is { IsDestroyed: false } copy)
            Record($"The pool of {copy.Name}", pool.Copies.Count());
    }

    static int CountListeners(FieldInfo field, Delegate handlers)
    {
        var listeners = handlers.GetInvocationList();
        if (listeners.Distinct().Count() < listeners.Length)
            throw new SoakFault($"{NameOf(field)} has the same listener twice.");
        // The field behind a plain event bears the event's name, which tells it from an ordinary
        // delegate field. Only events are searched for destroyed targets.
        bool isEvent = field.DeclaringType!.GetEvent(field.Name, OwnFields) is not null;
        if (isEvent && listeners.FirstOrDefault(listener => listener.Target is Component { IsDestroyed: true }) is { } dead)
            throw new SoakFault($"{NameOf(field)} still calls a destroyed {dead.Target!.GetType().Name}.");
        return listeners.Length;
    }

    List<(object Owner, FieldInfo Field, object Value)> Walk()
    {
        List<(object, FieldInfo, object)> held = [];
        // By reference, so two objects that are equal are both walked, and a cycle comes to an
        // end.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        for (Stack<object> waiting = new([Run.Current]); waiting.TryPop(out object? owner);)
        {
            foreach (var field in FieldsOf(owner.GetType()))
            {
                if (field.GetValue(owner) is not { } value)
                    continue;
                held.Add((owner, field, value));
                foreach (object part in Within(value).Where(seen.Add))
                    waiting.Push(part);
            }
        }
        return held;
    }

    /// <summary>
    /// Only objects of our two assemblies are walked into. Collections are opened for their
    /// elements, and maps for their values but not their keys.
    /// </summary>
    static IEnumerable<object> Within(object? value) => value switch
    {
        null or Mesh or Sprite or Clip or Host or Component { IsDestroyed: true } or Node { IsDestroyed: true } => [],
        IDictionary map => map.Values.Cast<object>().SelectMany(Within),
        IEnumerable<object> items => items.SelectMany(Within),
        _ => Ours.Contains(value.GetType().Assembly) ? [value] : [],
    };

    /// <summary>
    /// Reflection leaves out a base type's private fields, so each level of the hierarchy is asked
    /// for its own.
    /// </summary>
    FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null)
            return [];
        return fieldsByType.GetValueOrDefault(type) ?? (fieldsByType[type] =
            [.. type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType), .. FieldsOf(type.BaseType)]);
    }

    static string NameOf(FieldInfo field) => $"{field.DeclaringType!.Name}.{field.Name}";
}

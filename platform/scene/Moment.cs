/*
 * Finds by reflection which recurring handlers a component's class overrides, and remembers the
 * answer for each class.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrel.Platform;

/// <summary>The recurring calls that a component can ask for, simply by overriding their handlers.</summary>
enum Moment { PhysicsStep, Update, Animation, LateUpdate, Layout, Tap }

static class Moments
{
    const BindingFlags AnyMethod = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly ConcurrentDictionary<Type, Moment[]> Known = new();

    /// <summary>
    /// Indexed by the number of the Moment, so both must keep the same order.
    /// </summary>
    static readonly string[] Handlers =
    [
        nameof(Component.EveryPhysicsStep), nameof(Component.EveryFrame), nameof(Component.Animate),
        nameof(Component.AfterEveryFrame), nameof(Component.LayOut), nameof(Component.WhenTapped),
    ];

    /// <summary>
    /// A handler still declared by Component itself was not overridden, so its moment is left out.
    /// </summary>
    public static Moment[] WantedBy(Component component) => Known.GetOrAdd(component.GetType(), static type =>
        [.. Enum.GetValues<Moment>().Where(moment => type.GetMethod(Handlers[(int)moment], AnyMethod)!.DeclaringType != typeof(Component))]);
}

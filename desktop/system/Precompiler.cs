using System.Reflection;
using System.Runtime.CompilerServices;
using Korvath.Content;

namespace Korvath.Desktop;

/// <summary>Code is compiled, or at least linked, when it is first called, which would be in the frame that opens a popup.</summary>
public static class Precompiler
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Goes through the engine and the game on a thread of its own.</summary>
    public static void Start() => new Thread(PrepareAll) { IsBackground = true, Name = nameof(Precompiler) }.Start();

    static void PrepareAll()
    {
        // A call into the system is left alone: linking it loads its library, and another system's is not there to load.
        var methods =
            from assembly in (Assembly[])[typeof(Run).Assembly, typeof(KorvathGame).Assembly]
            from type in assembly.GetTypes()
            where !type.ContainsGenericParameters && !type.IsAssignableTo(typeof(Delegate))
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.IsAbstract && !method.ContainsGenericParameters
                && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl)
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}

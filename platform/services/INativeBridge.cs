namespace Tavrel.Platform;

/// <summary>Reaches the operating system's own objects by name.</summary>
public interface INativeBridge
{
    INativeObject CurrentActivity { get; }

    /// <summary>The class as an object, whose members are its static ones.</summary>
    INativeObject FindClass(string name);
}

public interface INativeObject
{
    object? Read(string field);

    object? Invoke(string method, params object?[] arguments);
}

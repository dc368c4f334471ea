namespace Korvath.Desktop;

/// <summary>Takes down what a phone would have sent to a service.</summary>
public interface IJournal
{
    void Write(string service, string eventName, params IEnumerable<(string Name, object? Value)> parameters);
}

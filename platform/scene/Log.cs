namespace Tavrel.Platform;

public enum LogLevel { Info, Warning, Error }

public interface ILogSink
{
    /// <param name="exception">Given only when it escaped from a handler or a flow, which is always a bug.</param>
    void Write(LogLevel level, string message, Exception? exception);
}

public static class Log
{
    public static void Info(string message) => Run.Host.Log.Write(LogLevel.Info, message, null);

    public static void Warning(string message) => Run.Host.Log.Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Run.Host.Log.Write(LogLevel.Error, message, null);

    public static void Unhandled(Exception exception)
    {
        Run.Host.Log.Write(LogLevel.Error, exception.Message, exception);
        Services.Try(services => services.Cloud.ReportCrash(exception));
    }

    /// <summary>Runs a handler so that its failure is logged and the frame goes on.</summary>
    internal static void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception exception)
        {
            Unhandled(exception);
        }
    }

    internal static void Guard(Action? handler) => Guard(handler, static action => action?.Invoke());
}

using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Korvath.Desktop;

/// <summary>The log of this launch and the ones before it. A full file is followed by a numbered one, and two are kept.</summary>
sealed class LogFile(string path) : ILogSink, IDisposable
{
    public const string Name = "korvath.log";

    const int MostBytes = 2 << 20;

    readonly Logger logger = new LoggerConfiguration()
        .WriteTo.File(path, fileSizeLimitBytes: MostBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: 2,
            outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}")
        .CreateLogger();

    public void Write(LogLevel level, string message, Exception? exception) =>
        logger.Write(Severity(level), exception, "{Text}", message);

    public void Dispose() => logger.Dispose();

    static LogEventLevel Severity(LogLevel level) => level switch
    {
        LogLevel.Info => LogEventLevel.Information,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Error,
    };
}

using Microsoft.Extensions.Logging;

namespace Vantorin.Engine;

/// <summary>Writes to this thread's log, if it has one.</summary>
public static partial class Log
{
    [ThreadStatic]
    private static ILogger? current;

    /// <summary>A stage does this for the thread it runs on. A launch does it sooner, for what happens before there is a stage.</summary>
    public static void SendTo(ILogger? logger) => current = logger;

    public static void Info(string line)
    {
        if (current is { } logger)
            Line(logger, LogLevel.Information, line);
    }

    public static void Error(string line)
    {
        if (current is { } logger)
            Line(logger, LogLevel.Error, line);
    }

    [LoggerMessage(Message = "Fault in {Target}", Level = LogLevel.Error)]
    internal static partial void Fault(ILogger logger, Exception fault, object? target);

    [LoggerMessage(Message = "{Line}")]
    private static partial void Line(ILogger logger, LogLevel level, string line);
}

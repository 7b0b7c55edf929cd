using Microsoft.Extensions.Logging;

namespace Vantorin.Engine;

/// <summary>Writes to this thread's log, if it has one.</summary>
public static class Log
{
    [ThreadStatic]
    private static ILogger? current;

    /// <summary>A stage does this for the thread it runs on. A launch does it sooner, for what happens before there is a stage.</summary>
    public static void SendTo(ILogger? logger) => current = logger;

    public static void Info(string line) => current?.LogInformation("{Line}", line);

    public static void Error(string line) => current?.LogError("{Line}", line);
}

using Microsoft.Extensions.Logging;

namespace Vantorin.Engine;

/// <summary>Writes to the log of the stage that runs on this thread, if there is one.</summary>
public static class Log
{
    public static void Info(string line) => Stage.Running?.Logger.LogInformation("{Line}", line);

    public static void Error(string line) => Stage.Running?.Logger.LogError("{Line}", line);
}

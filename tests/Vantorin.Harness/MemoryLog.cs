/*
 * Keeps each log entry in memory as its level and finished text, in the order logged, and hands
 * back copies filtered by lowest level.
 */
using Microsoft.Extensions.Logging;

namespace Vantorin.Harness;

/// <summary>A log that can be read back.</summary>
public sealed class MemoryLog : ILogger
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    public IReadOnlyList<string> Lines => From(LogLevel.Trace);

    /// <summary>The lines that tell of something gone wrong.</summary>
    public IReadOnlyList<string> Complaints => From(LogLevel.Warning);

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // The text is fixed here, so later changes to the state don't alter it; an exception shows
        // only if the formatter writes it.
        lock (lines)
            lines.Add((logLevel, formatter(state, exception)));
    }

    private List<string> From(LogLevel least)
    {
        // Copied under the lock that Log takes, so a caller can enumerate the result while other
        // threads go on logging.
        lock (lines)
            return [.. lines.Where(line => line.Level >= least).Select(line => line.Text)];
    }
}

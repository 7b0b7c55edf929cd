using System.Text;
using Microsoft.Extensions.Logging;

namespace Vantorin.Engine;

/// <summary>A log file that never grows past its limit: when it is full it replaces the one older file and starts again.</summary>
public sealed class FileLog(string path, TimeProvider clock, long limit = 256 * 1024) : ILogger
{
    private readonly Lock gate = new();

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (!IsEnabled(logLevel))
            return;
        var entry = $"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {logLevel}: {formatter(state, exception)}\n{(exception is null ? "" : $"{exception}\n")}";
        lock (gate)
        {
            try
            {
                if (new FileInfo(path) is { Exists: true } file && file.Length + Encoding.UTF8.GetByteCount(entry) > limit)
                    file.MoveTo(path + ".old", overwrite: true);
                File.AppendAllText(path, entry);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // A full disk must not end the game, and there is nowhere left to say so.
            }
        }
    }
}

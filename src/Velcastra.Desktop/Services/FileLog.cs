/*
 * Formats log entries of level Information and above as UTC-stamped text for a capped file.
 */
using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop.Services;

public sealed class FileLog(CappedFile file, TimeProvider clock) : ILogger
{
    public const string FileName = "velcastra.log";

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Information;

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // LogDebug and its like don't ask IsEnabled first, so the level is checked here; TrimEnd
        // drops the space left by a null exception.
        if (IsEnabled(logLevel)) file.Append($"{clock.GetUtcNow():u} {logLevel}: {formatter(state, exception)} {exception}".TrimEnd());
    }
}

using Microsoft.Extensions.Logging;

namespace Velcastra.Desktop.Services;

/// <summary>Writes to a log that is still being opened, as soon as it is open.</summary>
internal sealed class PendingLog(Task<FileLog> log) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => log.GetAwaiter().GetResult().IsEnabled(logLevel);

    public void Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        log.GetAwaiter().GetResult().Log(logLevel, eventId, state, exception, formatter);
}

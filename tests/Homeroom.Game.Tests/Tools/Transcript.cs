/*
 * Keeps each log entry as one formatted line in a list, whatever its level, so that tests can
 * search, clear or copy the log with ordinary list operations.
 */
using Microsoft.Extensions.Logging;

namespace Homeroom.Game.Tests.Tools;

/// <summary>The lines that a world has logged.</summary>
internal sealed class Transcript : List<string>, ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => Add(formatter(state, exception));
}

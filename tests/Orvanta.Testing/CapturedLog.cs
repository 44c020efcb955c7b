/*
 * Turns each log call, whatever its level, into one string kept in memory, with the more serious
 * ones held in a second list too.
 */
using Microsoft.Extensions.Logging;

namespace Orvanta.Testing;

/// <summary>Keeps what the game logged, for a test to read.</summary>
public sealed class CapturedLog : ILogger
{
    public List<string> Lines { get; } = [];

    /// <summary>The lines logged as errors.</summary>
    public List<string> Errors { get; } = [];

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    )
    {
        // Exception.ToString can add a stack trace, so one entry may span several lines.
        var line = formatter(state, exception) + (exception is null ? "" : " " + exception);
        Lines.Add(line);
        // Critical ranks above Error and lands here too; a Warning does not.
        if (logLevel >= LogLevel.Error)
            Errors.Add(line);
    }
}

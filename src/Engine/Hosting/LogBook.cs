namespace Morvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message);

/// <summary>Hands log entries to whoever listens: the host's log file, a test, a debug report.</summary>
public sealed class LogBook
{
    public event Action<LogEntry>? Written;

    /// <summary>Whether notes and warnings are delivered. Errors and exceptions always are.</summary>
    public bool Enabled { get; set; } = true;

    internal void Write(LogLevel level, object? message)
    {
        if (Enabled || level >= LogLevel.Error)
        {
            Written?.Invoke(new LogEntry(level, message?.ToString() ?? ""));
        }
    }
}

namespace Morvane.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A fallback that the player's machine calls for, such as playing on without a program or a device.</summary>
    Notice,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message);

/// <summary>Hands log entries to whoever listens: the host's log file, a test, a debug report.</summary>
public sealed class LogBook
{
    private readonly HashSet<string> notices = [];

    public event Action<LogEntry>? Written;

    /// <summary>Whether notes and warnings are delivered. Notices, errors and exceptions always are.</summary>
    public bool Enabled { get; set; } = true;

    internal void Write(LogLevel level, object? message)
    {
        // A fallback holds for the whole run, however often it is met.
        if (level == LogLevel.Notice && !notices.Add(message?.ToString() ?? ""))
        {
            return;
        }

        if (Enabled || level >= LogLevel.Notice)
        {
            Written?.Invoke(new LogEntry(level, message?.ToString() ?? ""));
        }
    }
}

using System.Diagnostics;
using System.Globalization;

namespace Morvane.Game;

/// <summary>The latest entries of the log, kept for a report.</summary>
public sealed class MemoryLog(int capacity)
{
    private readonly Queue<string> entries = new(capacity);
    private readonly Lock gate = new();

    /// <summary>May be called from any thread.</summary>
    public void Add(LogEntry entry)
    {
        var kind = entry.Level == LogLevel.Info ? "Log" : entry.Level.ToString();
        // An exception's message already ends in its stack trace.
        var trace = entry.Level == LogLevel.Error ? "\n" + new StackTrace(skipFrames: 1).ToString().TrimEnd() : "";
        var time = Time.Now.ToString("MM/dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        lock (gate)
        {
            if (entries.Count == capacity)
            {
                entries.Dequeue();
            }
            entries.Enqueue($"{time} : {kind} : {entry.Message}{trace}\n");
        }
    }

    /// <summary>Oldest first.</summary>
    public string Read()
    {
        lock (gate)
        {
            return string.Concat(entries);
        }
    }
}

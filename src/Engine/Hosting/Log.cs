namespace Morvane.Engine;

/// <summary>Writes to the running world's <see cref="LogBook"/>. Without a world, messages go nowhere.</summary>
public static class Log
{
    /// <summary>Whether notes and warnings are delivered. Notices, errors and exceptions always are.</summary>
    public static bool Enabled
    {
        get => World.Current.Log.Enabled;
        set => World.Current.Log.Enabled = value;
    }

    public static void Info(object? message) => Write(LogLevel.Info, message);

    public static void Warning(object? message) => Write(LogLevel.Warning, message);

    /// <summary>Tells once in this run of a fallback that the game takes on purpose; it is not an error.</summary>
    public static void Notice(string message) => Write(LogLevel.Notice, message);

    public static void Error(object? message) => Write(LogLevel.Error, message);

    /// <param name="source">What was running; an object or a component is named by its path.</param>
    public static void Exception(Exception exception, object? source = null) =>
        Write(LogLevel.Exception, source is null ? exception : $"{source}: {exception}");

    /// <summary>Runs one piece of work so that an exception ends only that piece. Returns whether it ran to its end.</summary>
    public static bool Guard(Action? work, object? source) => Guard(static action => action?.Invoke(), work, source);

    internal static bool Guard<T>(Action<T> work, T subject, object? source = null)
    {
        try
        {
            work(subject);
            return true;
        }
        catch (Exception exception)
        {
            Exception(exception, source ?? subject);
            return false;
        }
    }

    private static void Write(LogLevel level, object? message) => World.CurrentOrNull?.Log.Write(level, message);
}

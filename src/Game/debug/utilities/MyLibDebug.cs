namespace Morvane.Game;

/// <summary>Process-wide settings of the debug utilities.</summary>
public static class MyLibDebug
{
    /// <summary>When off, the log-text helpers give the empty text.</summary>
    public static bool ViewLogFlg { get; set; } = true;

    /// <summary>Whether an export appends to its file, as all but the first of a run do.</summary>
    public static bool FileOverride { get; set; }

    /// <summary>The lines collected for an export.</summary>
    public static List<string> ListData { get; } = [];

    /// <summary>When the measurement under way began.</summary>
    public static DateTime D_time { get; set; }
}

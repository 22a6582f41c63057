namespace Morvane.Game;

/// <summary>Process-wide settings of the debug utilities.</summary>
public static class MyLibDebug
{
    /// <summary>When off, the log-text helpers give the empty text.</summary>
    public static bool ViewLogFlg { get; set; } = true;
}

namespace Morvane.Game;

/// <summary>Small tools for debugging.</summary>
public static partial class MyDebug
{
    /// <summary>
    /// Texts for the log that <see cref="MyLibDebug.ViewLogFlg"/> can silence. The log is plain, so no colour is applied.
    /// </summary>
    public static class LogColor
    {
        public static string Green(object? message) => CustomDebagLog(message);

        public static string White(object? message) => CustomDebagLog(message);

        public static string Red(object? message) => CustomDebagLog(message);

        public static string Yellow(object? message) => CustomDebagLog(message);

        public static string Blue(object? message) => CustomDebagLog(message);

        private static string CustomDebagLog(object? message) => MyLibDebug.ViewLogFlg ? $"{message}" : "";
    }
}

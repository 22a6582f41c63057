/*
 * Measures elapsed time and saves screenshots. Start stores the moment in the shared
 * MyLibDebug.D_time and End logs the difference, so Start must come first and a second Start
 * replaces a measurement under way.
 */
using System.Globalization;

namespace Morvane.Game;

public static partial class MyDebug
{
    /// <summary>The folder that holds the packed content's folder.</summary>
    private static string OutputFolder =>
        Path.GetFullPath(Path.Combine(World.Current.Host.App.ContentFolder, ".."));

    /// <summary>Timing and screenshots, for a developer to call while looking into something.</summary>
    public static class Examine
    {
        public static void Start(string text)
        {
            Log.Info(LogColor.Green($"Elapsed Starttime[ {text} ]"));
            MyLibDebug.D_time = Time.Now;
        }

        public static void End(string text) => Log.Info(LogColor.Green(string.Create(
            CultureInfo.InvariantCulture,
            $"Elapsed Endtime[ {text} ] >> {(Time.Now - MyLibDebug.D_time).TotalMilliseconds} ms")));

        public static void DebugCaptureScreenshot()
        {
            // Turns "MM/dd/yyyy HH:mm:ss" into "MMddyyyy_HHmmss", since slashes and colons would
            // break the file name; captures within one second get the same path.
            var time = Time.Now.ToString(CultureInfo.InvariantCulture).Replace("/", "").Replace(":", "").Replace(' ', '_');
            var path = Path.Combine(OutputFolder, $"Screenshot_{time}.jpg");
            SafeFile.Write(path, Screen.CaptureJpeg());
            Log.Info("DebugCaptureScreenshot Path : " + path);
        }
    }
}

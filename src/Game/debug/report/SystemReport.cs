/*
 * Composes the name and the text of the log file that Main.ReportError posts beside a screenshot;
 * the caller passes one time to both, so that name and heading agree.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Morvane.Game;

/// <summary>The file that tells a report's reader about the machine, the scene and the end of the log.</summary>
internal static class SystemReport
{
    /// <summary>Stands for each figure that the host does not tell.</summary>
    public const string Unknown = "unknown";

    /// <summary>
    /// The memory available to the garbage collector, which a container limit may lower. The shift
    /// divides by 1,048,576: 8,589,934,592 bytes give 8192.
    /// </summary>
    public static long SystemMemoryMB => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;

    public static string FileName(DateTime time) =>
        string.Create(CultureInfo.InvariantCulture, $"errorLog{time:yyyy_MM_dd__HH_mm_ss_fff}.txt");

    public static string Text(DateTime time, string log)
    {
        var app = World.Current.Host.App;
        // The invariant culture keeps the separators in the time as written. Line endings are
        // unified at the end because the log may bring its own.
        return string.Create(CultureInfo.InvariantCulture, $"""
            ----SystemInfo----
            [ErrorLog] {time:yyyy/MM/dd HH:mm:ss.fff}
            device: {app.DeviceModel} {Environment.MachineName} Desktop Memory:{SystemMemoryMB}
            os: {app.OperatingSystem} {Environment.OSVersion.Platform}
            graphics: {Unknown} {Unknown} {Unknown} Memory:{Unknown}
            processor: {RuntimeInformation.ProcessArchitecture} core: {Environment.ProcessorCount} {Unknown}MHz
            battery: {Unknown}% {Unknown}
            shaderLevel: {Unknown}
            maxTextureSize: {Unknown}
            nonPowerOfTwoSupport: {Unknown}
            hasDynamicUniformArrayIndexingInFragmentShaders: {Unknown}
            supports32bitsIndexBuffer: {Unknown}
            ----SceneInfo----
            {Scenes.ActiveName}
            ----Log----
            {log}
            """).ReplaceLineEndings("\n");
    }
}

using System.Globalization;
using System.Text.Json;

namespace Morvane.Game;

/// <summary>Keeps the analytics log: one JSON object to a line, in the data folder. Nothing leaves the device.</summary>
public static class AnalyticsManager
{
    public const string FileName = "analytics.log";

    /// <summary>Records a named event, with one numeric parameter unless <paramref name="mstrSubTarget"/> is empty.</summary>
    public static void SetAnalytics(string mstrMainTarget, string? mstrSubTarget = null, int iData = 0)
    {
        var entry = new Dictionary<string, object> { ["event"] = mstrMainTarget };
        if (mstrSubTarget.HasValue())
        {
            entry["parameters"] = new Dictionary<string, int> { [mstrSubTarget] = iData };
        }

        Append(nameof(SetAnalytics), entry);
    }

    /// <summary>A log that cannot be written must not disturb play.</summary>
    internal static void Append(string operation, Dictionary<string, object> entry)
    {
        entry["time"] = Time.Now.ToString("s", CultureInfo.InvariantCulture);
        try
        {
            File.AppendAllLines(Path.Combine(World.Current.Host.App.DataFolder, FileName), [JsonSerializer.Serialize(entry)]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{operation} : {error.Message}");
        }
    }
}

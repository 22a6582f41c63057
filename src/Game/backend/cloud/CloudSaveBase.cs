using System.Globalization;

namespace Morvane.Game;

/// <summary>What the device guard, the backup and the restore share.</summary>
public abstract class CloudSaveBase : Component
{
    /// <summary>The document that holds the backup.</summary>
    public const string PlayerInfoDataset = "PlayerInfo";

    /// <summary>The document that holds the account's device number.</summary>
    public const string VersionInfoDataset = "VersionInfo";

    protected const string OSField = "CloudSave_Current_OS";

    private static readonly string[] TypePrefixes = ["int_", "float_", "string_"];

    /// <summary>The word that backups of this build carry, whatever it runs on.</summary>
    public static string GetCurrentOS() => "Android";

    /// <summary>The backups and restores done on that day. The first call on a new day starts the count again.</summary>
    public static int GetSyncCount(DateTime date)
    {
        var day = date.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (PPManager.GetString(AwsConstants.SyncDateKey) != day)
        {
            PPManager.SetString(AwsConstants.SyncDateKey, day, autoSave: false);
            PPManager.SetInt(AwsConstants.SyncNumKey, 0, autoSave: false);
        }
        return PPManager.GetInt(AwsConstants.SyncNumKey);
    }

    /// <summary>
    /// Every preference whose key begins with a type, with its value as text that reads the same in any culture.
    /// </summary>
    public static Dictionary<string, string> GetDictionaryPlayerPrefs() =>
        PrefsManager.GetAllKeys()
            .Where(key => TypePrefixes.Any(prefix => key.StartsWith(prefix, StringComparison.Ordinal)))
            .Select(key => new PrefsManager.PlayerPrefsEntry(key))
            .Where(entry => entry.Value is not null)
            .ToDictionary(entry => entry.Key, entry => Convert.ToString(entry.Value, CultureInfo.InvariantCulture)!);
}

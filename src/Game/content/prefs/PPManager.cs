namespace Morvane.Game;

/// <summary>
/// Typed access to the preference store, under the keys of <see cref="PPKey"/>. A write is read back at once, but reaches the
/// disk only with the next save. Indexes into digit strings are 0-based.
/// </summary>
public static partial class PPManager
{
    public static bool HasKey(string key) => Prefs.HasKey(key);

    public static int GetInt(string key, int defaultValue = 0) => Prefs.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => Prefs.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => Prefs.GetString(key, defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => HasKey(key) ? GetInt(key) == 1 : defaultValue;

    public static DateTime? GetDataTime(string key, DateTime? defaultValue = null) =>
        GetString(key).ToDateTimeFormat(GlobalData.DataTimeDefaultFormat) ?? defaultValue;

    public static void SetInt(string key, int value, bool autoSave = true)
    {
        Prefs.SetInt(key, value);
        SaveIf(autoSave);
    }

    public static void SetFloat(string key, float value, bool autoSave = true)
    {
        Prefs.SetFloat(key, value);
        SaveIf(autoSave);
    }

    public static void SetString(string key, string value, bool autoSave = true)
    {
        Prefs.SetString(key, value);
        SaveIf(autoSave);
    }

    /// <summary>Unlike the other setters, this one never saves.</summary>
    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0, autoSave: false);

    public static void SetDataTime(string key, DateTime? value, bool autoSave = true) =>
        SetString(key, value?.FormatToString(GlobalData.DataTimeDefaultFormat) ?? "", autoSave);

    public static void AppendString(string key, string text, string separator) =>
        SetString(key, GetString(key) + separator + text);

    public static void InitStringArray(string key, string repeatText, int repeatCount, bool autoSave = true) =>
        SetString(key, string.Concat(Enumerable.Repeat(repeatText, repeatCount)), autoSave);

    public static void InitStringArraySplit(string key, string repeatText, int repeatCount, char separator) =>
        SetString(key, string.Join(separator, Enumerable.Repeat(repeatText, repeatCount)).TrimEnd(separator));

    /// <summary>Replaces one character of the stored string by the first of <paramref name="text"/>.</summary>
    public static void SetStringArrayPrefs(string key, int index, string text, bool autoSave = true) =>
        SetString(key, GetString(key).Remove(index, 1).Insert(index, text[..1]), autoSave);

    public static string getStringArrayData(string key, int index) => GetString(key).Substring(index, 1);

    /// <summary>How often the character occurs in the stored string.</summary>
    public static int checkStrAryData(string key, char target) => MyMethod.CheckStrAryData(GetString(key), target);

    public static string[] GetStringArray(string key, char separator) => GetString(key).Split(separator);

    public static void SAVE() => Prefs.Save();

    /// <summary>Deletes the key and saves.</summary>
    public static void DeleteKey(string key)
    {
        DELETE_KEY(key);
        SAVE();
    }

    /// <summary>Deletes the key without saving.</summary>
    public static void DELETE_KEY(string key) => Prefs.DeleteKey(key);

    /// <summary>Deletes every key that begins with, or contains, the target. Those that have defaults get them back.</summary>
    public static void DELETE_MULTIPLE_KEY(string target, bool startsWith)
    {
        var keys = PrefsManager.GetAllKeys().FindAll(key => Matches(key, target, startsWith));
        keys.ForEach(DELETE_KEY);
        Log.Info($"Deleted {keys.Count} keys");
        new InitPlayerPrefs().LoadInitPlayerPrefsALLData();
    }

    private static bool Matches(string key, string target, bool startsWith) =>
        startsWith ? key.StartsWith(target, StringComparison.Ordinal) : key.Contains(target);

    private static void SaveIf(bool autoSave)
    {
        if (autoSave)
        {
            SAVE();
        }
    }
}

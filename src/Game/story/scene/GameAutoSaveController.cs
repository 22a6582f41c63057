using System.Globalization;

namespace Morvane.Game;

/// <summary>
/// The story flags: texts by key. Most last for one stage. Those beginning "save_" persist: cards, archives and "save_now" flags
/// at once, the others when the stage ends.
/// </summary>
public sealed partial class GameAutoSaveController : Component
{
    /// <summary>The preference that lists the preference keys of all persisted flags, joined by ",".</summary>
    public const string IndexKey = "string_gamesaveflag";

    public const string AutoSaveKey = "string_AutoSave";

    private static readonly string[] ImmediatePrefixes = ["save_gc", "save_archive", "save_now"];

    public SM_Game _SceneManager => field ??= SceneMainManager.Find<SM_Game>()!;

    public OrderedDictionary<string, string> FlagDictionary { get; } = [];

    /// <summary>Watched keys: setting one posts the notification of that name, with the value.</summary>
    public List<string> ListAutoRefresh { get; } = [];

    /// <summary>The held items, for the auto-save record. The item controller keeps it up to date.</summary>
    public List<string> ListItemsHaving { get; } = [];

    /// <summary>The row on show, for the auto-save record. The scenario player keeps it up to date.</summary>
    public int _CurrentCSVRow { get; set; }

    public void SetFlag(string key, string value)
    {
        if (IsImmediate(key))
        {
            Persist(key, value);
            PPManager.SAVE();
        }
        else
        {
            FlagDictionary[key] = value;
        }

        if (ListAutoRefresh.Contains(key))
        {
            NotificationCenter.Instance.PostNotification(key, value);
        }
    }

    /// <param name="text">"key:value", or a bare key, which is set to "yes".</param>
    public void SetFlag(string text)
    {
        var parts = text.Split(':');
        SetFlag(parts[0], parts.Length > 1 ? parts[1] : "yes");
    }

    /// <summary>Empty when unset. A "save_" key gives what is stored, even while this stage holds a newer value.</summary>
    public string GetFlag(string key) => IsPersistent(key) ? Stored(key) : InMemory(key);

    public bool GetBoolFlag(string key) => (!IsImmediate(key) && InMemory(key).HasValue() ? InMemory(key) : GetFlag(key)).ToBool();

    /// <summary>Tells no watcher.</summary>
    public void DeleteFlag(string key)
    {
        FlagDictionary.Remove(key);
        if (IsPersistent(key))
        {
            PPManager.DeleteKey(PreferenceOf(key));
        }
    }

    /// <summary>Whether the key is in memory; what is stored does not count.</summary>
    public bool ContainsFlag(string key) => FlagDictionary.ContainsKey(key);

    public void ClearAll() => FlagDictionary.Clear();

    public void SaveGalleryCard(string id) => Log.Info("SaveGalleryCard ::: " + id);

    public void SaveArchive(string id) => Log.Info("SaveArchive ::: " + id);

    /// <summary>Persists this stage's "save_" flags and unlocks the stills and backgrounds seen in it.</summary>
    public void SaveDataToPrefs()
    {
        foreach (var (key, value) in FlagDictionary.Where(flag => IsPersistent(flag.Key)))
        {
            Persist(key, value);
        }
        PPManager.SAVE();
        _SceneManager.StillController.UnlockStill();
        _SceneManager.BackgroundController.UnlockBackground();
    }

    /// <summary>Records that a stage was left midway, and how things stood.</summary>
    public void RunAutoSave() => PPManager.SetString(AutoSaveKey, PrintDebugAutoSaveLog());

    /// <summary>Builds the auto-save record and logs it.</summary>
    public string PrintDebugAutoSaveLog()
    {
        AddSomeImportanceInfo();
        var record = string.Join('@', FlagDictionary.Select(flag => $"{flag.Key}={flag.Value}"));
        Log.Info("--- AutoSaveLog ::: " + record);
        return record;
    }

    public void AddSomeImportanceInfo()
    {
        var music = AudioManager.instance.OrNull()?.PlayBGMName ?? "";
        Log.Info("--- _playingBGMName ::: " + music);
        FlagDictionary["Current_CSVRow"] = _CurrentCSVRow.ToString(CultureInfo.InvariantCulture);
        FlagDictionary["Current_ListItem"] = string.Join(',', ListItemsHaving);
        FlagDictionary[StoryFlags.Music] = music;
    }

    public void LoadAutoSave(IEnumerable<KeyValuePair<string, string>> pairs) => pairs.Each(pair => SetFlag(pair.Key, pair.Value));

    public void CleatAutoSaveData() => SetFlag(StoryFlags.StageIndex, "");

    private static bool IsPersistent(string key) => key.BeginsWith("save_");

    private static bool IsImmediate(string key) => ImmediatePrefixes.Any(key.BeginsWith);

    private static string PreferenceOf(string key) => "string_" + key;

    private static string Stored(string key) => PPManager.GetString(PreferenceOf(key));

    private static void Persist(string key, string value)
    {
        PPManager.SetString(PreferenceOf(key), value, autoSave: false);
        var index = PPManager.GetStringArray(IndexKey, ',').Append(PreferenceOf(key)).Where(entry => entry.HasValue()).Distinct();
        PPManager.SetString(IndexKey, string.Join(',', index), autoSave: false);
    }

    private string InMemory(string key) => FlagDictionary.GetValueOrDefault(key, "");
}

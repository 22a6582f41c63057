namespace Morvane.Game;

public partial class SceneMainManager
{
    /// <summary>What <see cref="Get_UIText"/> shows for a key that the scene does not have.</summary>
    public const string MissingText = "UIText Dictionary";

    private readonly Dictionary<string, string> m_UIText_Dictionary = [];

    public bool is_UIText_Loaded => true;

    public Dictionary<string, string> DicText_GuideUI => field ??= TextLoader.LoadToDictionary("home", "Home_Guide");

    /// <summary>Adds a cached table's texts. Keys that the scene has already keep their text.</summary>
    public void Set_UIText_Via_Tag(string tag, string tableName) =>
        m_UIText_Dictionary.AddRange(TextLoader.LoadToDictionary(tag, tableName));

    /// <inheritdoc cref="Set_UIText_Via_Tag"/>
    public void Set_UIText_Via_Resource(string csvName_Path) => Set_UIText_Via_Tag("", csvName_Path);

    public void Set_UIText_Via_Assetbundle(string assetbundleName, string mFilePath) =>
        m_UIText_Dictionary.AddRange(TextLoader.ParseFromTextAssetToDictionary(AssetBundleLoader.LoadText(assetbundleName, mFilePath)));

    /// <summary>Adds texts, replacing those that the scene has already.</summary>
    public void Set_UIText(IReadOnlyDictionary<string, string> array)
    {
        foreach (var (key, text) in array)
        {
            m_UIText_Dictionary[key] = text;
        }
    }

    public string Get_UIText(string key)
    {
        if (m_UIText_Dictionary.TryGetValue(key, out var text))
        {
            return text.BreakLineReplacement();
        }
        Log.Error($"The scene {Scenes.ActiveName} has no interface text \"{key}\".");
        return MissingText;
    }

    /// <summary>The start sequence of a screen: caches the common tables and its own, calls back, and unlocks input if asked.</summary>
    /// <param name="tables">Rows of tag and table name.</param>
    public Routine TextLoaderCaches(Action? callback, string[,] tables, bool autoUnlock) => Run(CacheTables(callback, tables, autoUnlock));

    private IEnumerator CacheTables(Action? callback, string[,] tables, bool autoUnlock)
    {
        yield return GlobalGameSetting._LoadCommonResources();
        bool? cached = null;
        TextLoader.Caches(tables, () => cached = true, () => cached = false);
        yield return WaitFor.Condition(() => cached is not null);
        // A table that failed has put up its own error window, which leads back to Home.
        if (cached == false || !GlobalGameSetting.isLoadedCommonCSV)
        {
            yield break;
        }
        callback?.Invoke();
        GlobalText.InitDictionary_DictText_Commons();
        if (autoUnlock)
        {
            TapOK();
        }
    }
}

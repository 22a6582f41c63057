namespace Morvane.Game;

/// <summary>
/// The parsed tables: a cache that the loading scene empties before each scene, and one that is kept for the whole run.
/// The grids belong to the caches; readers must not change them.
/// </summary>
public static partial class CachesText
{
    public static WorkbookDataDictionary DictText_CachesText => Held.PerScene;

    public static WorkbookDataDictionary DictText_AlwaysCachesText => Held.Permanent;

    private static Store Held => World.Current.Get<Store>();

    private static Dictionary<string, CachesTextWorkbook> DictionaryWorkbook => Held.Catalogue ??= ReadCatalogue();

    public static bool CachesText_IsExist(string? tag, string sheet) => Held.PerScene.Holds(tag ?? "", sheet);

    public static bool AlwaysCachesText_IsExist(string? tag, string sheet) => Held.Permanent.Holds(tag ?? "", sheet);

    /// <summary>Replaces an earlier grid of the sheet.</summary>
    public static void CachesText_Add(string? tag, string sheet, string?[,] grid) => Held.PerScene.Put(tag ?? "", sheet, grid);

    /// <summary>The first grid of a sheet stays.</summary>
    public static void AlwaysCachesText_Add(string? tag, string sheet, string?[,] grid)
    {
        if (!AlwaysCachesText_IsExist(tag, sheet))
        {
            Held.Permanent.Put(tag ?? "", sheet, grid);
        }
    }

    public static void CachesText_Clear() => Held.PerScene.Clear();

    /// <summary>
    /// The permanent grid if there is one, else the scene's. A table that is not cached reads as one without rows: of a tag
    /// that is cached, with the notice; of one that is not, with the log line alone.
    /// </summary>
    public static string?[,] CachesText_Get(string? _AsetbundleTag, string _SheetID)
    {
        string tag = _AsetbundleTag ?? "";
        var cache = Held.Permanent.Holds(tag, _SheetID) ? Held.Permanent : Held.PerScene;
        if (cache.TryGetValue(tag, out var sheets))
        {
            return sheets[_SheetID];
        }

        Log.Error($"The table \"{tag.URLCombine(_SheetID)}\" is read before it is cached.");
        return SheetDataDictionary.Nothing;
    }

    /// <summary>Where the tag's tables live. The empty tag, and one that the catalogue lacks, are shipped.</summary>
    public static TextLocation CheckTag(string? tag) =>
        tag.HasValue() && DictionaryWorkbook.GetValueOrDefault(tag) is { _IsResources: false }
            ? TextLocation.Assetbundle
            : TextLocation.Resources;

    private static Dictionary<string, CachesTextWorkbook> ReadCatalogue()
    {
        const string Name = CsvTagScriptableObject.ResourceName;
        var workbooks = new Dictionary<string, CachesTextWorkbook>();
        if (CsvTagScriptableObject.Load(Name) is not { } catalogue)
        {
            Log.Error($"Without the sheet catalogue \"{Name}\", every table is looked for among the shipped resources.");
            return workbooks;
        }

        foreach (var row in catalogue.listItem.Where(row => row.TagName.HasValue()))
        {
            if (!workbooks.TryAdd(row.TagName, new CachesTextWorkbook(row)))
            {
                Log.Error($"The sheet catalogue \"{Name}\" repeats the tag \"{row.TagName}\"; the first row holds.");
            }
        }

        return workbooks;
    }

    private sealed class Store : WorldService
    {
        public WorkbookDataDictionary PerScene { get; } = [];

        public WorkbookDataDictionary Permanent { get; } = [];

        public WorkbookDataDictionary Mapping { get; } = [];

        public Dictionary<string, IndexInfo> Indexes { get; } = [];

        public Dictionary<string, CachesTextWorkbook>? Catalogue { get; set; }
    }
}

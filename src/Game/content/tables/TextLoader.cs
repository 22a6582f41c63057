namespace Morvane.Game;

/// <summary>
/// Loads text tables, addressed by tag and sheet, into <see cref="CachesText"/>, and reads them from there. A load reports in a
/// later frame, exactly once: through <c>OnCompleted</c>, or, having shown the player an error with a way back to Home,
/// through <c>OnFailed</c>. A read is immediate and needs the table cached.
/// </summary>
public static partial class TextLoader
{
    /// <summary>Loads a table into the scene's cache, replacing the grid that is there.</summary>
    public static void Caches(string? _CSVTag, string? _CSVName, Action? OnCompleted, Action? OnFailed = null) =>
        Routine.RunDetached(_Caches(_CSVTag, _CSVName, AlwaysCacheText: false, OnCompleted, OnFailed));

    /// <summary>Loads a table into the permanent cache. One that is there already completes at once.</summary>
    public static void AlwaysCaches(string? _CSVTag, string _CSVName, Action? OnCompleted, Action? OnFailed = null)
    {
        if (CachesText.AlwaysCachesText_IsExist(_CSVTag, _CSVName))
        {
            OnCompleted?.Invoke();
        }
        else
        {
            Routine.RunDetached(_Caches(_CSVTag, _CSVName, AlwaysCacheText: true, OnCompleted, OnFailed));
        }
    }

    /// <summary>Loads those of the tables, given as rows of tag and sheet, that the scene's cache lacks.</summary>
    public static void Caches(string[,] dictionaryCSV, Action? OnCompleted, Action? OnFailed = null)
    {
        var missing = Enumerable.Range(0, dictionaryCSV.GetLength(0))
            .Select(row => (Tag: dictionaryCSV[row, 0], Sheet: dictionaryCSV[row, 1]))
            .Where(table => !CachesText.CachesText_IsExist(table.Tag, table.Sheet))
            .ToList();
        Routine.RunDetached(CacheTables(missing, permanent: false, OnCompleted, OnFailed));
    }

    /// <summary>The routine that loads one table; it ends whether or not the table could be loaded.</summary>
    public static IEnumerator _Caches(
        string? _CSVTag, string? _CSVName, bool AlwaysCacheText, Action? OnCompleted = null, Action? OnFailed = null) =>
        CacheTables([(_CSVTag ?? "", _CSVName ?? "")], AlwaysCacheText, OnCompleted, OnFailed);

    /// <summary>The cached grid itself, header included. Do not change it.</summary>
    public static string?[,] Load(string? _CSVTag, string _CSVName) => CachesText.CachesText_Get(_CSVTag, _CSVName);

    /// <param name="skipHeader">False binds by column name. True binds by position, and the header is the first record.</param>
    public static List<T> Load<T>(string? _CSVTag, string _CSVName, bool skipHeader = false) where T : class, new() =>
        View(_CSVTag, _CSVName, grid => ParseFromArray<T>(grid, skipHeader));

    public static Dictionary<string, string> LoadToDictionary(string? _CSVTag, string _CSVName, int startFrom = 1) =>
        View(_CSVTag, _CSVName, grid => ParseFromArrayToDictionary(grid, startFrom));

    /// <param name="skipHeader">False binds by column name, true by position.</param>
    public static Dictionary<string, T> LoadToDictionary<T>(string? _CSVTag, string _CSVName, bool skipHeader = false)
        where T : class, new() =>
        View(_CSVTag, _CSVName, grid => _ParseFromArray<T>(grid, skipHeader));

    /// <summary>
    /// For development: reads a tab from the <see cref="WorkbookFolder"/>. Nothing is cached, and a failure is logged.
    /// </summary>
    public static void FetchFromGoogleSheet(
        string _WorkbookID, string _SheetTab, Action<string?[,]> OnReturn, Action? OnFailed = null)
    {
        Routine.RunDetached(Fetch());

        IEnumerator Fetch()
        {
            yield return null;
            Log.Info($"--- {_WorkbookID} ---");
            if (WorkbookFolder.ReadGrid(_WorkbookID, _SheetTab) is { } grid)
            {
                OnReturn(grid);
            }
            else
            {
                Log.Error($"The workbook \"{_WorkbookID}\" has no readable tab \"{_SheetTab}\".");
                OnFailed?.Invoke();
            }
        }
    }

    private static IEnumerator CacheTables(List<(string Tag, string Sheet)> tables, bool permanent, Action? completed, Action? failed)
    {
        yield return null;
        int failures = tables.Count(table => table is not ("", "") && !TryCache(table.Tag, table.Sheet, permanent));
        (failures == 0 ? completed : failed)?.Invoke();
    }

    private static bool TryCache(string tag, string sheet, bool permanent)
    {
        var (text, file) = ReadText(tag, sheet);
        string?[,] grid;
        try
        {
            grid = ParseFromTextAsset(text ?? throw new FormatException("It is missing."));
        }
        catch (FormatException error)
        {
            TableErrorNotice.Report(tag, sheet, $"{file}: {error.Message}");
            return false;
        }

        if (permanent)
        {
            CachesText.AlwaysCachesText_Add(tag, sheet, grid);
        }
        else
        {
            CachesText.CachesText_Add(tag, sheet, grid);
        }

        return true;
    }

    /// <returns>The text, or null; and where it was looked for, for the log.</returns>
    private static (string? Text, string File) ReadText(string tag, string sheet)
    {
        string path = LanguageManager.GetCSVPath.URLCombine(tag).URLCombine(sheet);
        string? shipped = Resources.Load<TextFile>(path)?.Text;

        // Home needs its tables before anything is downloaded, so a bundle's tables may have a shipped copy as well.
        bool bundleIsAwaited = shipped != null && !BundleIsLoaded(tag);
        if (CachesText.CheckTag(tag) != TextLocation.Assetbundle || bundleIsAwaited)
        {
            Log.Info(MyDebug.LogColor.Yellow("Read Text From Resources ::: " + path));
            return (shipped, $"the shipped file {path}");
        }

        Log.Info(MyDebug.LogColor.Yellow($"Read Text From Assetbundle ::: tag ::: csv_{tag} ::: csv name ::: {sheet}"));
        return (AssetBundleLoader.Load<TextFile>("csv_" + tag, $"CSV/{tag}/{sheet}")?.Text, $"CSV/{tag}/{sheet} in the bundle csv_{tag}");
    }

    /// <summary>Whether a sheet is surely missing: it is not shipped, and its bundle, once at hand, does not hold it.</summary>
    public static bool IsMissing(string tag, string sheet) =>
        !Resources.Exists<TextFile>(LanguageManager.GetCSVPath.URLCombine(tag).URLCombine(sheet))
        && (BundleIsLoaded(tag) || AssetBundleDownloader.Instance.OrNull()?.SelectABLoadType == AssetbundleLocation.Resources)
        && !AssetBundleLoader.Exists<TextFile>("csv_" + tag, $"CSV/{tag}/{sheet}");

    private static bool BundleIsLoaded(string tag) =>
        AssetBundleDownloader.Instance.OrNull()?.CheckLoadedAssetBundles(["csv_" + tag]) == true;

    private static T View<T>(string? tag, string sheet, Func<string?[,], T> convert)
    {
        try
        {
            return convert(Load(tag, sheet));
        }
        catch (FormatException error)
        {
            TableErrorNotice.Report(tag, sheet, error.Message);
            throw new FormatException($"{tag.URLCombine(sheet)}: {error.Message}", error);
        }
    }
}

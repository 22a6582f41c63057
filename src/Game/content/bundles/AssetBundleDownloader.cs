namespace Morvane.Game;

/// <summary>
/// The persistent owner of the content bundles: it makes them available, hands out their assets and unloads them.
/// </summary>
public sealed partial class AssetBundleDownloader : AssetBundleChecker
{
    private static AssetBundleDownloader? instance;

    /// <summary>The bundles of tables, which Home downloads and which then stay loaded.</summary>
    public static IReadOnlyList<string> TableBundles { get; } =
    [
        "csv_answerdata", "csv_appmenu", "csv_endroll", "csv_gallery", "csv_game_end_csv", "csv_gamecsv_01",
        "csv_gamecsv_02", "csv_gamesetting", "csv_home", "csv_profile", "csv_stageselect", "csv_still_text",
    ];

    /// <summary>Made by the first scene.</summary>
    public static AssetBundleDownloader Instance => instance!;

    /// <summary>The service's object for the first scene, set up from the game's settings.</summary>
    public static SceneObject Build() => new SceneObject(nameof(AssetBundleDownloader)).With(new AssetBundleDownloader
    {
        SelectABLoadType = GameSettings.Current.BundleLocation,
        AssetBundleURL_Release = ContentServer.UrlOf("AssetBundles"),
        AssetBundleVersionURL_Release = ContentServer.UrlOf("AssetBundles/version.json"),
        listAssetBundleAlwayLoad = [.. TableBundles],
    });

    public bool CheckLoadedAssetBundles(IEnumerable<string> assetBundleNames) =>
        assetBundleNames.All(name => LoadedBundle(name) is not null);

    public bool CheckListAlwayLoadisLoaded() => CheckLoadedAssetBundles(listAssetBundleAlwayLoad);

    /// <summary>Unloads the bundles of the scene that was left. Their rows and their cached copies stay.</summary>
    public void UnloadSAFE()
    {
        foreach (var row in mAssetbundleObjects.Values.Where(row => !listAssetBundleAlwayLoad.Contains(row.AssetbundleName)))
        {
            row.Assetbundle?.Dispose();
            row.Assetbundle = null;
        }
    }

    /// <summary>
    /// An asset of a loaded bundle, or null. Without an extension, anything but a template is also found by its bare name.
    /// </summary>
    public T? GetAsset<T>(string bundleEnum, string assetName, bool _skipError = false) where T : class, IAsset<T>
    {
        if (LoadedBundle(bundleEnum) is not { } bundle)
        {
            ReportUnless(_skipError, $"Could not load {assetName}. because {bundleEnum} has not loaded.");
            return null;
        }
        var (fullPath, lookup) = KeysOf<T>(assetName);
        // The full path goes first, so that two files of one name in different folders can be told apart.
        var asset = bundle.Load<T>(fullPath) ?? (lookup == fullPath ? null : bundle.Load<T>(lookup));
        if (asset is null && typeof(T) == typeof(Sprite))
        {
            ReportUnless(_skipError, $"Cannot load Sprite or Texture2D with name : {lookup} in Assetbundle: {bundleEnum}");
        }
        else if (asset is null && typeof(T) == typeof(Template) && Holds(bundle, fullPath + Template.Extensions[0]))
        {
            // It is there but cannot be read; the reason is logged just before.
            TableErrorNotice.Report($"The template {fullPath} in the bundle {bundleEnum} is damaged.");
        }
        return asset;
    }

    /// <summary>Whether a loaded bundle has a file that <see cref="GetAsset{T}"/> would find, whether it can be read or not.</summary>
    public bool HasAsset<T>(string bundleEnum, string assetName) where T : class, IAsset<T>
    {
        var (fullPath, lookup) = KeysOf<T>(assetName);
        return LoadedBundle(bundleEnum) is { } bundle && (bundle.Contains<T>(fullPath) || bundle.Contains<T>(lookup));
    }

    private static (string FullPath, string Lookup) KeysOf<T>(string assetName) where T : class, IAsset<T>
    {
        var fullPath = "Assets".URLCombine(LanguageManager.AssetbundlePath).URLCombine(assetName);
        return (fullPath, fullPath.Contains('.') || typeof(T) == typeof(Template) ? fullPath : AssetBundleLoader.GetfileName(fullPath));
    }

    /// <summary>The paths of a loaded bundle's files, or null.</summary>
    public IReadOnlyList<string>? GetAllAssetNames(string bundleEnum)
    {
        var isPackaged = SelectABLoadType == AssetbundleLocation.StreamingAsset;
        if (isPackaged && !mAssetbundleObjects.ContainsKey(bundleEnum) && !LoadPackaged(bundleEnum))
        {
            Log.Error(CannotLoad($"「{bundleEnum}」"));
        }
        var paths = LoadedBundle(bundleEnum)?.AssetPaths;
        ReportUnless(paths is not null, bundleEnum + " has not loaded.");
        return paths;
    }

    public List<string> GetListAssetbundleName() => [.. mAssetbundleObjects.Keys];

    protected override void OnCreate()
    {
        if (FirstObjectWins.Claim(this, ref instance) && SelectABLoadType == AssetbundleLocation.Editor)
        {
            SelectABLoadType = AssetbundleLocation.S3_Sandbox;
        }
    }

    private static bool Holds(AssetBundle bundle, string path) =>
        bundle.AssetPaths.Contains(path, StringComparer.OrdinalIgnoreCase);

    private static void ReportUnless(bool isFine, string error)
    {
        if (!isFine)
        {
            Log.Error(error);
        }
    }
}

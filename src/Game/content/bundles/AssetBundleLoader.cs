namespace Morvane.Game;

/// <summary>The one way to read an asset by bundle name and path, wherever bundles come from.</summary>
public static class AssetBundleLoader
{
    private static bool ReadsResources => AssetBundleDownloader.Instance.SelectABLoadType == AssetbundleLocation.Resources;

    /// <summary>The asset, or null when it is missing or its bundle is not loaded.</summary>
    public static T? Load<T>(string? mAssetbundleName, string? mFilePath, bool _skipError = false) where T : class, IAsset<T>
    {
        if (mAssetbundleName.IsNullOrEmpty() || mFilePath.IsNullOrEmpty())
        {
            return null;
        }
        var path = MyDevelopmentLib.ReplaceDirectoryPath(mFilePath);
        if (!ReadsResources)
        {
            return AssetBundleDownloader.Instance.GetAsset<T>(mAssetbundleName, path, _skipError);
        }
        var asset = Resources.Load<T>(LanguageManager.AssetbundlePath.URLCombine(path).RemoveExtension());
        if (asset is null && !_skipError)
        {
            Log.Error("Cannot load file >> " + mFilePath);
        }
        return asset;
    }

    /// <summary>Whether <see cref="Load{T}"/> would find a file, so that one that cannot be read is not called missing.</summary>
    public static bool Exists<T>(string mAssetbundleName, string mFilePath) where T : class, IAsset<T> =>
        ReadsResources
            ? Resources.Exists<T>(LanguageManager.AssetbundlePath.URLCombine(mFilePath).RemoveExtension())
            : AssetBundleDownloader.Instance.HasAsset<T>(mAssetbundleName, mFilePath);

    /// <summary>A text asset's text. Among the shipped resources, a missing one is the empty text and no error.</summary>
    public static string? LoadText(string? mAssetbundleName, string? mFilePath, bool _skipError = false) =>
        ReadsResources && mAssetbundleName.HasValue() && mFilePath.HasValue()
            ? Load<TextFile>(mAssetbundleName, mFilePath, _skipError: true)?.Text ?? ""
            : Load<TextFile>(mAssetbundleName, mFilePath, _skipError)?.Text;

    public static Sprite? Load_Sprite(string? mAssetbundleName, string? mFilePath, bool _skipError = false) =>
        Load<Sprite>(mAssetbundleName, mFilePath, _skipError);

    /// <summary>The file name endings of a kind of asset.</summary>
    public static IReadOnlyList<string> GetListextension<T>() where T : class, IAsset<T> => T.Extensions;

    public static string GetfileName(string path) => path[(path.LastIndexOf('/') + 1)..];
}

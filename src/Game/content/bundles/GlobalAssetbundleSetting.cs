namespace Morvane.Game;

/// <summary>What the rest of the game needs to know about where bundles come from.</summary>
public static class GlobalAssetbundleSetting
{
    /// <summary>Whether assets are read without any bundle, so that nothing has to be checked or downloaded.</summary>
    public static bool LoadFromLocal() =>
        AssetBundleDownloader.Instance.SelectABLoadType is AssetbundleLocation.Editor or AssetbundleLocation.Resources;
}

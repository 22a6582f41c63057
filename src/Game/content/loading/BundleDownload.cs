namespace Morvane.Game;

/// <summary>Sorts the downloader's reports for a view with a gauge.</summary>
internal static class BundleDownload
{
    /// <summary>The gauge reaches 1 before completion is reported, and stays where it is after an error.</summary>
    public static void Start(string[] bundles, Action<float> showProgress, Action? completed, Action<string>? failed) =>
        AssetBundleDownloader.Instance.DownloadAssetBundle(bundles, (progress, isComplete, error) =>
        {
            if (!string.IsNullOrEmpty(error))
            {
                failed?.Invoke(error);
                return;
            }
            showProgress(isComplete ? 1 : progress);
            if (isComplete)
            {
                completed?.Invoke();
            }
        });
}

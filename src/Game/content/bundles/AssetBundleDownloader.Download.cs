using System.Globalization;

namespace Morvane.Game;

public sealed partial class AssetBundleDownloader
{
    public const string en_CannotWrite = "Cannot write to your device's memory!!!@Please check your disk capacity!";
    public const string jp_CannotWrite = "このアプリをプレイするのに十分な端末空き容量がありません";

    /// <summary>Exactly one report ends a download: one with an error, or one that is complete. Test the error first.</summary>
    /// <param name="progress">From 0 to 1 over the whole list.</param>
    public delegate void OnDownloadProgressUpdate(float progress, bool isComplete, string? error);

    /// <inheritdoc cref="DownloadAssetBundle(IEnumerable{string}, OnDownloadProgressUpdate)"/>
    public Routine? DownloadAssetBundle(string assetBundleName, OnDownloadProgressUpdate update) =>
        DownloadAssetBundle([assetBundleName], update);

    /// <summary>
    /// Loads the bundles in list order, downloading those that the cache lacks. The first failure ends the list.
    /// </summary>
    /// <returns>The routine of the downloads, or null when the report has come already.</returns>
    public Routine? DownloadAssetBundle(IEnumerable<string> assetBundleNames, OnDownloadProgressUpdate update)
    {
        switch (SelectABLoadType)
        {
            case AssetbundleLocation.Resources:
                Finish(update, error: null);
                return null;
            case AssetbundleLocation.StreamingAsset:
                var failed = assetBundleNames.FirstOrDefault(name => LoadedBundle(name) is null && !LoadPackaged(name));
                Finish(update, failed is null ? null : CannotLoad($"「{failed}」"));
                return null;
            default:
                return Run(DownloadAll([.. assetBundleNames], update));
        }
    }

    /// <summary>Whether the tables can be read, as they can once the title has been passed.</summary>
    public bool HasTables => GlobalAssetbundleSetting.LoadFromLocal() || (HasReadCRCList && CheckListAlwayLoadisLoaded());

    /// <summary>
    /// Does what the title does for the content: reads the version and the CRC list and loads the tables. The failing request
    /// is logged.
    /// </summary>
    public Routine FetchTables(Action<bool> onDone) => Run(FetchTablesSteps(onDone));

    private IEnumerator FetchTablesSteps(Action<bool> onDone)
    {
        bool? succeeded = null;
        if (SelectABLoadType != AssetbundleLocation.StreamingAsset)
        {
            GetAssetbundleVersion(result => succeeded = result);
            yield return WaitFor.Condition(() => succeeded is not null);
        }
        if (succeeded != false)
        {
            succeeded = null;
            GetCRCFromServer(result => succeeded = result);
            yield return WaitFor.Condition(() => succeeded is not null);
        }
        if (succeeded == true)
        {
            succeeded = null;
            DownloadAssetBundle(TableBundles, (_, isComplete, error) =>
            {
                if (isComplete || error.HasValue())
                {
                    succeeded ??= !error.HasValue();
                }
            });
            yield return WaitFor.Condition(() => succeeded is not null);
        }
        onDone(succeeded == true);
    }

    private static void Finish(OnDownloadProgressUpdate update, string? error) =>
        update(error is null ? 1 : 0, error is null, error);

    private static string CannotLoad(string name) => $"Cannot load content of Assetbundle {name}\nPlease try again!";

    private bool LoadPackaged(string name)
    {
        if (!BundleCache.IsValidName(name))
        {
            return false;
        }
        var path = Path.Combine(World.Current.Host.App.StreamingFolder, name);
        Log.Info("--- url ::: " + path);
        if (AssetBundle.Open(path) is not { } bundle)
        {
            return false;
        }
        RowOf(name).Assetbundle = bundle;
        return true;
    }

    private IEnumerator DownloadAll(string[] names, OnDownloadProgressUpdate update)
    {
        string? error = null;
        for (var fileIndex = 0; fileIndex < names.Length && error is null; fileIndex++)
        {
            var name = names[fileIndex];
            if (!BundleCache.IsValidName(name))
            {
                error = CannotLoad(name);
            }
            else if (LoadedBundle(name) is null)
            {
                yield return DownloadOne(
                    name, part => update((fileIndex + part) / names.Length, false, null), text => error = text);
            }
        }
        Prefs.Save();
        Finish(update, error);
    }

    private IEnumerator DownloadOne(string name, Action<float> onProgress, Action<string> onError)
    {
        var url = UrlOf(name);
        var row = mAssetbundleObjects.GetValueOrDefault(name);
        var latestCRC = row?.CRC ?? 0;
        if (latestCRC == 0)
        {
            var manifestUrl = NTPTimeManager.instance.URLCombineTime(url + ".manifest");
            yield return _Get(manifestUrl, manifest => latestCRC = ReadManifest(name, manifest), PageTimeOutSec);
        }
        var latest = latestCRC.ToString(CultureInfo.InvariantCulture);
        var version = PrepareCache(name, latest);

        Log.Info($"--- Start Download With URL: {url} ---");
        using var request = BundleCache.Request(url, name, version, row?.Size);
        do
        {
            yield return WaitFor.EndOfFrame;
            onProgress(request.Progress);
        }
        while (!request.IsDone);

        if (request.Bundle is null)
        {
            Log.Error($"{url}: {request.Error ?? "The bundle is damaged."}");
            BundleCache.Remove(name);
            onError(Describe(request.Error) ?? CannotLoad(name));
            yield break;
        }
        Log.Info($"--- bundleName : {name} ---");
        SaveCRCOfAssetbundle(name, latest);
        RowOf(name, latestCRC).Assetbundle = request.Bundle;
    }

    private static uint ReadManifest(string name, WebRequest manifest)
    {
        if (!manifest.Succeeded)
        {
            Log.Info(name + ".manifest has not found.");
            return 0;
        }
        return manifest.Text.Split("CRC: ") is [_, var rest, ..] ? ParseCRC(rest.Split('\n')[0]) ?? 0 : 0;
    }

    /// <summary>Drops cached copies that are not known to be the latest, and returns the cache version to ask for.</summary>
    private static int PrepareCache(string name, string latest)
    {
        var stored = Prefs.GetString(CrcKeyPrefix + name);
        if (stored == latest)
        {
            return 1;
        }
        BundleCache.Remove(name);
        if (!Prefs.HasKey(CrcKeyPrefix + name))
        {
            // A copy can outlive its key, because restoring a backup wipes the preferences. It may be of any age.
            return 1;
        }
        Log.Info($"{name}.manifest \nLatest CRC : {latest} Current CRC: {stored}\n"
            + "↑↑↑↑↑　DIFFERENCE Clear Cached of this AssetBundle Now");
        var version = Prefs.GetInt(VersionKeyPrefix + name, 1) + 1;
        Prefs.SetInt(VersionKeyPrefix + name, version);
        return version;
    }

    private static void SaveCRCOfAssetbundle(string name, string latest)
    {
        var stored = Prefs.GetString(CrcKeyPrefix + name, fallback: latest);
        if (stored != latest)
        {
            Log.Info($"{name}.manifest \n Update new CRC from Latest CRC : {latest} to Current CRC: {stored}");
        }
        Prefs.SetString(CrcKeyPrefix + name, latest);
    }

    /// <summary>
    /// What the player is told of a transfer that failed; the log has the details. A device that refuses a bundle is named in
    /// the player's English, whatever language names the content's folders.
    /// </summary>
    private static string? Describe(string? error) => error switch
    {
        null => null,
        _ when error.StartsWith(BundleCache.CannotWrite, StringComparison.Ordinal) =>
            error[BundleCache.CannotWrite.Length..].TrimStart(':', ' '),
        _ => GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet),
    };
}

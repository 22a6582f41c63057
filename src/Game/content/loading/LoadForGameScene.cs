/*
 * Prepares a stage in three steps that build on each other: download the bundles of its sheets,
 * cache the sheets as text, then read their rows to find the other bundles that the stage uses.
 * The resulting tags go to the SM_LoadBase on the same object. One status variable, set by
 * callbacks, carries the outcome of the first two steps, and a failure in either stops the manager
 * before a tag is added.
 */
namespace Morvane.Game;

/// <summary>
/// Caches the current stage's scenario, and tells the loading scene, on whose manager's object it sits, what it uses.
/// </summary>
public sealed class LoadForGameScene : Component
{
    private SM_LoadBase Manager => Object.Require<SM_LoadBase>();

    public IEnumerator LoadResources_GameScene()
    {
        yield return WaitFor.Seconds(0);
        var stage = GlobalGameSetting.Current_Stage.ToLowerInvariant();
        if (stage.StartsWith("reread_", StringComparison.Ordinal))
        {
            // A debug re-read brings its own sheets, from local files.
            yield break;
        }

        var sheets = StageContent.SheetsOf(stage);
        // Begins as Success so that local assets, which need no download, go straight on to
        // caching.
        var status = DownloadingStatus.Success;
        if (!GlobalAssetbundleSetting.LoadFromLocal())
        {
            status = DownloadingStatus.Waitting;
            // Sheets with the same tag share one bundle, so two sheets tagged "a" ask for "csv_a"
            // only once.
            AssetBundleDownloader.Instance.DownloadAssetBundle(sheets.Select(sheet => "csv_" + sheet._CSVTag).Distinct(), Report);
            yield return WaitFor.Condition(() => status != DownloadingStatus.Waitting);
        }
        if (status == DownloadingStatus.Success)
        {
            // Set back before the call, not after it, so that a callback which comes at once is
            // not overwritten and the wait below can end.
            status = DownloadingStatus.Waitting;
            var grid = sheets.ConvertAll(sheet => KeyValuePair.Create(sheet._CSVTag, sheet._SheetName)).Dictionary2Array();
            TextLoader.Caches(grid, () => status = DownloadingStatus.Success, () => status = DownloadingStatus.Fail);
            yield return WaitFor.Condition(() => status != DownloadingStatus.Waitting);
        }
        if (status == DownloadingStatus.Fail)
        {
            Manager.Stop();
            yield break;
        }

        // This query is deferred: the sheets are read only when ProcessCSVData goes through the
        // rows, after caching has succeeded.
        var rows = sheets.SelectMany(sheet => TextLoader.Load<GameCSVData>(sheet._CSVTag, sheet._SheetName, skipHeader: true));
        Log.Info("--- stage ::: " + stage);
        foreach (var tag in StageContent.ProcessCSVData(rows).Concat(StageContent.FixedBundlesOf(stage)))
        {
            Manager.AddAssetbundleTag(tag);
        }
        Log.Info("--- gone to here ---");
        yield return null;

        void Report(float progress, bool isComplete, string? error)
        {
            if (error is not null)
            {
                status = DownloadingStatus.Fail;
                Manager.Fail(error);
            }
            else if (isComplete)
            {
                status = DownloadingStatus.Success;
            }
        }
    }
}

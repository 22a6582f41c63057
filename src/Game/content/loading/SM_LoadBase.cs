namespace Morvane.Game;

/// <summary>
/// The manager of the scene that every scene change passes through. It lets go of what the last scene used, gets the bundles and
/// tables of the next one, and hands back to <see cref="SceneLoadManager"/>. Any failure leads to Home.
/// </summary>
public class SM_LoadBase : SceneMainManager
{
    private const int ConfirmFromMegabytes = 100;

    private readonly List<string> _ListAssetbundle = [];
    private List<LoadSceneSO.CSVTag> List_CSV = [];
    private bool fromInitApp;
    private bool isRunning;
    private bool hasStopped;

    /// <summary>The full-screen picture, which is black until a download begins.</summary>
    public required Image img_Bg { get; init; }

    private static SceneLoadManager SceneLoader => SceneLoadManager.Instance;

    private static AssetBundleDownloader Downloader => AssetBundleDownloader.Instance;

    private static SceneName Target => SceneLoader.GetNextSceneName();

    public void AddAssetbundleTag(string _tag) => _ListAssetbundle.Add(_tag);

    /// <summary>Gets the bundles and the tables, then hands back. Only the first call counts.</summary>
    /// <param name="Error">Called just before an error pop-up.</param>
    public void Download(List<string> mListAssetBundle, Action? Error = null)
    {
        if (!isRunning)
        {
            isRunning = true;
            Run(DownloadAndHandBack([.. mListAssetBundle], Error));
        }
    }

    public void BackToPreviousScene() => SceneLoader.RetreatToHome();

    public void CheckNextSceneConditions() => Run(Prepare());

    public IEnumerator _LoadCommonResources() => GlobalGameSetting._LoadCommonResources();

    /// <summary>Gives up on the target and says why; closing the pop-up leads to Home.</summary>
    public void Fail(string message)
    {
        Stop();
        if (!Downloader.HasReadCRCList)
        {
            // Only the first title runs the start-up checks, and they are what reads the list.
            GlobalData.FirstTitleView = false;
        }
        this.ShowDownloadError(message, BackToPreviousScene);
    }

    /// <summary>Gives up on the target, for a failure that has its own way to Home.</summary>
    public void Stop() => hasStopped = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        img_Bg.Color = Color.Black;
    }

    protected override void OnStart()
    {
        fromInitApp = SceneLoader.GetBeforeSceneName() == SceneName.InitApp;
        if (fromInitApp)
        {
            ShowLoadingView(false, false, true);
        }
        TapOK();
        Run(GlobalAssetbundleSetting.LoadFromLocal() ? HandBack() : Prepare());
    }

    /// <summary>Lets a target ask for more bundles than its load list names.</summary>
    protected virtual IEnumerator CustomizeWithScene(SceneName target)
    {
        yield return null;
    }

    private IEnumerator Prepare()
    {
        Downloader.UnloadSAFE();
        CachesText.CachesText_Clear();
        _ListAssetbundle.Clear();
        if (!fromInitApp)
        {
            yield return CheckConnection();
        }
        if (!LoadSceneSO.TryRead($"{Target}SceneSO", out var loadList))
        {
            Stop();
            yield break;
        }
        if (loadList is not null)
        {
            List_CSV = loadList.List_CSV;
            _ListAssetbundle.AddRange(loadList.List_Assetbundle);
        }

        Log.Info("--- start customize in scene ---");
        yield return CustomizeWithScene(Target);
        Log.Info("--- end customize in scene ---");
        Log.Info("_ListAssetbundle ::: " + string.Join(", ", _ListAssetbundle));
        if (!hasStopped)
        {
            Download(_ListAssetbundle);
        }
    }

    private IEnumerator CheckConnection()
    {
        var isConnected = false;
        CheckInternetAndNTPtime(_ => isConnected = true, false);
        return WaitFor.Condition(() => isConnected);
    }

    private IEnumerator DownloadAndHandBack(string[] tags, Action? beforeError)
    {
        if (tags.Length > 0)
        {
            // The pop-ups and the tips need the common tables, which no scene has loaded yet on the first change after launch.
            yield return _LoadCommonResources();
            if (!GlobalGameSetting.isLoadedCommonCSV)
            {
                // The table's own error window is showing.
                yield break;
            }
            GlobalText.InitDictionary_DictText_Commons();
            yield return CheckConnection();
            yield return GetBundles([.. tags.Where(tag => tag.HasValue()).Distinct()], message =>
            {
                beforeError?.Invoke();
                Fail(message);
            });
        }
        if (hasStopped)
        {
            yield break;
        }

        Log.Info("--- Download Completed ---");
        foreach (var (tag, sheet) in List_CSV)
        {
            yield return TextLoader._Caches(tag, sheet, AlwaysCacheText: false, OnFailed: Stop);
            if (hasStopped)
            {
                yield break;
            }
        }
        Resources.UnloadUnused();
        Log.Info("--- UnloadUnusedAssets ---");
        yield return HandBack();
    }

    private IEnumerator GetBundles(string[] names, Action<string> onError)
    {
        var (isCurrent, message) = Downloader.CheckCRCOfAssetBundles(names);
        Log.Info("--- CheckCRCOfAssetBundles Completed ---");
        if (message.HasValue())
        {
            onError(message);
        }
        else if (!isCurrent)
        {
            yield return AskIfLarge(names);
        }
        if (hasStopped)
        {
            yield break;
        }

        var isComplete = false;
        ShowDownloadAssetbundleView(names, isCurrent, () => isComplete = true, onError);
        yield return WaitFor.Condition(() => isComplete || hasStopped);
    }

    private IEnumerator AskIfLarge(string[] names)
    {
        var size = 0;
        yield return Downloader.GetSizeMustDownload(names, megabytes => size = (int)Math.Ceiling(megabytes));
        yield return WaitFor.Seconds(0.2f);
        Log.Info("--- GetSizeMustDownload Completed ---");

        var isWanted = true;
        if (size >= ConfirmFromMegabytes)
        {
            yield return this.ConfirmDownload(size, answer => isWanted = answer);
        }
        yield return WaitFor.Seconds(0.2f);
        if (isWanted)
        {
            img_Bg.ColorTo(Color.White, 0.3f, Ease.Linear);
        }
        else
        {
            Stop();
            BackToPreviousScene();
        }
    }

    private static IEnumerator HandBack()
    {
        if (Target == SceneName.Game)
        {
            AudioManager.AudioManagerInstance._StopBGM(0.5f);
            yield return WaitFor.Seconds(0.5f);
        }
        if (Target is SceneName.Home or SceneName.Game or SceneName.StageSelect)
        {
            // These scenes turn input on themselves when they are ready.
            SceneLoader.isAutoTapEnableChange = false;
        }
        SceneLoader.LoadScene_NextScene(0);
    }
}

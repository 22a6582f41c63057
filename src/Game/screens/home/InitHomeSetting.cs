namespace Morvane.Game;

/// <summary>The checks and downloads that lie between a tap on the first title and the home menu.</summary>
public sealed class InitHomeSetting : ExtendedBehaviour
{
    /// <summary>
    /// One link of the chain. It calls <paramref name="pass"/> before it ends, or else tells the player why not.
    /// </summary>
    private delegate IEnumerator Step(Action pass);

    public required MaintenanceChecker MaintenanceChecker { get; init; }
    public required VersionChecker VersionChecker { get; init; }

    private SM_Home _SceneManager => field ??= Object.Require<SM_Home>();

    private static AWS_APIManager Api => AWS_APIManager.Instance;
    private static AssetBundleDownloader Downloader => AssetBundleDownloader.Instance;

    /// <summary>
    /// Whether this process has what the chain provides and the menu relies on: an ID, and unless no bundles are used, the CRC
    /// list and the tables.
    /// </summary>
    public static bool HasProvided => Api.GetUserID() != "" && Downloader.HasTables;

    public void btn_CheckAppInformation_click() => Run(IEnumerator_CheckAppInformation_click());

    public IEnumerator IEnumerator_CheckAppInformation_click()
    {
        Step[] chain =
            [CheckMaintenance, CheckAppVersion, Check_RulesOnUse, CreateUser, BackUpProgress, CheckDevice, ReadRemoteConfig];
        Step[] bundleSteps = GlobalAssetbundleSetting.LoadFromLocal() ? [] : [ReadBundleVersion, ReadCrcList, DownloadTables];
        var hasPassed = false;
        TapNG();
        try
        {
            FlashGlow();
            UIPlaySound.Play("effect_start");
            foreach (var step in chain.Concat(bundleSteps))
            {
                hasPassed = false;
                yield return step(() => hasPassed = true);
                if (!hasPassed)
                {
                    yield break;
                }
            }
            Tweens.After(0.2f, _SceneManager.ShowHomeDisplay).BoundTo(this);
        }
        finally
        {
            if (!hasPassed)
            {
                _SceneManager.HideLoadingView();
                TapOK();
            }
        }
    }

    private static void FlashGlow()
    {
        if (Scenes.Find(HomeScene.CameraPath)?.Get<GlowFilter>() is { } glow)
        {
            (glow.Enabled, glow.Intensity, glow.Precision) = (true, 0.07f, 0);
            Tweens.Value(() => glow.Intensity, value => glow.Intensity = value, 0, 0.8f, Ease.InSine)
                .BoundTo(glow).OnComplete(() => glow.Enabled = false);
        }
    }

    private IEnumerator CheckMaintenance(Action pass)
    {
        int? flag_Maintenance = null;
        Exception? failure = null;
        try
        {
            Run(MaintenanceChecker.MaintenanceCheck("AppMaintenance.json", result => flag_Maintenance = result));
        }
        catch (Exception exception)
        {
            (failure, flag_Maintenance) = (exception, -1);
        }
        yield return WaitFor.Condition(() => flag_Maintenance is not null);

        if (flag_Maintenance == 0)
        {
            pass();
        }
        else if (flag_Maintenance == 1)
        {
            _SceneManager.MaintenanceChecker_Popup(MaintenanceChecker.TextPopupTitle, MaintenanceChecker.TextPopupDestination);
        }
        else
        {
            _SceneManager.MaintenanceChecker_PopupError(failure);
        }
    }

    private IEnumerator CheckAppVersion(Action pass)
    {
        bool? isVersionUp = null;
        Run(VersionChecker.AppVersionCheck(result => isVersionUp = result));
        yield return WaitFor.Condition(() => isVersionUp is not null);
        if (isVersionUp == true)
        {
            // The checker's own pop-up is up.
            UIPlaySound.Play("list_in");
        }
        else
        {
            pass();
        }
    }

    private IEnumerator Check_RulesOnUse(Action pass)
    {
        if (PPManager.GetInt(PPKey.int_AppFlg_RulesOnUse) == 0)
        {
            PopupCallback? answer = null;
            var popup = ShowRules(button => answer ??= button);
            TapOK();
            yield return WaitFor.Condition(() => answer is not null);
            if (answer != PopupCallback.Button1)
            {
                yield break;
            }
            TapNG();
            PPManager.SetInt(PPKey.int_AppFlg_RulesOnUse, 1);
            yield return WaitFor.Condition(() => !popup.IsAlive());
            yield return WaitFor.UnscaledSeconds(0.1f);
        }
        pass();
    }

    /// <summary>The buttons appear with the page's text, or with the word that it could not be fetched.</summary>
    private PopUp_Common ShowRules(Action<PopupCallback> onAnswer)
    {
        var home = _SceneManager;
        UIPlaySound.Play("list_in");
        var popup = home.GC_PopupController.ShowPopupPrefab(
            PopupType.L, home.Text("RulesOnUseTitle"), Resources.Load<Template>("RulesOnUse_Body"),
            home.Text("Btn_Disagree"), home.Text("Btn_Agree"), onAnswer);
        ShowButtons(false);
        home.GC_NetworkTextManager.TextFromWeb(
            GameSettings.Current.Resolve(GameSettings.Current.RulesOnUseUrl),
            ShowPage,
            _ => ShowPage(GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet)));
        return popup;

        void ShowPage(string page)
        {
            TextData_SetLabel(popup.PrefabGameObject!, "ScrollText/Viewport/TextScroll", page);
            TextData_SetLabel(popup.PrefabGameObject!, "TextCenter", home.Text("RulesOnUseNotice"));
            ShowButtons(true);
        }

        void ShowButtons(bool show)
        {
            popup.SetBtn0_Enable(show);
            popup.SetBtn1_Enable(show);
        }
    }

    private IEnumerator CreateUser(Action pass)
    {
        _SceneManager.ShowLoadingView(false, true, false);
        return NetworkStep(pass, report => Run(Api.IEnumerator_CreateUserDataRecord(report)), limitSeconds: 30);
    }

    private IEnumerator BackUpProgress(Action pass) => NetworkStep(pass, report => Run(Api.CheckUserStageData(hasRecord =>
    {
        if (hasRecord)
        {
            Run(Api.SendUserStageData(report));
        }
        else
        {
            report(false);
        }
    })), limitSeconds: 60);

    private IEnumerator CheckDevice(Action pass) =>
        SM_Home.CheckDevice(pass, code => SM_Home.CloudSave.Require<CloudSaveManager>().ShowPopupError(code));

    private static IEnumerator ReadRemoteConfig(Action pass)
    {
        yield return RemoteConfig.Fetch(config => GlobalGameSetting.iOSReview = config.GetBool("iOSReview"));
        pass();
    }

    private IEnumerator ReadBundleVersion(Action pass) => NetworkStep(pass, report => Downloader.GetAssetbundleVersion(report));

    private IEnumerator ReadCrcList(Action pass) => NetworkStep(pass, report => Downloader.GetCRCFromServer(report));

    private IEnumerator DownloadTables(Action pass) => NetworkStep(pass, report =>
        Downloader.DownloadAssetBundle(AssetBundleDownloader.TableBundles, (_, isComplete, error) =>
        {
            if (isComplete || error.HasValue())
            {
                report(!error.HasValue());
            }
        }));

    /// <summary>
    /// Starts an operation and waits for its report. A failure or a time-out asks the player to check the connection.
    /// </summary>
    private IEnumerator NetworkStep(Action pass, Action<Action<bool>> start, double? limitSeconds = null)
    {
        bool? succeeded = null;
        start(result => succeeded ??= result);
        yield return limitSeconds is { } limit
            ? new _WaitUntil(() => succeeded is not null, () => succeeded = false, limit)
            : WaitFor.Condition(() => succeeded is not null);
        if (succeeded == true)
        {
            pass();
        }
        else
        {
            _SceneManager.ShowPopupCheckInternet(SceneLoadManager.Instance.RefreshThisScene);
        }
    }
}

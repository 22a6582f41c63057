/*
 * Runs the start-up checks as a chain of coroutines after the first title is tapped. Each step
 * receives a pass callback, and the chain goes on only if the step called it; otherwise the title
 * becomes usable again. Steps that wait for a server share NetworkStep, which turns a failure or
 * time-out into a pop-up that reloads the scene. TellingFaults wraps the whole chain to catch
 * exceptions. After the last step the home menu is shown.
 */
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

    /// <summary>
    /// Looked up on first use and then kept, as the component may not be attached yet when this one
    /// is constructed.
    /// </summary>
    private SM_Home _SceneManager => field ??= Object.Require<SM_Home>();

    private static AWS_APIManager Api => AWS_APIManager.Instance;
    private static AssetBundleDownloader Downloader => AssetBundleDownloader.Instance;

    /// <summary>
    /// Whether this process has what the chain provides and the menu relies on: an ID, and unless no bundles are used, the CRC
    /// list and the tables.
    /// </summary>
    public static bool HasProvided => Api.GetUserID() != "" && Downloader.HasTables;

    public void btn_CheckAppInformation_click() => Run(TellingFaults(IEnumerator_CheckAppInformation_click()));

    public IEnumerator IEnumerator_CheckAppInformation_click()
    {
        // The order counts: maintenance and version can stop the player before the rules are
        // shown, and no user record is created before the rules are accepted.
        Step[] chain =
            [CheckMaintenance, CheckAppVersion, Check_RulesOnUse, CreateUser, BackUpProgress, CheckDevice, ReadRemoteConfig];
        // With local bundles there is nothing to download, so the chain has seven steps instead of
        // ten.
        Step[] bundleSteps = GlobalAssetbundleSetting.LoadFromLocal() ? [] : [ReadBundleVersion, ReadCrcList, DownloadTables];
        var hasPassed = false;
        // Taps stay off while the chain runs, so a second tap cannot start another one beside it.
        TapNG();
        try
        {
            FlashGlow();
            UIPlaySound.Play("effect_start");
            foreach (var step in chain.Concat(bundleSteps))
            {
                // Cleared before each step, so that the pass of the step before does not count for
                // this one. If maintenance passes and the version check does not, the flag is
                // false and the chain stops.
                hasPassed = false;
                yield return step(() => hasPassed = true);
                if (!hasPassed)
                {
                    yield break;
                }
            }
            // Here hasPassed is still true, so the finally block leaves taps off and
            // ShowHomeDisplay takes over after 0.2 seconds.
            Tweens.After(0.2f, _SceneManager.ShowHomeDisplay).BoundTo(this);
        }
        finally
        {
            // In a finally block so that the title also recovers when this method throws or its
            // enumerator is disposed midway, not just when a step declines.
            if (!hasPassed)
            {
                _SceneManager.HideLoadingView();
                TapOK();
            }
        }
    }

    /// <summary>A fault in the chain's own steps ends it, and the player is told instead of being left at the title.</summary>
    private IEnumerator TellingFaults(IEnumerator steps)
    {
        // Started as a routine of its own, so that an exception ends only that routine and can be
        // read here from HasFailed.
        var run = Run(steps);
        yield return run;
        if (run.HasFailed)
        {
            _SceneManager.ShowPopupSomethingWentWrong();
        }
    }

    /// <summary>
    /// Purely for show: without the camera or its filter nothing happens and the chain goes on. The
    /// glow falls from 0.07 to 0 in 0.8 seconds and the filter is then switched off.
    /// </summary>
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
        // Null means that no result has come. It matches no case below, so the chain stops.
        int? flag_Maintenance = null;
        var check = Run(MaintenanceChecker.MaintenanceCheck("AppMaintenance.json", result => flag_Maintenance = result));
        yield return _SceneManager.AwaitReport("The maintenance check", check, () => flag_Maintenance is not null);
        // 0 lets the player in, 1 shows the maintenance notice and -1 the error pop-up.
        switch (flag_Maintenance)
        {
            case 0:
                pass();
                break;
            case 1:
                _SceneManager.MaintenanceChecker_Popup(MaintenanceChecker.TextPopupTitle, MaintenanceChecker.TextPopupDestination);
                break;
            case -1:
                _SceneManager.MaintenanceChecker_PopupError();
                break;
        }
    }

    private IEnumerator CheckAppVersion(Action pass)
    {
        // Three states: true leaves the update pop-up standing and stops the chain, false passes,
        // and null does neither.
        bool? isVersionUp = null;
        var check = Run(VersionChecker.AppVersionCheck(result => isVersionUp = result));
        yield return _SceneManager.AwaitReport("The version check", check, () => isVersionUp is not null);
        if (isVersionUp == true)
        {
            // The checker's own pop-up is up.
            UIPlaySound.Play("list_in");
        }
        else if (isVersionUp == false)
        {
            pass();
        }
    }

    private IEnumerator Check_RulesOnUse(Action pass)
    {
        // Once the player has agreed, the stored 1 skips the pop-up on later starts.
        if (PPManager.GetInt(PPKey.int_AppFlg_RulesOnUse) == 0)
        {
            // The first answer wins through ??=, so a second click while the pop-up closes cannot
            // change it.
            PopupCallback? answer = null;
            var hasPage = false;
            var (popup, fetch) = ShowRules(button => answer ??= button, () => hasPage = true);
            // The chain switched taps off, and the player needs them to scroll and to answer.
            TapOK();
            yield return _SceneManager.AwaitReport("The rules of use page", fetch, () => hasPage);
            if (!hasPage)
            {
                yield break;
            }
            yield return WaitFor.Condition(() => answer is not null);
            // Button1 is the agree button. Any other answer ends the step with nothing stored, so
            // the rules are shown again on the next tap.
            if (answer != PopupCallback.Button1)
            {
                yield break;
            }
            TapNG();
            PPManager.SetInt(PPKey.int_AppFlg_RulesOnUse, 1);
            // Waits until the pop-up is gone, and a little longer, because the next step opens the
            // loading view.
            yield return WaitFor.Condition(() => !popup.IsAlive());
            yield return WaitFor.UnscaledSeconds(0.1f);
        }
        pass();
    }

    /// <summary>The buttons appear with the page's text, or with the word that it could not be fetched.</summary>
    private (PopUp_Common Popup, Routine Fetch) ShowRules(Action<PopupCallback> onAnswer, Action onShown)
    {
        var home = _SceneManager;
        UIPlaySound.Play("list_in");
        var popup = home.GC_PopupController.ShowPopupPrefab(
            PopupType.L, home.Text("RulesOnUseTitle"), Resources.Load<Template>("RulesOnUse_Body"),
            home.Text("Btn_Disagree"), home.Text("Btn_Agree"), onAnswer);
        ShowButtons(false);
        // Success and failure both end in ShowPage, so the wait for the page also ends when only
        // the reload message can be shown.
        var fetch = home.GC_NetworkTextManager.TextFromWeb(
            GameSettings.Current.Resolve(GameSettings.Current.RulesOnUseUrl),
            ShowPage,
            _ => ShowPage(GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet)));
        return (popup, fetch);

        void ShowPage(string page)
        {
            TextData_SetLabel(popup.PrefabGameObject!, "ScrollText/Viewport/TextScroll", page);
            TextData_SetLabel(popup.PrefabGameObject!, "TextCenter", home.Text("RulesOnUseNotice"));
            ShowButtons(true);
            onShown();
        }

        void ShowButtons(bool show)
        {
            popup.SetBtn0_Enable(show);
            popup.SetBtn1_Enable(show);
        }
    }

    /// <summary>
    /// Not an iterator itself, so the loading view opens as soon as the chain calls it. It stays up
    /// for the steps that follow, and the chain hides it if one of them stops.
    /// </summary>
    private IEnumerator CreateUser(Action pass)
    {
        _SceneManager.ShowLoadingView(false, true, false);
        return NetworkStep(pass, "The user record", report => Run(Api.IEnumerator_CreateUserDataRecord(report)), limitSeconds: 30);
    }

    private IEnumerator BackUpProgress(Action pass) =>
        NetworkStep(pass, "The progress backup", report => Run(BackUp(report)), limitSeconds: 60);

    /// <summary>
    /// Sends the progress only once the record is known to exist. A missing record is reported as a
    /// failure; if the check gives no result, nothing is reported and AwaitReport has to deal with
    /// it.
    /// </summary>
    private static IEnumerator BackUp(Action<bool> report)
    {
        bool? hasRecord = null;
        yield return Api.CheckUserStageData(result => hasRecord = result);
        if (hasRecord == true)
        {
            yield return Api.SendUserStageData(report);
        }
        else if (hasRecord == false)
        {
            report(false);
        }
    }

    private IEnumerator CheckDevice(Action pass) =>
        _SceneManager.CheckDevice(pass, code => SM_Home.CloudSave.Require<CloudSaveManager>().ShowPopupError(code));

    /// <summary>
    /// Passes whatever happens, since the switches are optional. A failed fetch leaves iOSReview as
    /// it was, while a fetched file without the key sets it to false.
    /// </summary>
    private IEnumerator ReadRemoteConfig(Action pass)
    {
        yield return _SceneManager.WhileWaiting(
            RemoteConfig.Fetch(config => GlobalGameSetting.iOSReview = config.GetBool("iOSReview")));
        pass();
    }

    private IEnumerator ReadBundleVersion(Action pass) =>
        NetworkStep(pass, "The bundle version", report => Downloader.GetAssetbundleVersion(report));

    private IEnumerator ReadCrcList(Action pass) =>
        NetworkStep(pass, "The bundle list", report => Downloader.GetCRCFromServer(report));

    private IEnumerator DownloadTables(Action pass) => NetworkStep(pass, "The tables' download", report =>
        Downloader.DownloadAssetBundle(AssetBundleDownloader.TableBundles, (_, isComplete, error) =>
        {
            // The callback also brings progress, which is ignored. Completion without an error
            // reports true, and an error reports false even if the download counts as complete.
            if (isComplete || error.HasValue())
            {
                report(!error.HasValue());
            }
        }));

    /// <summary>
    /// Starts an operation and waits for its report. A failure or a time-out asks the player to check the connection.
    /// </summary>
    /// <param name="start">Returns the operation's routine, or null when it has reported already.</param>
    private IEnumerator NetworkStep(Action pass, string what, Func<Action<bool>, Routine?> start, double? limitSeconds = null)
    {
        bool? succeeded = null;
        // Only the first report counts. It may arrive before start returns, which is why the
        // operation can be null.
        var operation = start(result => succeeded ??= result);
        // A time-out sets false, and ??= then keeps a late success from turning it into a pass.
        yield return _SceneManager.AwaitReport(what, operation, () => succeeded is not null, limitSeconds, () => succeeded = false);
        if (succeeded == true)
        {
            pass();
        }
        else if (succeeded == false)
        {
            // The pop-up is handed the scene's reload, so a retry begins again at the title and
            // not at the failed step.
            _SceneManager.ShowPopupCheckInternet(SceneLoadManager.Instance.RefreshThisScene);
        }
    }
}

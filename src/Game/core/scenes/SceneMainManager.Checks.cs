/*
 * A time request runs from CheckInternetAndNTPtime through CheckConnection to ReceiveTime. When
 * either step fails, a pop-up opens whose answer leads back to CheckConnection, so the loop
 * repeats until a time arrives. The waiting callback and the force flag are kept in fields because
 * the retries carry no arguments. The day check runs on top of this loop: its routine waits for
 * the callback to fill in a date, then compares it with the last one. The remaining pop-ups lead
 * to Home or hand the answer to their caller.
 */
namespace Morvane.Game;

// The connection and clock check, and the pop-ups for when it or the backend fails.
public partial class SceneMainManager
{
    public const string CsvTagChangeDay = "Info_ChangeDay";
    public const string CsvTagReloadInternet = "Info_ReloadInternet";
    public const string CsvTagNoNTP = "Info_NoNTP";

    private Routine? IECheckChangeDey;
    /// <summary>
    /// Null until the first successful day check of this manager, which therefore has nothing to
    /// compare with.
    /// </summary>
    private DateTime? lastCheckedDay;
    private Action<DateTime?>? acInternetAgainAction;
    private bool bNTP_forceGet;

    // A retry pop-up has been shown and the check has not succeeded since.
    private bool Recursion;

    /// <summary>Gets the time, asking the player to retry as often as it takes. While one caller waits, others are dropped.</summary>
    public void CheckInternetAndNTPtime(Action<DateTime?>? callback, bool mForceGet = false)
    {
        // Written even when the callback below is dropped, so the latest request decides the flag
        // for the retries of the one still waiting.
        bNTP_forceGet = mForceGet;
        acInternetAgainAction ??= callback;
        CheckConnection();
    }

    /// <summary>Reports through <see cref="vir_CheckChangeDeyComplete"/> whether the date has changed since it last asked.</summary>
    public void CheckChangeDey()
    {
        // In any other scene, or while a check is still running, the answer is an immediate false
        // and no time is requested.
        var watchesDays = SceneLoadManager.Instance.GetActiveSceneName()
            is SceneName.Home or SceneName.MiniGame or SceneName.StageSelect or SceneName.Gallery;
        if (IECheckChangeDey is { IsRunning: true } || !watchesDays)
        {
            vir_CheckChangeDeyComplete(false);
            return;
        }
        IECheckChangeDey = Run(IE_CheckChangeDey());
    }

    public void ShowPopup_RecursionInternetAndNTPtime(string CsvTag, bool mReturnTitle)
    {
        // Only the first failure has to close what is open here. On a repeat,
        // PopupEvent_RecursionInternetAndNTPtime has already made this call before checking again.
        if (!Recursion)
        {
            GC_PopupController.PopupClose(false, false);
        }
        Recursion = true;
        var popup = GC_PopupController.ShowPopup<PopUp_Common>("PopUp_CommonS");
        popup.InitPopup();
        popup.SetText_Header(GlobalText.Get_Common("Info_Title"));
        popup.SetText_BodyField(GlobalText.Get_Common(CsvTag));
        popup.SetBtn0_Close(popup.LoadCommonBtnText_ok);
        // The flag picks what an answer does: go to Home, through a handler that scenes can
        // override, or run the check again.
        popup.PopupCallBack = mReturnTitle ? vir_PopupEvent_ReturnTitle : PopupEvent_RecursionInternetAndNTPtime;
    }

    public void PopupEvent_RecursionInternetAndNTPtime(int iEventType)
    {
        if (iEventType is -1 or 0 or 1)
        {
            GC_PopupController.PopupClose(false, false);
            CheckConnection();
        }
    }

    public void ShowPopup_UnknownError_BackTittle() => ShowPopup_RecursionInternetAndNTPtime("Info_UnknownError", true);

    /// <summary>
    /// Shows the day-change text, and its answer leads to Home instead of to a retry.
    /// </summary>
    public void ShowPopup_Internet_BackTittle() => ShowPopup_RecursionInternetAndNTPtime(CsvTagChangeDay, true);

    public void ShowPopupCheckInternet(Action? OnClose) => GC_PopupController.ShowPopupText(
        PopupType.S, GlobalText.Get_Common("Info_Title"), GlobalText.Get_Common(CsvTagReloadInternet), "btn_yes", _ => OnClose?.Invoke());

    public void MaintenanceChecker_Popup(string mPopupTtle, string mPopupDestination)
    {
        UIPlaySound.Play("list_in");
        GC_PopupController.ShowPopupText(PopupType.S, mPopupTtle, mPopupDestination, "btn_close", _ =>
        {
            // On Home the answer changes nothing further; from any other scene it loads Home, with
            // FirstTitleView cleared beforehand.
            if (SceneLoadManager.Instance.GetActiveSceneName() != SceneName.Home)
            {
                GlobalData.FirstTitleView = false;
                SceneLoadManager.Instance.LoadScene(SceneName.Home);
            }
        });
    }

    /// <summary>For a maintenance file that could not be fetched. A fault of the game's own is told as such instead.</summary>
    public void MaintenanceChecker_PopupError() =>
        MaintenanceChecker_Popup("接続失敗", "接続に失敗しました。\n再度お試しください\n[0001]");

    public virtual void vir_CheckChangeDeyComplete(bool mChangeDay) => Log.Info(mChangeDay ? "--- Day changed ---" : "--- Not yet ---");

    public virtual void vir_PopupEvent_ReturnTitle(int iEventType)
    {
        if (iEventType is -1 or 0 or 1)
        {
            // A wait of 0 skips the fade and goes straight to the loading scene. RetreatToHome
            // also works when Home is already the pending target, where LoadScene would ignore the
            // request.
            SceneLoadManager.Instance.RetreatToHome(0);
            // Forgetting the handle does not stop the routine, but a later CheckChangeDey is no
            // longer turned away because of it.
            IECheckChangeDey = null;
        }
    }

    private void CheckConnection()
    {
        if (NTPTimeManager.instance!.Check_NotNetworkReachability)
        {
            ShowPopup_RecursionInternetAndNTPtime(CsvTagReloadInternet, false);
        }
        else
        {
            NTPTimeManager.instance.GetNow(ReceiveTime, bNTP_forceGet);
        }
    }

    private void ReceiveTime(DateTime? now)
    {
        // The callback stays in its field on this path, so a later successful retry still answers
        // the caller.
        if (now is null)
        {
            Log.Info("CheckInternetAndNTPtime RecursionInternetAndNTPtime");
            ShowPopup_RecursionInternetAndNTPtime(CsvTagNoNTP, false);
            return;
        }
        Log.Info(acInternetAgainAction is null
            ? "CheckInternetAndNTPtime Don't acInternetAgainAction"
            : "CheckInternetAndNTPtime Pley acInternetAgainAction");
        acInternetAgainAction?.Invoke(now);
        acInternetAgainAction = null;
        if (Recursion)
        {
            GC_PopupController.PopupOverlay_Destroy();
        }
        Recursion = false;
    }

    private IEnumerator IE_CheckChangeDey()
    {
        if (!NTPTimeManager.instance.IsAlive())
        {
            Log.Info("IE_CheckChangeDey null");
            yield break;
        }
        DateTime? today = null;
        ShowConnectingView(true);
        CheckInternetAndNTPtime(now => today = now?.Date);
        // Failed attempts leave the date null, so this wait spans all the retry pop-ups.
        yield return WaitFor.Condition(() => today is not null);
        ShowConnectingView(false);
        (var before, lastCheckedDay) = (lastCheckedDay, today);
        // The tuple above reads the old date before storing the new one. With 3 May stored and 4
        // May received this reports true; a second check on 4 May reports false, as does the very
        // first.
        vir_CheckChangeDeyComplete(before is not null && before != today);
    }
}

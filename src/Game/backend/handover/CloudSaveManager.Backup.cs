/*
 * Leads the player through a backup: the terms, a view that can draw a new hand-over code, the
 * upload and the success view. ConfirmBackup waits for each pop-up's answer before it goes on, and
 * a refusal at either ends the process with nothing sent. The preferences go up before the code
 * does, and cognitoPass changes only once the server has accepted the candidate.
 */
using static Morvane.Game.AwsConstants;

namespace Morvane.Game;

// Backing up: the terms, the code, the upload and the success view.
public sealed partial class CloudSaveManager
{
    private const int PushLabelSize = 24;

    public Routine ShowConfirm_Backup_View() => Run(ConfirmBackup());

    private IEnumerator ConfirmBackup()
    {
        var terms = new PopupAnswer();
        var page = ShowPopupPrefab(
            PopupType.L, GetText("BackupTitle"), "Popup_CloudSave_BackupConfirm",
            "btn_cancel", GetText("ExecBackupBtn"), terms.Give);
        SetLabels(page.PrefabGameObject!, ("ScrollText/Viewport/TextScroll", "BackupConfirmText01"),
            ("TextNotice", "NoticeForReadToEnd"));
        yield return terms;
        PopupClose(replay: !terms.IsYes);
        if (!terms.IsYes)
        {
            yield break;
        }

        var answer = new PopupAnswer();
        // Starts as the present code, so a player who draws no new one sends the same code again.
        // A drawn code lives only in this local until the upload, and cancelling drops it.
        var candidate = cognitoPass;
        var (popup, view) = ShowCodeView(GetText("Label_FormPushBtn"), date: "", answer.Give);
        SetPushLabel(popup);
        view.SetupButton(() => view.SetupView(UserID, candidate = RandomPassword(CodeLength), ""), null, null);
        yield return answer;
        if (answer.IsYes)
        {
            yield return WhileConnecting(BackUp(candidate));
        }
        else
        {
            PopupClose();
        }
    }

    /// <summary>The label is set small and tight, and scaled back up so that it reads like its neighbour.</summary>
    private static void SetPushLabel(PopUpManager popup)
    {
        popup.SetButtonTextProperties(1, PushLabelSize, 0.55f);
        // The cast keeps the fraction: a theme size of 30 gives 30 / 24 = 1.25, where integer
        // division would give 1.
        popup.ButtonAt(1).Object.Find("Text")!.LocalScale = Vec2.One * (Theme.Control.Size / (float)PushLabelSize);
    }

    private IEnumerator BackUp(string candidate)
    {
        // Without a time there is no day to charge the backup to, so nothing is uploaded.
        if (ReadClock() is not { } targetDate)
        {
            ShowPopupError(ErrorCode.NETWORK);
            yield break;
        }
        var result = ErrorCode.NONE;
        yield return Object.Require<BackupManagerAws>().BackupDataToSever(targetDate, (_, code) => result = code);
        if (result != ErrorCode.NONE)
        {
            ShowPopupError(result);
            yield break;
        }
        // By now the data is stored, so a refused code does not undo the success. The old code
        // stays in cognitoPass, and the success view shows that one instead of the candidate.
        yield return AWS_APIManager.Instance.UpdateSyncData(
            UserID, candidate, accepted => cognitoPass = accepted ? candidate : cognitoPass);
        HandleBackupCallback(targetDate);
    }

    private void HandleBackupCallback(DateTime targetDate)
    {
        var popup = ShowPopupPrefab(
            PopupType.M, GetText("Save_Comp_Title"), "Popup_CloudSave_Backup_OK", "btn_close", "", _ => Wait(0.1f, ShowMainView),
            isCloseAll: true);
        var view = popup.PrefabGameObject!.Require<PopupCloudSaveBackupSuccess>();
        view.SetLabels(key => GetText(key).BreakLineReplacement());
        view.SetCSVData(cognitoPass, targetDate);
        // Formatted as the stored last-backup date is, and from the same time, so copied and
        // mailed texts agree with it.
        var date = BackupManagerAws.DateText(targetDate);
        view.OnButtonCopyClicked = () => Call_Copy_ID(UserID, cognitoPass, date);
        view.OnButtonMailClicked = () => Call_Mall_ID(UserID, cognitoPass, date);
    }
}

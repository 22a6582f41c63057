/*
 * Leads the player from the restore form to a restart of the app. Show_Restore_View_Input collects
 * the ID and code and passes them to CheckUserNameAndPassword, which keeps the order: the day's
 * limit, the server's check of the code, the download, the player's confirmation, then the
 * take-over. Callbacks write each result into locals, which are read only after the yield that
 * waited for the call. Entry and confirmation both use the form from ShowRestoreForm, and
 * PopupAnswer turns its buttons into something to wait for.
 */
using static Morvane.Game.AwsConstants;

namespace Morvane.Game;

// Restoring: the form, the check of the code, the confirmation and the restart.
public sealed partial class CloudSaveManager
{
    /// <summary>
    /// The limit is tested before an entry is tried: a stored count of 5 lets one more through, and
    /// 6 refuses it.
    /// </summary>
    private const int WrongPasswordsPerDay = 6;

    private RestoreManagerAws Restorer => Object.Require<RestoreManagerAws>();

    /// <summary>
    /// The whole restore. Nothing on the device is replaced until all that it needs has been read from the server.
    /// </summary>
    /// <param name="closeAll">Closes the menu.</param>
    /// <param name="showAgain">Closes the top pop-up and opens the form again.</param>
    public IEnumerator CheckUserNameAndPassword(string id, string code, Action closeAll, Action showAgain)
    {
        if (ReadClock() is not { } now)
        {
            Fail(ErrorCode.NETWORK);
            yield break;
        }
        var wrongEntries = CheckCountWrongPassword(now);
        if (wrongEntries >= WrongPasswordsPerDay)
        {
            closeAll();
            ShowPopupError("ChangePass_WrongPassOneDayError");
            yield break;
        }

        var (matches, isDownloaded, download) = (false, false, ErrorCode.NONE);
        yield return WhileConnecting(CheckAndDownload());
        // This test comes first because isDownloaded is false after a wrong code too, when no
        // download was started.
        if (!matches)
        {
            PlusCountWrongPassword(now, wrongEntries);
            ShowPopupError("ChangePass_WrongPass", showAgain);
            yield break;
        }
        if (!isDownloaded)
        {
            Fail(download);
            yield break;
        }

        // A finished download can still carry a code other than NONE. NONE picks text 1 and, at
        // the end, the loading view; any other code picks text 2 and no loading view.
        var sameOS = download == ErrorCode.NONE;
        var confirmation = new PopupAnswer();
        var entries = ShowRestoreForm(
            GetText("Label_Form_ConfirmRestore" + (sameOS ? "1" : "2")), GetText("Label_FormBtn"), confirmation);
        (entries.ID.Text, entries.Code.Text) = (id, code);
        // Locked, so that the player confirms the same ID and code that the server has just
        // checked.
        entries.ID.Interactable = entries.Code.Interactable = false;
        yield return confirmation;
        if (!confirmation.IsYes)
        {
            showAgain();
            yield break;
        }

        PopupClose(replay: false);
        var takeOver = ErrorCode.NONE;
        yield return WhileConnecting(
            Guard.CountAndSyncVersionToServer(id, Restorer.RestoreData_Step03, result => takeOver = result));
        if (takeOver == ErrorCode.NONE)
        {
            ShowRestoreCompletion(sameOS);
        }
        else
        {
            Fail(takeOver);
        }

        IEnumerator CheckAndDownload()
        {
            yield return AWS_APIManager.Instance.CheckCloudSavePassword(id, code, answer => matches = answer);
            yield return matches
                ? Restorer.RestoreData_Step01(id, now, (ok, result) => (isDownloaded, download) = (ok, result))
                : WaitFor.Seconds(0.2f);
        }

        void Fail(ErrorCode error)
        {
            // The menu has to go first, as a close after the error opened would hit the error
            // instead.
            closeAll();
            ShowPopupError(error);
        }
    }

    private void OpenRestoreForm()
    {
        // Only tells whether the menu found a time as it opened; CheckUserNameAndPassword reads
        // the clock afresh.
        if (mCurrentTime is null)
        {
            ShowPopupError(ErrorCode.NETWORK);
        }
        else
        {
            Run(Show_Restore_View_Input());
        }
    }

    private IEnumerator Show_Restore_View_Input()
    {
        var answer = new PopupAnswer();
        var entries = ShowRestoreForm(
            GetText("DownloadConfirmText02") + "\r\n\r\n" + GetText("DownloadConfirmText01"), "btn_ok", answer);
        yield return answer;
        // After a cancel the menu comes back; otherwise it stays shut, as another pop-up follows.
        PopupClose(replay: !answer.IsYes);
        if (!answer.IsYes)
        {
            yield break;
        }
        // An empty field stops here and costs neither a request nor one of the day's wrong
        // entries.
        if (entries.ID.Text == "" || entries.Code.Text == "")
        {
            ShowPopupError(ErrorCode.ID_BLANK, ShowAgain);
        }
        else
        {
            yield return CheckUserNameAndPassword(entries.ID.Text, entries.Code.Text, () => PopupClose(), ShowAgain);
        }

        // Closes the error or the confirmation that called it and starts a new routine with an
        // empty form.
        void ShowAgain()
        {
            PopupClose(replay: false);
            OpenRestoreForm();
        }
    }

    private (InputField ID, InputField Code) ShowRestoreForm(string text, string button1, PopupAnswer answer)
    {
        var form = ShowPopupPrefab(
            PopupType.M, GetText("FormTitle"), "Popup_CloudSave_Restore", "btn_cancel", button1, answer.Give)
            .PrefabGameObject!;
        form.Require<uGUI_TextFieldAutoChange>().TextFieldAutoChange(text.BreakLineReplacement());
        SetLabels(
            form,
            ("Sprite_ID/Label_ID_Title", "Label_ID_Tilte"),
            ("Sprite_ID/Label_ID_Placeholder", "Label_FormID"),
            ("Sprite_Pass/Label_ID_Title", "Label_Pass_Title"),
            ("Sprite_Pass/Label_ID_Placeholder", "Label_FormPass"));
        // Both inputs are named Label_ID, so the row's name in the path tells them apart.
        return (form.Find("Sprite_ID/Label_ID")!.Require<InputField>(), form.Find("Sprite_Pass/Label_ID")!.Require<InputField>());
    }

    private void ShowRestoreCompletion(bool sameOS)
    {
        if (sameOS)
        {
            ShowLoadingView();
        }
        PopupClose();
        // With no close text, the restart button is the only way on.
        ShowPopupText(
            GetText("DL_Comp_Title"), GetText("Label_Complete"), "", GetText("btn_Complete"), _ => RestoreManagerAws.RestartApp(),
            isCloseAll: true);
    }
}

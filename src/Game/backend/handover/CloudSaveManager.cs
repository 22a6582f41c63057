/*
 * Opens the cloud-save menu and the screens reached from it. ShowCloudSavePopup runs OpenMenu,
 * which goes through the time, the user ID, the device guard and the code, and skips the rest once
 * one of them is missing. One ErrorCode carries the result along, and the menu opens only if it
 * ends as NONE. The time and the code learnt there stay in mCurrentTime and cognitoPass for the
 * later screens. The helpers for the server work are components that Build puts on the same
 * object, found through Object.Require.
 */
using static Morvane.Game.AwsConstants;

namespace Morvane.Game;

/// <summary>
/// The cloud-save menu and the screens behind it: backup, restore, the player's ID and code, and account deletion.
/// </summary>
public sealed partial class CloudSaveManager : CloudSaveManagerBase
{
    /// <summary>The hand-over code that the server holds for this player.</summary>
    private string cognitoPass = "";

    /// <summary>
    /// The time at which the menu was last opened, or null if the clock gave none; on null the
    /// restore form does not open.
    /// </summary>
    private DateTime? mCurrentTime;

    private VersionManagerAws Guard => Object.Require<VersionManagerAws>();

    /// <summary>The Home scene's root "CloudSaveManager".</summary>
    public static SceneObject Build() => new SceneObject(nameof(CloudSaveManager))
        .With(new VersionManagerAws())
        .With(new InitAws())
        .With(new BackupManagerAws())
        .With(new RestoreManagerAws())
        .With(new PresentBoxManager())
        .With(new CloudSaveManager());

    /// <summary>Opens the menu, once the player has a user ID and a code and the device guard has passed.</summary>
    public Routine ShowCloudSavePopup() => Run(WhileConnecting(OpenMenu()));

    /// <summary>
    /// The deletion screen has an overlay of its own, so its close button has to remove both the
    /// overlay and the screen.
    /// </summary>
    public void ShowPopUp_DeleteAccount()
    {
        PopupClose(all: true, replay: false);
        var popup = ShowCustomPopup();
        var view = popup.Require<PopUp_DeleteAccount>();
        view.SetupView(popup);
        view.Btn_Close.Clicked.Add(() =>
        {
            UIPlaySound.Play("cancel");
            CustomPopup_OverlayDestroy();
            popup.Destroy();
        });
    }

    private static DateTime? ReadClock()
    {
        DateTime? time = null;
        // Only an answer given before GetNow returns is seen; without one the result stays null.
        NTPTimeManager.instance.GetNow(now => time = now);
        return time;
    }

    private IEnumerator OpenMenu()
    {
        mCurrentTime = ReadClock();
        if (mCurrentTime is not null)
        {
            yield return Object.Require<InitAws>().EnsureUserID();
        }
        // Starts as an error, so a missing time or user ID ends as NETWORK without a branch of its
        // own.
        var result = ErrorCode.NETWORK;
        if (mCurrentTime is not null && UserID != "")
        {
            yield return Guard.CheckVersion((_, code) => result = code);
        }
        if (result == ErrorCode.NONE)
        {
            // LearnCode reports only a failure or the outcome of making a code. When the server
            // already holds one it stays silent, and result remains NONE.
            yield return LearnCode(code => result = code);
        }
        if (result == ErrorCode.NONE)
        {
            ShowMainView();
        }
        else
        {
            TapOK();
            ShowPopupError(result);
        }
    }

    /// <summary>
    /// A new code voids the one that the player noted down, so only the server's word that there is none makes one.
    /// </summary>
    private IEnumerator LearnCode(Action<ErrorCode> report)
    {
        // Null is left when no code came back, an empty text means that the server has none, and
        // any other text is the code. Only the empty text leads to InitCognito.
        string? stored = null;
        yield return AWS_APIManager.Instance.GetCloudSavePassword(
            UserID, code => stored = code, OnFailed: () => report(ErrorCode.NETWORK));
        cognitoPass = stored ?? "";
        if (stored == "")
        {
            yield return Object.Require<InitAws>().InitCognito((result, _, code) =>
            {
                cognitoPass = result == ErrorCode.NONE ? code : "";
                report(result);
            });
        }
    }

    private void ShowMainView()
    {
        var answer = new PopupAnswer();
        var menu = ShowPopupPrefab(
            PopupType.L, GetText("BackupTitle"), "Popup_CloudSave_SelectView", "btn_close",
            GetText("DeleteAccountTitle"), answer.Give);
        // Deleting is not the way on, so its button does not get the leading colour.
        menu.ButtonAt(1).Object.Require<Image>().Sprite = Kit.Sprite(Theme.Button.Path);
        var body = menu.PrefabGameObject!;
        Bind("btn_Backup", "Backup_Btn", "Backup_Label", () => ShowConfirm_Backup_View());
        Bind("btn_Restore", "Hikitsugi_Btn", "Hikitsugi_Label", OpenRestoreForm);
        // Hidden until a backup date is stored, which is what ShowUserInfo_View shows.
        Bind("btn_UserInfo", "UserInfo_Btn", "UserInfo_Label", ShowUserInfo_View).IsActive = PPManager.HasKey(LastBackupKey);
        body.Find("Button")!.Require<Button>().Clicked.Add(() =>
            ShowPopupPrefab(PopupType.M, "For debug", "Popup_CloudSave_Debug", "btn_close", "", null, isCloseAll: true));
        menu.Run(Leave());

        SceneObject Bind(string name, string titleKey, string labelKey, Action open)
        {
            var button = body.Find("BtnLayout/" + name)!;
            SetLabels(button, ("Text_btn", titleKey), ("Text_Label", labelKey));
            button.Require<Button>().Clicked.Add(open);
            return button;
        }

        IEnumerator Leave()
        {
            yield return answer;
            // Button 1 is the deletion here. That path closes the menu itself, so only the other
            // one calls PopupClose.
            if (answer.IsYes)
            {
                ShowPopUp_DeleteAccount();
            }
            else
            {
                PopupClose();
            }
        }
    }

    private void ShowUserInfo_View()
    {
        var date = PPManager.GetString(LastBackupKey);
        var (_, view) = ShowCodeView("", date, _ => PopupClose());
        // UserID and cognitoPass are read at the press, the date when the view opens.
        view.SetupButton(null, () => Call_Copy_ID(UserID, cognitoPass, date), () => Call_Mall_ID(UserID, cognitoPass, date));
    }

    /// <summary>
    /// Fills the view of ID, code and date. The template carries no texts, so the captions are set
    /// on each opening; the caller wires the buttons through the returned view.
    /// </summary>
    private (PopUp_Common Popup, PopupCloudSaveUserInfo View) ShowCodeView(
        string button1, string date, Action<PopupCallback> callback)
    {
        var popup = ShowPopupPrefab(
            PopupType.M, GetText("BackupTitle"), "Popup_CloudSave_UserInfo", "btn_close", button1, callback);
        var view = popup.PrefabGameObject!.Require<PopupCloudSaveUserInfo>();
        SetLabels(view.mButtonRandom, ("Text", "btn_createpassword"));
        SetLabels(view.mButtonCopy, ("Text", "Label_CopyBtn"));
        SetLabels(view.mButtonEmail, ("Text", "Label_MailBtn"));
        SetLabels(
            view.Object,
            ("ViewLayout/Sprite_ID/Label_ID_Title", "Label_ID_Tilte"),
            ("ViewLayout/Sprite_Pass/Label_ID_Title", "Label_Pass_Title"),
            ("ViewLayout/Sprite_Date/Label_ID_Title", "Label_Date_Title"),
            (PopupCloudSaveUserInfo.NoticePath, "Text_StillNotCompleted"));
        view.SetupView(UserID, cognitoPass, date);
        return (popup, view);
    }

    /// <summary>
    /// Each path starts at parent and must match the object names in CloudSaveTemplates; the second
    /// item is a key of the text sheet and not the text.
    /// </summary>
    private void SetLabels(SceneObject parent, params ReadOnlySpan<(string Path, string TextKey)> labels)
    {
        foreach (var (path, key) in labels)
        {
            ExtendedBehaviour.TextData_SetLabel(parent, path, GetText(key));
        }
    }
}

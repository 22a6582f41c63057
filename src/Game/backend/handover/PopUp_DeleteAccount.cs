/*
 * Runs the deletion of an account, from the tick box to the end of the game. The template fills
 * the public fields, and SetupView has to run before the first press, as it loads the texts and
 * binds the delete button. A press with the box ticked starts Confirm, which hides the screen and
 * asks again. ExecDelete then waits for the server's answer before it touches the device. GoBack
 * returns to the screen after a refusal or a failed request.
 */
namespace Morvane.Game;

/// <summary>Asks twice, has the server mark the account deleted, wipes the device and ends the game.</summary>
public sealed class PopUp_DeleteAccount : Component
{
    public UIText mText_Header = null!;
    public UIText mText_Info = null!;
    public UIText mText_Description = null!;
    public UIText mText_Check = null!;
    public UIText mText_ButtonOK = null!;
    public UIText mText_CancelButton = null!;

    /// <summary>The first is the confirmation box.</summary>
    public Toggle[] toggles = [];

    public SceneObject CheckMark = null!;
    public UIButton Btn_Yes = null!;
    public Image Image_BtnYes = null!;
    public UIButton Btn_Close = null!;

    /// <summary>
    /// The root of the screen: Confirm scales it to zero, GoBack shows it again and ExecDelete
    /// destroys it.
    /// </summary>
    private SceneObject obj = null!;
    private Dictionary<string, string> mCSVString = [];

    /// <summary>The delete button's tint while the box is not ticked.</summary>
    public static Color Dimmed => Color.Hex(0x808080);

    private SceneMainManager _SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    private PanelPopupController Popups => _SceneManager.GC_PopupController;

    public void SetupView(SceneObject root)
    {
        mCSVString = TextLoader.LoadToDictionary(CloudSaveManagerBase.TextTag, CloudSaveManagerBase.TextSheet);
        mText_Header.Text = Text("DeleteAccountTitle");
        mText_Info.Text = Text("DeleteAccount");
        mText_Description.Text = Text("DeleteAccountDesctiption");
        mText_Check.Text = Text("DeleteAccountCheck");
        mText_ButtonOK.Text = Text("DeleteAccountButton");
        mText_CancelButton.Text = GlobalText.Text_btn_close;
        obj = root;
        Btn_Yes.Clicked.SetListener(OnClickYesBtn);
    }

    /// <summary>Flips the box itself, so bind it to the tap and not to the toggle's own change.</summary>
    public void OnToggleChanged()
    {
        CheckMark.IsActive = toggles[0].IsOn = !toggles[0].IsOn;
        var isTicked = toggles.Any(toggle => toggle.IsOn);
        Image_BtnYes.Color = isTicked ? Color.White : Dimmed;
        // Only switches the button on. OnClickYesBtn tests the box again, so a press after an
        // untick does nothing.
        Btn_Yes.Interactable |= isTicked;
    }

    public void OnClickYesBtn()
    {
        if (toggles[0].IsOn)
        {
            Run(Confirm());
        }
    }

    /// <summary>
    /// A missing key throws here, unlike in CloudSaveManagerBase.GetText, which returns an empty
    /// text.
    /// </summary>
    private string Text(string key) => mCSVString[key].BreakLineReplacement();

    private IEnumerator Confirm()
    {
        UIPlaySound.Play("ok");
        // Hidden by its scale and kept alive, because GoBack may show it again and this routine
        // runs on its component.
        obj.LocalScale = Vec2.Zero;
        Popups.CustomPopup_OverlayDestroy();
        var answer = new PopupAnswer();
        Popups.ShowPopup_Bass(
            PopupType.S, Text("DeleteAccountTitle"), Text("DeleteAccountConfirm"),
            Resources.Require<Template>("PopUp_DeleteAccountConfirm"),
            "btn_close", Text("DeleteAccountExecutionButton"), "", "", answer.Give, isCloseAll: false);
        yield return answer;
        if (answer.IsYes)
        {
            UIPlaySound.Play("ok");
            yield return ExecDelete();
        }
        else
        {
            GoBack(then: null);
        }
    }

    /// <summary>
    /// The follow-up runs inside the close's callback, so that its pop-up is not the one being
    /// closed.
    /// </summary>
    private void GoBack(Action? then) => Popups.PopupClose(PopupDestroyAction: () =>
    {
        obj.LocalScale = Vec2.One;
        then?.Invoke();
    });

    private IEnumerator ExecDelete()
    {
        var api = AWS_APIManager.Instance;
        // Without a user ID there is no account to name to the server, so the request and the wipe
        // are skipped and only the last message follows.
        if (api.GetUserID() != "")
        {
            _SceneManager.ShowLoadingView(ShowBackground: true, ShowConnecting: true, ShowNowLoad: false);
            var isDeleted = false;
            // Runs as a routine of its own, so that the wait below can have a time limit.
            // isDeleted stays false unless the server says yes, so silence counts as failure. The
            // API shows no error, as GoBack does so once the confirmation is closed.
            var request = Run(api._UpdateUserDeleted(answer => isDeleted = answer, showsError: false));
            yield return new _WaitUntil(() => !request.IsRunning, request.Stop, AwsConstants.WaitSeconds);
            _SceneManager.LodingViewDestroy();
            if (!isDeleted)
            {
                GoBack(then: () => api.ShowErrorPopup(AWS_APIManager.ConnectionErr));
                yield break;
            }
            Scenes.Find("UserID")?.Get<Label>()?.Text = "ID:";
            // Comes only after the server's yes, so a failed request leaves the data on the device
            // as it was.
            RestoreManagerAws.DeleteAllPlayerPref();
        }
        obj.Destroy();
        ShowDeleteFisish();
    }

    private void ShowDeleteFisish() =>
        Popups.ShowPopupText(PopupType.S, Text("DeleteAccountTitle"), Text("DeleteAccountFinish"), "btn_close", _ =>
        {
            AppManager.instance.InitAppData();
            World.Current.Host.Quit();
        });
}

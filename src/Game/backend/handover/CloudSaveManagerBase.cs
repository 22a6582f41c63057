/*
 * Gives the cloud-save screens their texts, their pop-ups and the count of wrong codes. The texts
 * come from one sheet, which OnCreate loads into a dictionary for GetText to read. Pop-ups go
 * through the scene manager's controller, in thin wrappers that fix the options these screens
 * share, and errors end in ShowError. The count lives in the player preferences under one key,
 * written by PlusCountWrongPassword and read by CheckCountWrongPassword.
 */
using System.Globalization;
using static Morvane.Game.AwsConstants;

namespace Morvane.Game;

/// <summary>The texts, error pop-ups and small services of the cloud-save screens.</summary>
public abstract class CloudSaveManagerBase : WaitBehaviour
{
    public const string TextTag = "home";
    public const string TextSheet = "Hikitsugi";

    /// <summary>
    /// The value is a time and a count joined by "@"; a text that does not split into these two
    /// counts as zero wrong codes.
    /// </summary>
    private const string WrongPasswordKey = "string_CountWrongPassword";

    /// <summary>
    /// Empty until OnCreate's callback has run; a GetText before that logs an error and returns an
    /// empty text.
    /// </summary>
    private Dictionary<string, string> mCSVString = [];

    protected SceneMainManager _SceneManager => field ??= SceneMainManager.Find<SceneMainManager>()!;

    private PanelPopupController Popups => _SceneManager.GC_PopupController;

    /// <summary>How many wrong codes were entered on that day.</summary>
    public static int CheckCountWrongPassword(DateTime now) =>
        PPManager.GetStringArray(WrongPasswordKey, '@') is [var dateText, var countText]
        && dateText.ToDateTime()?.Date == now.Date
        && int.TryParse(countText, CultureInfo.InvariantCulture, out var count)
            ? count
            : 0;

    /// <summary>
    /// The caller passes the count that it has read. After 2 wrong codes today this stores 3; on a
    /// new day CheckCountWrongPassword gives 0, so this stores 1 and the old count is gone. The
    /// invariant culture keeps the text independent of the device's language.
    /// </summary>
    public static void PlusCountWrongPassword(DateTime now, int count) =>
        PPManager.SetString(WrongPasswordKey, string.Create(CultureInfo.InvariantCulture, $"{now}@{count + 1}"), autoSave: false);

    /// <summary>The text as the sheet has it, with "@" for its line breaks.</summary>
    public string GetText(string key)
    {
        if (!mCSVString.TryGetValue(key, out var text))
        {
            // A missing text is logged and shown as empty, so the screen still opens.
            Log.Error($"The table \"{TextTag}/{TextSheet}\" has no text \"{key}\".");
        }
        return text ?? "";
    }

    /// <summary>Empty for a code that is no error.</summary>
    public string GetErrorMessage(ErrorCode code) => code switch
    {
        ErrorCode.SAME_ID => GetText("ErrorCode_ID_SAME"),
        ErrorCode.ONEDAY_ONETIME_RESTORE => GetText("ErrorCode_PullOneDayOneTimeError"),
        not (ErrorCode.NONE or ErrorCode.WARNING_SAMEOS) when Enum.IsDefined(code) => GetText($"ErrorCode_{code}"),
        _ => "",
    };

    /// <param name="onClose">Runs at the button and must close the pop-up. Without it, the button closes every pop-up.</param>
    public void ShowPopupError(ErrorCode code, Action? onClose = null) => ShowError(GetErrorMessage(code), onClose);

    /// <inheritdoc cref="ShowPopupError(ErrorCode, Action)"/>
    public void ShowPopupError(string textKey, Action? onClose = null) => ShowError(GetText(textKey), onClose);

    public void Call_Copy_ID(string id, string code, string date)
    {
        World.Current.Host.Clipboard = HandOverNote(id, code, date);
        ShowPopupText("", "あなたの引き継ぎIDをクリップボードにコピーしました", "btn_close", "", _ => Popups.PopupClose(AutoClosePopupEffect: false));
    }

    public void Call_Mall_ID(string id, string code, string date)
    {
        // Each part is escaped by itself, or a line break, "&" or "?" in a text could split the
        // link; a line feed, for example, becomes %0A.
        var address = Uri.EscapeDataString(GetText("MailAdress_Text"));
        var subject = Uri.EscapeDataString(GetText("MailSubtitle"));
        var body = Uri.EscapeDataString(HandOverNote(id, code, date));
        World.Current.Host.OpenLink($"mailto:{address}?subject={subject}&body={body}");
    }

    protected override void OnCreate() =>
        TextLoader.Caches(TextTag, TextSheet, () => mCSVString = TextLoader.LoadToDictionary(TextTag, TextSheet));

    /// <summary>An empty button text leaves that button out.</summary>
    protected PopUp_Common ShowPopupPrefab(
        PopupType size, string header, string template, string close, string button1, Action<PopupCallback>? callback,
        bool isCloseAll = false) =>
        Popups.ShowPopupPrefab(size, header, Resources.Require<Template>(template), close, button1, callback, isCloseAll);

    /// <inheritdoc cref="ShowPopupPrefab"/>
    protected PopUp_Common ShowPopupText(
        string header, string body, string close, string button1, Action<PopupCallback>? callback, bool isCloseAll = false) =>
        Popups.ShowPopupText(PopupType.S, header, body, close, button1, callback, isCloseAll);

    /// <summary>
    /// There is no callback to close this pop-up, so isCloseAll leaves that to the button.
    /// </summary>
    protected void ShowNoticePopup(string header, string body) =>
        ShowPopupText(header, body, GetText("btn_close"), "", null, isCloseAll: true);

    /// <param name="replay">Whether the pop-up below opens again. Pass false when another is about to cover it.</param>
    protected void PopupClose(bool all = false, bool replay = true) => Popups.PopupClose(all, replay);

    protected SceneObject ShowCustomPopup() => Popups.ShowCustomPopup("PopUp_DeleteAccount");

    protected void CustomPopup_OverlayDestroy() => Popups.CustomPopup_OverlayDestroy();

    protected void ShowLoadingView() =>
        _SceneManager.ShowLoadingView(ShowBackground: true, ShowConnecting: true, ShowNowLoad: false);

    protected IEnumerator WhileConnecting(object steps) => _SceneManager.WhileConnecting(steps);

    private void ShowError(string message, Action? onClose)
    {
        if (onClose is null)
        {
            ShowNoticePopup(GetText("Label_Error"), message);
        }
        else
        {
            ShowPopupText(GetText("Label_Error"), message, GetText("btn_close"), "", _ => onClose());
        }
    }

    /// <summary>
    /// Clipboard and mail share this note: the opening text, an empty line, the date, the ID and
    /// the code. Nothing is put between a caption and its value, so any separator has to be part of
    /// the sheet's text.
    /// </summary>
    private string HandOverNote(string id, string code, string date) => string.Join(
        Environment.NewLine, GetText("MailBody_1"), "", GetText("MailBody_4") + date,
        GetText("MailBody_2") + id, GetText("MailBody_3") + code);
}

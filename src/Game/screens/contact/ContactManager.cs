/*
 * Opens the pop-ups behind the entries of the app menu and handles their answers. Most go through
 * Stack, which shows a body from ContactTemplates, and Bind, which then labels the buttons in it
 * and gives them their handlers. CloseTopOr tells the close button from the other one. Pop-ups
 * opened from another pass isCloseAll: false, so that the earlier one stays beneath. Texts and
 * addresses come from two tables that are loaded on first use.
 */
namespace Morvane.Game;

/// <summary>Answers Home's app menu: data hand-over, contact, clearing the content cache, and help.</summary>
public sealed class ContactManager : NetworkTextManager
{
    private Dictionary<string, string> DicText_UI => field ??= TextLoader.LoadToDictionary("appmenu", "AppMenu_UIText");
    private Dictionary<string, string> DicURL => field ??= TextLoader.LoadToDictionary("appmenu", "AppMenu_URL");

    private PanelPopupController Popups => field ??= SceneMainManager.Find<SceneMainManager>()!.GC_PopupController;

    public void btn_Hikitugi_click() => SM_Home.CloudSave.Require<CloudSaveManager>().ShowCloudSavePopup();

    public void btn_Help_click()
    {
        UIPlaySound.Play("button");
        Popup_Option.Open(Popup_Option.HelpTab);
    }

    /// <summary>
    /// Each of the two buttons leads to the handler that opens the next pop-up. They are silent
    /// themselves, so those handlers play the sound.
    /// </summary>
    public void btn_Contact_click()
    {
        var body = Stack(PopupType.S, "Contact_Title", "Popup_ContactMain").PrefabGameObject!;
        Bind(body, "Btn_Title2", "Contact_Title2", btn_Opinion_click);
        Bind(body, "Btn_Title3", "Contact_Title3", btn_ContactForInquiries_click);
    }

    public void btn_Opinion_click()
    {
        UIPlaySound.Play("button");
        Popups.ShowPopupText(
            PopupType.S, Text("Contact_Title2"), Text("Contact_Title2_Info"), "btn_close", Text("Contact_Title2_btn1"),
            CloseTopOr(() =>
            {
                Popups.PopupClose(true);
                WebLinks.Open(DicURL["URL_OfficialSite"]);
            }), isCloseAll: false);
    }

    public void btn_ContactForInquiries_click()
    {
        // The buttons are children of the scrolling text, so their paths start with this one. Bind
        // sets the first label at "Scroll/Viewport/TextScroll/Button_Mall/Text".
        const string page = "Scroll/Viewport/TextScroll";
        UIPlaySound.Play("button");
        var body = Stack(PopupType.L, "Contact_Title3", "Popup_Contact").PrefabGameObject!;
        ExtendedBehaviour.TextData_SetLabel(body, page, Text("Contact_Title3_Info"));
        var scroll = body.FindChild<ScrollArea>("Scroll")!;
        // The template leaves the scroll area off, and it is turned on after 0.3 seconds. OrNull
        // covers a pop-up that was closed in the meantime.
        Wait(0.3f, () => scroll.OrNull()?.Enabled = true);
        Bind(body, page + "/Button_Mall", "Contact_Title3_btn1", btn_ContactPrivacy_click);
        Bind(body, page + "/Button_help", "Contact_Title3_btn2", () =>
        {
            Popups.PopupClose(true);
            btn_Help_click();
        });
    }

    /// <summary>
    /// Mail can be sent only after the terms are accepted: the button starts locked and follows the
    /// check box both ways. Sending does not close the pop-up, because the handler only calls
    /// Call_Mall.
    /// </summary>
    public void btn_ContactPrivacy_click()
    {
        UIPlaySound.Play("button");
        UIPlaySound.Play("list_in");
        var popup = Stack(PopupType.L, "Contact_Title", "Contact_Details", Text("ContactPrivacy_mail"), () =>
        {
            UIPlaySound.Play("button");
            SocialManager.Instance.Call_Mall();
        });
        popup.SetBtn1_Yes_LockGray();
        popup.Button_BackgroundCloseinteractable = false;
        popup.ChangeTextAnchor_TextCanter(TextAlignment.UpperLeft);

        var body = popup.PrefabGameObject!;
        ExtendedBehaviour.TextData_SetLabel(body, "Toggle/Text", Text("ContactPrivacy_check"));
        body.FindChild<Toggle>("Toggle")!.Changed.Add(isOn => popup.SetBtn1_Yes_LockGray(isOn));
        body.Require<UI_HyperText>().SetText(Text("ContactPrivacy_Info"));
        body.FindChild<UI_HyperText>("TextLink")!.SetText(Text("ContactPrivacy_link"));
    }

    public void btn_ClearCache_click() => Popups.ShowPopupText(
        PopupType.M, Text("ClearCache_Title"), Text("ClearCache_Info"), "btn_no", "", "btn_yes", answer =>
        {
            if (answer == PopupCallback.ButtonClose)
            {
                Popups.PopupClose(true);
                return;
            }
            // The check values are spoiled before the second pop-up appears, so the cache counts
            // as cleared whether or not that one is answered. Its answer reloads the scene.
            RunClearCache();
            Popups.ShowPopupText(
                PopupType.S, Text("ClearCache_Title"), Text("ClearCache_Info2"), "", "btn_yes",
                _ => SceneLoadManager.Instance.RefreshThisScene());
        }, isCloseAll: false);

    /// <summary>Spoils every bundle's stored check value, so that each is downloaded again when it is next needed.</summary>
    private static void RunClearCache()
    {
        foreach (var key in Prefs.StringKeys.Where(key => key.StartsWith(AssetBundleBase.CrcKeyPrefix, StringComparison.Ordinal)))
        {
            PPManager.SetString(key, "00", autoSave: false);
        }
    }

    /// <summary>
    /// Throws when the table lacks the key, so each key used here must exist in AppMenu_UIText.
    /// </summary>
    private string Text(string key) => DicText_UI[key].BreakLineReplacement();

    /// <summary>
    /// Returns the pop-up so that the caller can fill in its body through PrefabGameObject. The
    /// texts inside are still unset at this point.
    /// </summary>
    private PopUp_Common Stack(PopupType size, string headerKey, string bodyPath, string button = "", Action? onButton = null) =>
        Popups.ShowPopupPrefab(
            size, Text(headerKey), Resources.Load<Template>(bodyPath), "btn_close", button, CloseTopOr(onButton),
            isCloseAll: false);

    /// <summary>
    /// Any answer but the close button runs onButton and leaves closing to it. If onButton is null,
    /// such an answer does nothing.
    /// </summary>
    private Action<PopupCallback> CloseTopOr(Action? onButton) => answer =>
    {
        if (answer == PopupCallback.ButtonClose)
        {
            Popups.PopupClose();
        }
        else
        {
            onButton?.Invoke();
        }
    };

    /// <summary>
    /// Expects a button at path with a child named "Text" that holds its label.
    /// </summary>
    private void Bind(SceneObject body, string path, string textKey, Action onClick)
    {
        ExtendedBehaviour.TextData_SetLabel(body, path + "/Text", Text(textKey));
        body.FindChild<Button>(path)!.Clicked.Add(onClick);
    }
}

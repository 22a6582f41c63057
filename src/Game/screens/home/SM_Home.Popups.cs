/*
 * Handles the buttons that open something over Home, along with the news and the present badge's
 * button. GetNews downloads the rows and keeps them for btn_info_click, which shows them without
 * another request. The pop-ups with a body template go through ShowBody, which calls the given
 * action only for the close button.
 */
namespace Morvane.Game;

// The buttons that stay on Home: options, presents, news, information and sharing.
public sealed partial class SM_Home
{
    /// <summary>
    /// Empty until GetNews succeeds, so the news pop-up opened before then gets an empty list.
    /// </summary>
    private List<Dictionary<string, string>> Dict_NewsList = [];

    private Dictionary<string, string> DicText_PresentBoxUI => field ??= TextLoader.LoadToDictionary("home", "PresentBox_UIText");

    private SceneObject PresentButton => goTopLeftBtns.Find("PresentBtn")!;

    /// <summary>Fetches the news, and opens the first item if the player has not seen it.</summary>
    public void GetNews() => Run(GC_NetworkTextManager.GetCSVFile("News", (succeeded, rows) =>
    {
        // A failed download keeps the rows from an earlier one.
        if (!succeeded)
        {
            return;
        }
        Dict_NewsList = rows;
        // After a refused device check the news waits, since closing it would close the refusal too.
        if (GlobalData.FirstTitleView && NewsChecker.GetFirstNews(rows) is { Count: > 0 } unread)
        {
            // Stored before the pop-up opens, so the item counts as read as soon as it is shown,
            // however the player leaves it.
            PPManager.SetString(PPKey.string_ReadNews, unread[News.No]);
            News.Show(GC_PopupController, unread, closesAll: true);
        }
    }));

    public IEnumerator IEnumerator_ShowPresentBtn()
    {
        var count = Run(AWS_APIManager.Instance.IEnumerator_GetPresentCnt(false));
        yield return count;
        // A count that is null or zero hides the button, since null does not match the pattern.
        PresentButton.IsActive = count.Result is > 0;
    }

    public void btn_Option_click() => Popup_Option.Open(Popup_Option.OptionTab);

    public void btn_presentBox_click()
    {
        // Closing counts the presents again and reloads the scene through PopupDestroyAction,
        // unlike the other pop-ups here, which simply close everything.
        var popup = ShowBody(PopupType.M, DicText_PresentBoxUI["Popup_Present_Header"], "PopUp_PresentBox", onClose: () =>
        {
            Run(IEnumerator_ShowPresentBtn());
            GC_PopupController.PopupClose(PopupDestroyAction: SceneLoadManager.Instance.RefreshThisScene);
        });
        popup.Object.Name = "PresentBox";
    }

    public void btn_info_click()
    {
        var popup = ShowBody(PopupType.L, Text("popup_Info_Title"), "PopUp_News", CloseAllPopups);
        popup.Button_BackgroundCloseinteractable = false;
        // The body exists only once the pop-up has been created, so the rows are handed over
        // afterwards.
        popup.PrefabGameObject!.Require<PopUp_News>().SetUpNews(Dict_NewsList);
    }

    public void btn_AppInfo_click() => ShowBody(PopupType.M, Text("popup_korvInfo_Title"), "Popupo_HomeBanner", CloseAllPopups);

    public void btn_Share_click() => SocialManager.Instance.call_SNS_Default();

    public void btn_Watchword_click() => ShowPopup_Watchword();

    private void CloseAllPopups() => GC_PopupController.PopupClose(true);

    /// <summary>
    /// The pop-up is opened with isCloseAll false, so closing is left to onClose. An action that
    /// does not call PopupClose would leave it open.
    /// </summary>
    private PopUp_Common ShowBody(PopupType size, string header, string bodyPath, Action onClose)
    {
        UIPlaySound.Play("list_in");
        var body = Resources.Require<Template>(bodyPath);
        return GC_PopupController.ShowPopupPrefab(size, header, body, GlobalText.Text_btn_close, answer =>
        {
            if (answer == PopupCallback.ButtonClose)
            {
                onClose();
            }
        }, isCloseAll: false);
    }
}

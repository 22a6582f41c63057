/*
 * Both guides are built by ShowGuide, which fills a shared pop-up with a title, a body template
 * and a text, and handles its buttons. The watchword guide can open the earlier game's guide
 * through an extra button. Texts come from DicText_GuideUI, which is loaded on first use.
 */
namespace Morvane.Game;

// The two guide pop-ups: about watchwords, and about the earlier game of the series.
public partial class SceneMainManager
{
    public void ShowPopup_Watchword(Action<PopupCallback>? callback = null)
    {
        var popup = ShowGuide(
            "popupu_Guide_title", "Popup_ImageTag_NotScroll", "popupu_Watchword_info2",
            DicText_GuideUI["popupu_Watchword_btn_Store"], callback, closesAll: true);
        popup.Button_BackgroundCloseinteractable = false;
        // In the Game scene the extra button is left out, so this guide offers no way to the other
        // one there.
        if (SceneLoadManager.Instance.GetActiveSceneName() != SceneName.Game)
        {
            var button = uGUITools.AddChild(popup.Object, "PreviousGame/Btn_Description")!;
            // In the top right corner of the body, clear of the heading's rule.
            button.LocalPosition = (660, 330);
            TextData_SetLabel(button, "Text", DicText_GuideUI["PreviousGame_Btn"]);
            button.Require<Button>().Clicked.Add(() => ShowPopup_PreviousGame());
        }
    }

    public void ShowPopup_PreviousGame(Action<PopupCallback>? callback = null) =>
        ShowGuide("PreviousGame_title", "Popup_ImageTag", "PreviousGame_Popup", "", callback, closesAll: false);

    public void OpenStore_roriroduzed() => World.Current.Host.OpenLink(GameSettings.Current.Resolve(GameSettings.Current.EarlierGameUrl));

    private PopUp_Common ShowGuide(
        string titleKey, string bodyPath, string textKey, string storeButton, Action<PopupCallback>? callback, bool closesAll)
    {
        // The caller's callback is combined with Answer and runs first; a null callback leaves
        // just Answer.
        var popup = GC_PopupController.ShowPopupPrefab(
            PopupType.L, DicText_GuideUI[titleKey], Resources.Load<Template>(bodyPath), GlobalText.Text_btn_close, storeButton,
            callback + Answer, isCloseAll: false);
        var body = popup.PrefabGameObject!.Require<Popup_ImageTag>();
        // Runs when the pop-up is destroyed, whichever way it was closed, and hides the
        // description before unused resources are unloaded.
        popup.DestroyPopupCallback += () =>
        {
            body.HideDescription();
            Resources.UnloadUnused();
        };
        body.ShowDescription(DicText_GuideUI[textKey]);
        UIPlaySound.Play("list_in");
        return popup;

        void Answer(PopupCallback button)
        {
            // Closing is done here, with closesAll true for the watchword guide and false for the
            // other. The store button opens the link without closing the guide.
            if (button == PopupCallback.ButtonClose)
            {
                GC_PopupController.PopupClose(closesAll);
            }
            else if (button == PopupCallback.Button1)
            {
                OpenStore_roriroduzed();
            }
        }
    }
}

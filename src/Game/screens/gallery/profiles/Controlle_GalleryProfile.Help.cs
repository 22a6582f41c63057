namespace Morvane.Game;

// The two pages that explain the profiles.
public sealed partial class Controlle_GalleryProfile
{
    /// <summary>
    /// Longer than a double click, whose second half would otherwise close the page that its first half opened. Each click that
    /// comes sooner waits as long again, so that the rest of a burst of clicks is let go by as well.
    /// </summary>
    private const float PageTurnSeconds = 0.5f;

    /// <param name="isFirstVisit">Whether reading to the end keeps the help from opening by itself again.</param>
    public void Button_Help_Click(bool isFirstVisit)
    {
        UIPlaySound.Play("list_in");
        var popups = GC_SceneManager.GC_PopupController;
        var popup = popups.ShowPopupPrefab(
            PopupType.L, TextOf("main_help_title"), Resources.Require<Template>(ProfileTemplates.Help), "", null);
        var body = popup.PrefabGameObject!;
        var isOnLastPage = false;
        Routine? pageTurn = null;
        popup.DestroyPopupCallback += () =>
        {
            body.Part<Image>("Image").Sprite = null;
            Resources.UnloadUnused();
        };
        popup.PopupCallBack = Answer;
        ShowPage("gallery_popup_1", "main_help_popup1", GlobalText.Get_Common("btn_next"), "button");

        void ShowPage(string picture, string textKey, string button, string sound)
        {
            body.ShowPicture("Image", GalleryContent.Picture(GalleryContent.MainBundle, picture));
            body.Part<Label>("Text").Text = TextOf(textKey);
            popup.SetBtn0_Close(button, true, "common_btn_s_bk", sound);
        }

        void Answer(int button)
        {
            if (button != 0)
            {
                return;
            }
            if (pageTurn is { IsRunning: true })
            {
                pageTurn.Stop();
                pageTurn = popup.Wait(PageTurnSeconds, null);
                return;
            }
            if (!isOnLastPage)
            {
                isOnLastPage = true;
                ShowPage("gallery_popup_2", "main_help_popup2", GlobalText.Text_btn_close, "cancel");
                pageTurn = popup.Wait(PageTurnSeconds, null);
                return;
            }
            if (isFirstVisit)
            {
                PPManager.SetStringArrayPrefs(PPKey.string_Gallery_Tutorial, 0, "1");
            }
            popups.PopupClose(true);
        }
    }
}

namespace Morvane.Game;

/// <summary>
/// The base of the game scene's menus. Those on the exploration interface are also used during talk, while that is inactive, so
/// they wait with tweens and never with routines.
/// </summary>
public class GameBase : WaitBehaviour
{
    public SM_Game GC_GameManager => field ??= SceneMainManager.Find<SM_Game>()!;

    public PanelPopupController GC_PopupController => GC_GameManager.GC_PopupController;

    public GameMainController MainController => GC_GameManager.MainController;

    /// <summary>An action that shows the item in the view and sets the two buttons up for it, or hides them.</summary>
    public Action SetItemZoomAndReverseSetting(Sprite? picture, Button zoom, Button reverse, Image view, string? itemId)
    {
        var (detail, back) = (ItemPictures.DetailOf(itemId), ItemPictures.ReverseOf(itemId));
        return () =>
        {
            zoom.Object.IsActive = detail is not null;
            zoom.Clicked.SetListener(() => ShowZoomView(detail));
            reverse.Object.IsActive = back is not null;
            reverse.Clicked.SetListener(() => view.Show(view.Sprite == back ? picture : back));
            view.Show(picture);
        };
    }

    /// <summary>Calls the action, with the tabs' sound, whenever the tab is switched on.</summary>
    protected static void OnTab(SceneObject menu, string tab, Action chosen) =>
        menu.Part<Toggle>("TabList/" + tab).Changed.Add(on =>
        {
            if (on)
            {
                Log.Info(tab);
                UIPlaySound.Play("list_in");
                chosen();
            }
        });

    /// <summary>Fades an open menu and its overlay in, or out of the way of a talk.</summary>
    protected void FadeMenu(SceneObject menu, bool shown, float seconds)
    {
        var group = menu.Require<CanvasGroup>();
        Tweens.Kill(group);
        group.BlocksTaps = shown;
        menu.IsActive |= shown;
        menu.DOFade(shown ? 1 : 0, seconds, () => menu.IsActive = shown);
        GC_PopupController.ActiveOverlay(shown);
    }

    /// <summary>Fades a menu out for good. It takes no more taps, so nothing can start that its end would cut short.</summary>
    protected void CloseMenu(SceneObject menu, Action destroy, float seconds = 0.2f)
    {
        menu.Require<CanvasGroup>().BlocksTaps = false;
        GC_PopupController.CustomPopup_FadeClose(destroy, seconds);
    }

    private void ShowZoomView(Sprite? detail)
    {
        var overlay = uGUITools.AddChild(GC_GameManager.C_PosPanel.go_Effect, "Popup/PopupOverlay")!;
        overlay.Require<Image>().Color = Theme.Ink.WithAlpha(0.9f);
        var image = uGUITools.AddChild(overlay, "EmptySprite")!.Require<Image>();
        image.Show(detail);
        image.SetNativeSize();
        // On the overlay, the button hears taps on the picture and beside it alike.
        var button = overlay.Add(new Button { Interactable = false });
        button.Clicked.Add(() =>
        {
            UIPlaySound.Play("list_out");
            button.Interactable = false;
            overlay.DOFade(0, 0.2f, () => uGUITools.Destroy(overlay));
        });
        overlay.DOFade(0, 1, 0.2f, () => Tweens.After(0.1f, () => button.Interactable = true));
    }
}

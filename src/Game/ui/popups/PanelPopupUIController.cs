/*
 * Shows a back button and two rule lines by fading one canvas group in or out. Build assembles the
 * hidden panel and gives its group to the controller. PopupUIButton_Enable then starts a fade and
 * installs the click handler, while PopupUIButton_UpdateEvent swaps the handler alone. The button
 * is off during a fade and comes on only when a fade-in completes.
 */
namespace Morvane.Game;

/// <summary>The back button and the two lines that frame the story's full-screen pop-ups.</summary>
public sealed class PanelPopupUIController : Component
{
    /// <summary>
    /// The latest fade, kept so that a new call can kill it before starting its own.
    /// </summary>
    private Tween? fade;

    public CanvasGroup cgPanel_PopupUI { get; set; } = null!;

    private Button BackButton => cgPanel_PopupUI.Object.FindChild<Button>("btn_back")!;

    /// <summary>Fades the panel in or out. The action answers one click of the back button.</summary>
    public void PopupUIButton_Enable(bool mEnable, Action? mAction = null, float mDuration = 0.2f)
    {
        BackButton.Interactable = false;
        cgPanel_PopupUI.Alpha = mEnable ? 0 : 1;
        cgPanel_PopupUI.Object.IsActive |= mEnable;
        fade?.Kill();
        // Only a finished fade-out deactivates the panel. It also turns both lines back on, so a
        // line hidden through PopupUIButton_LineEnable does not stay hidden for the next showing.
        fade = cgPanel_PopupUI.FadeTo(mEnable ? 1 : 0, mDuration).OnComplete(() =>
        {
            BackButton.Interactable = mEnable;
            if (!mEnable)
            {
                cgPanel_PopupUI.Object.IsActive = false;
                PopupUIButton_LineEnable(true, true);
            }
        });
        SetHandler(mAction, once: true);
    }

    public void PopupUIButton_UpdateEvent(Action? mAction, bool isAutointeractableOff)
    {
        Log.Info("[MethodName] " + nameof(PopupUIButton_UpdateEvent));
        SetHandler(mAction, isAutointeractableOff);
    }

    public void PopupUIButton_LineEnable(bool mEnable_TopLine, bool mEnable_BottomLine)
    {
        uGUITools.SetActive(cgPanel_PopupUI.Object, "LineTop", mEnable_TopLine);
        uGUITools.SetActive(cgPanel_PopupUI.Object, "LineButtom", mEnable_BottomLine);
    }

    /// <summary>The panel, hidden, with its controller on it.</summary>
    public static SceneObject Build(out PanelPopupUIController controller) =>
        Kit.Layer("Panel_PopupUI",
            Kit.Rule("LineTop", -2 * Theme.GapHuge).At(Anchor.TopEdge, 0, -150),
            Kit.Rule("LineButtom", -2 * Theme.GapHuge).At(Anchor.BottomEdge, 0, Theme.GapLarge),
            Kit.IconButton("btn_back", "back", out _).At(Anchor.TopLeft, Theme.GapLarge, -Theme.Gap))
        .With(new CanvasGroup(), out var group)
        .With(new PanelPopupUIController { cgPanel_PopupUI = group }, out controller)
        .Hidden();

    private void SetHandler(Action? action, bool once)
    {
        BackButton.Clicked.Clear();
        if (action is not null)
        {
            BackButton.Clicked.Add(() =>
            {
                action();
                // With once true this is Interactable & false, so the button goes off after the
                // action; with once false it keeps its state.
                BackButton.Interactable &= !once;
            });
        }
    }
}

/*
 * Opens a popup holding either a sprite or a clone of an object, and runs a callback once it has
 * closed. The shorter overloads and the two btn_Test methods all lead to the three-argument
 * ShowPopup_Insert, which creates the popup from the template in Build, fades it in and wires its
 * close button.
 */
namespace Morvane.Game;

/// <summary>Shows one picture, or a copy of an object, over the scene until the player closes it.</summary>
public sealed class Controller_Insert : GameBase
{
    private const float FaintAlpha = 0.7f;
    private const float FadeSeconds = 0.1f;

    public SceneObject? goPopup_Insert { get; private set; }

    public void ShowPopup_Insert(SceneObject mInsertObj, Action? mCloseEvent) => ShowPopup_Insert(mInsertObj, null, mCloseEvent);

    public void ShowPopup_Insert(Sprite mInsertImg, Action? mCloseEvent) => ShowPopup_Insert(null, mInsertImg, mCloseEvent);

    public void btn_Test_GameObject(SceneObject mInsertObj) => ShowPopup_Insert(mInsertObj, null);

    public void btn_Test_Sprite(Sprite mInsertImg) => ShowPopup_Insert(mInsertImg, null);

    public void ShowPopup_Insert(SceneObject? mInsertObj, Sprite? mInsertImg, Action? mCloseEvent)
    {
        var popup = goPopup_Insert = uGUITools.AddChild(GC_GameManager.C_PosPanel.go_Popup, "StoryUI/Popup_Insert")!;
        var image = popup.Part<Image>("base/Insert");
        // An object wins over a sprite. The image then gets null, draws nothing and serves only as
        // the clone's parent.
        image.Show(mInsertObj is null ? mInsertImg : null);
        if (mInsertObj is not null)
        {
            uGUITools.Clone(mInsertObj, image.Object);
        }

        var group = popup.Require<CanvasGroup>();
        // No taps are taken during either fade, so a second tap on the close button cannot run
        // mCloseEvent twice.
        group.BlocksTaps = false;
        popup.DOFade(FaintAlpha, group.Alpha, FadeSeconds, () => group.BlocksTaps = true);
        popup.Part<Button>("btn_close").Clicked.Add(() =>
        {
            group.BlocksTaps = false;
            popup.DOFade(FaintAlpha, FadeSeconds, () =>
            {
                uGUITools.Destroy(popup);
                mCloseEvent?.Invoke();
            });
        });
    }

    [Template("StoryUI/Popup_Insert")]
    private static SceneObject Build() =>
        Kit.Layer("Popup_Insert",
            Kit.Fill("Veil", Theme.Veil),
            Kit.Panel("base", (1440, 900), MenuKit.SlotPicture("Insert", Theme.GapHuge)),
            Kit.IconButton("btn_close", "close", out _).At(710, 440))
        .With(new CanvasGroup());
}

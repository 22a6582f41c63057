/*
 * Shows the two entries of the gallery's menu and leads to the chosen screen. Show_GalleryMenu
 * builds the buttons and two sequences afresh, then plays the opening one. Choose finishes the
 * opening, plays the press, and has Hide_GalleryMenu play the closing one, which removes the
 * buttons before the next screen opens. Hide_GalleryMenu needs the sequence made by
 * Show_GalleryMenu, so it can only follow it.
 */
namespace Morvane.Game;

/// <summary>The gallery's first screen: one tall button for the profiles and one for the album.</summary>
public sealed class Controlle_Menu : GalleryBase
{
    public const string ButtonTemplate = "Gallery/GalleryMainButton";

    private const float OpeningSlowness = 1.8f;

    /// <summary>
    /// The buttons are created in this order, which also decides which one opens first. The last
    /// value is what runs once the menu has closed.
    /// </summary>
    private static readonly Entry[] Entries =
    [
        new("Profiles", -300, "gallery_mainbtn_chara", "main_profile_1", "main_profile_2", "Move profile",
            scene => scene.Show_ProfileList()),
        new("Album", 300, "gallery_mainbtn_stillalbum", "main_Album_1", "main_Album_2", "Move Album",
            scene => scene.Show_GalleryAlbum()),
    ];

    private Sequence SeqMenuOpen = null!;
    private Sequence SeqMenuClose = null!;

    private SceneObject List => GC_GalleryManager.goGalleryMenu.Part("List");

    public void Show_GalleryMenu()
    {
        GC_SceneManager.TapNG();
        Create_GalleryMenu();
        GC_GalleryManager.SetBtn_HeaderBack_click(Leave);
        GC_GalleryManager.SetHelpButtonEvent(null);
        GC_GalleryManager.goGalleryMenu.Require<CanvasGroup>().Alpha = 1;
        SeqMenuOpen.Play();
        GC_SceneManager.TapOK(0.4f);
    }

    /// <summary>
    /// The buttons are destroyed before closed is called, so a callback that shows the menu again
    /// starts from an empty list and does not double them.
    /// </summary>
    public void Hide_GalleryMenu(Action? closed) => SeqMenuClose.OnComplete(() =>
    {
        List.DestroyChildren();
        Resources.UnloadUnused();
        closed?.Invoke();
    }).Play();

    [Callable]
    public void btn_RefreshGalleryMenu() => Hide_GalleryMenu(() => GC_SceneManager.Wait(0.5f, Show_GalleryMenu));

    private static void Leave()
    {
        SceneLoadManager.Instance.LoadScene(SceneName.Home, 0.8f);
        // The sound stops 0.3 seconds into the change of scene. OrNull covers an AudioManager that
        // is gone by then.
        Tweens.After(0.3f, () => AudioManager.instance.OrNull()?._StopAll());
    }

    private static Sequence AmCreate_ButtonTap(SceneObject button) => MyExTween.Press(button);

    private void Create_GalleryMenu()
    {
        // Both sequences are killed once they have finished, so each showing of the menu needs new
        // ones.
        SeqMenuOpen = MyExTween.MySequence(AutoKill: true).BoundTo(this);
        SeqMenuClose = MyExTween.MySequence(AutoKill: true).BoundTo(this);
        foreach (var (index, entry) in Entries.Index())
        {
            var button = uGUITools.AddChild(List, ButtonTemplate, entry.Name)!;
            button.LocalPosition = (entry.X, 0);
            button.Part<Image>("Btn").Sprite = GalleryContent.Picture(GalleryContent.MainBundle, entry.Picture);
            button.Part<Label>("Btn/UnLock/Text_Title_1").Text = TextOf(entry.TitleKey);
            button.Part<Label>("Btn/UnLock/Text_Title_2").Text = TextOf(entry.SubtitleKey);
            button.Part<UIButton>("Btn").Clicked.Add(() => Choose(entry, button));
            AddOpening(button, index);
            AddClosing(button);
        }
        GC_GalleryManager.GC_PanelAspectController.AddUpdateList_Update();
    }

    /// <summary>
    /// The steps give starting values, and each part moves from there to where it stands. Only the
    /// slide and fade of the whole button are staggered by index: 0 for the first and 0.05 for the
    /// second, before slowing. Titles, lines and subtitles start together on both buttons.
    /// </summary>
    private void AddOpening(SceneObject button, int index)
    {
        var title = button.Part<Label>("Btn/UnLock/Text_Title_1");
        var subtitle = button.Part<Label>("Btn/UnLock/Text_Title_2");
        MyExTween.SetDOTimeScale = OpeningSlowness;
        SeqMenuOpen
            .Insert(Slowed(0.05f * index), button.Part("Btn").MoveYTo(-40, Slowed(0.3f), Ease.OutCubic).AsFromStep())
            .Join(button.Require<CanvasGroup>().FadeTo(0, Slowed(0.3f), Ease.Linear).AsFromStep())
            .Insert(Slowed(0.02f), title.Object.ScaleTo(0.9f, Slowed(0.3f), Ease.InSine).AsFromStep())
            .Join(title.FadeTo(0, Slowed(0.3f), Ease.InSine).AsFromStep())
            .Insert(Slowed(0.3f), button.Part("Btn/UnLock/img_line").ScaleXTo(0, Slowed(0.2f), Ease.InSine).AsFromStep())
            .Insert(Slowed(0.5f), subtitle.FadeTo(0, Slowed(0.2f), Ease.Linear).AsFromStep());
        // The time scale is static, so it must go back to 1 or later tweens that use it would be
        // slowed as well.
        MyExTween.SetDOTimeScale = 1;

        static float Slowed(float seconds) => MyExTween.DODuration(seconds);
    }

    /// <summary>
    /// The content fades from 0 to 0.3 seconds and the whole button from 0.2 to 0.5, so the two
    /// overlap by 0.1 and closing takes half a second.
    /// </summary>
    private void AddClosing(SceneObject button) => SeqMenuClose
        .Insert(0, button.Part("Btn/UnLock").MoveYTo(-20, 0.3f, Ease.OutSine))
        .Join(button.Part<CanvasGroup>("Btn/UnLock").FadeTo(0, 0.3f, Ease.OutSine))
        .Insert(0.2f, button.Part("Btn").MoveYTo(-20, 0.3f, Ease.OutSine))
        .Join(button.Require<CanvasGroup>().FadeTo(0, 0.3f, Ease.OutSine));

    private void Choose(Entry entry, SceneObject button)
    {
        UIPlaySound.Play("ok2");
        // The opening is brought to its end first. Otherwise its tweens would still be moving and
        // fading the same objects as the press and the closing.
        SkipAm_SeqMenuOpen();
        GC_SceneManager.TapNG();
        AmCreate_ButtonTap(button).OnComplete(() => Hide_GalleryMenu(() =>
        {
            Log.Info(entry.LogLine);
            entry.Open(GC_GalleryManager);
        }));
    }

    private void SkipAm_SeqMenuOpen() => SeqMenuOpen.Complete();

    private sealed record Entry(
        string Name, float X, string Picture, string TitleKey, string SubtitleKey, string LogLine, Action<SM_Gallery> Open);
}

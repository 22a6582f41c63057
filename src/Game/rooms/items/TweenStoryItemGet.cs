namespace Morvane.Game;

/// <summary>
/// The pop-up that announces an item, an archive or a gallery card. A tap hurries its opening; a later one closes it.
/// </summary>
public sealed class TweenStoryItemGet : Component
{
    private const float BandHeight = 820;

    private Sequence? SeqItemGet;
    private bool isFadingOut;

    /// <summary>How near, as a share of the window's height, a second press must come to be the second half of a double click.</summary>
    private const float DoubleClickReach = 0.02f;

    // Where the press that closed the pop-up was made; then where the player pressed while it faded out, what lay under
    // the pop-up there, and where that press was let go if it was let go before the pop-up had gone.
    private Vec2 closedAt;
    private (Vec2 Point, SceneObject AimedAt)? tapWhileFading;
    private Vec2? letGoWhileFading;

    public SceneObject rtfLines { get; init; } = null!;
    public SceneObject rtfLineTop { get; init; } = null!;
    public float PosY_LineTop { get; init; }
    public SceneObject rtfLineBottom { get; init; } = null!;
    public float PosY_LineBottom { get; init; }
    public CanvasGroup cgThisPopup { get; init; } = null!;
    public SceneObject rtfBackground { get; init; } = null!;
    public CanvasGroup cgDescription { get; init; } = null!;
    public UIButton uibScreenTap { get; init; } = null!;

    /// <summary>Runs when the pop-up has faded out. Whoever sets it destroys the pop-up.</summary>
    public Action? PopupCloseEvent { get; set; }

    public void ItemDescription(string name, Sprite? picture)
    {
        Object.SetText("Description/text_itemname", name);
        Object.Part<Image>("Description/img_item").Show(picture);
    }

    public void ShowItemGet()
    {
        InitAnimation();
        SeqItemGet?.Restart();
    }

    /// <summary>Builds the opening, or completes the one that is there.</summary>
    public void InitAnimation()
    {
        if (SeqItemGet is not null)
        {
            SeqItemGet.Complete();
            return;
        }
        cgThisPopup.Alpha = cgDescription.Alpha = 0;
        rtfBackground.LocalScale = (1, 0);
        rtfLineTop.LocalPosition = rtfLineBottom.LocalPosition = Vec2.Zero;
        rtfLines.LocalScale = (0.5f, 1);
        Object.Part("common_tap").IsActive = false;
        uibScreenTap.Clicked.SetListener(() => SeqItemGet?.Complete());
        uibScreenTap.Interactable = true;
        SeqItemGet = MyExTween.MySequence().BoundTo(this)
            .Append(cgThisPopup.FadeTo(1, 0.2f, Ease.Linear))
            .Join(rtfLines.ScaleXTo(1, 0.2f, Ease.Linear))
            .Append(rtfBackground.ScaleYTo(1, 0.15f, Ease.InCirc))
            .Join(rtfLineTop.MoveYTo(PosY_LineTop, 0.15f, Ease.InCirc))
            .Join(rtfLineBottom.MoveYTo(PosY_LineBottom, 0.15f, Ease.InCirc))
            .AppendPause(0.05f)
            .Append(cgDescription.FadeTo(1, 0.15f, Ease.InCubic))
            .OnComplete(AwaitTap);
    }

    public void Popup_Close()
    {
        Log.Info("[MethodName] " + nameof(Popup_Close));
        isFadingOut = true;
        cgThisPopup.FadeTo(0, 0.3f, Ease.Linear).OnComplete(() =>
        {
            PopupCloseEvent?.Invoke();
            if (tapWhileFading is var (point, aimedAt))
            {
                Routine.RunDetached(HandOnTap(point, aimedAt, letGoWhileFading));
            }
        });
    }

    protected override void OnCreate() =>
        uibScreenTap.Object.GetOrAdd<EventTrigger>()
            .On(PointerEventKind.Down, KeepTapWhileFading)
            .On(PointerEventKind.Up, pointer => letGoWhileFading = tapWhileFading is null ? null : pointer.Position);

    [Template("Popup_StoryItemGet")]
    private static SceneObject Build() =>
        Kit.Layer("Popup_StoryItemGet",
            Kit.Fill("Veil", Theme.Veil),
            Kit.Fill("Background", Theme.Lacquer.WithAlpha(0.98f)).At(Anchor.MiddleRow).Sized(0, BandHeight).As(out var band),
            Kit.Layer("Lines",
                Kit.Rule("LineTop", 0).At(Anchor.MiddleRow).As(out var top),
                Kit.Rule("LineBottom", 0).At(Anchor.MiddleRow).As(out var bottom)).As(out var lines),
            Kit.Layer("Description",
                MenuKit.Halo(620).At(0, 85),
                Kit.PictureSlot("img_item", (480, 480), out _).At(0, 85),
                MenuKit.Text("text_itemname", Theme.Title.Fitted, 1600, 104).At(0, -260),
                MenuKit.Text("text_description", Theme.Body.In(Theme.Gold), 1600, 70).At(0, -348))
            .With(new CanvasGroup(), out var description),
            Kit.Icon("common_tap", "down").At(0, -BandHeight / 2 - Theme.GapHuge).With(new TweenTapScreen()),
            Kit.TapArea("ScreenTap", out var tap))
        .With(new CanvasGroup(), out var whole)
        .With(new TweenStoryItemGet
        {
            rtfLines = lines,
            rtfLineTop = top,
            PosY_LineTop = BandHeight / 2,
            rtfLineBottom = bottom,
            PosY_LineBottom = -BandHeight / 2,
            cgThisPopup = whole,
            rtfBackground = band,
            cgDescription = description,
            uibScreenTap = tap,
        });

    // The pop-up keeps the room shut until it has gone, since what its close leads to may not be the room. A player who
    // sees it fading takes it as gone, though: the press goes on to what it was aimed at, if that is still the first thing
    // there once the pop-up has gone and the close has run, and if it is let go there, as a button asks. The second half of
    // a double click that closed it is answered once, as every pop-up answers it.
    private void KeepTapWhileFading(PointerEvent pointer)
    {
        var ownParts = Object.Subtree();
        if (isFadingOut && Vec2.Distance(pointer.Position, closedAt) > DoubleClickReach * Screen.Height
            && Input.System.ObjectsAt(pointer.Position).Find(hit => !ownParts.Contains(hit)) is { } aimedAt)
        {
            tapWhileFading = (pointer.Position, aimedAt);
            letGoWhileFading = null;
        }
    }

    private static IEnumerator HandOnTap(Vec2 point, SceneObject aimedAt, Vec2? letGo)
    {
        yield return WaitFor.EndOfFrame;
        while (letGo is null && Input.IsDown)
        {
            yield return null;
        }
        var release = letGo ?? Input.Position;
        bool isLetGoThere = Vec2.Distance(release, point) <= DoubleClickReach * Screen.Height
            || Input.System.ObjectsAt(release).FirstOrDefault() == aimedAt;
        if (isLetGoThere && Input.System.ObjectsAt(point).FirstOrDefault() == aimedAt)
        {
            Input.System.Post(new InputEvent.PointerPressed(point));
            Input.System.Post(new InputEvent.PointerReleased(point));
        }
    }

    private void AwaitTap()
    {
        SeqItemGet?.Kill();
        SeqItemGet = null;
        uibScreenTap.Interactable = false;
        uibScreenTap.Clicked.SetListener(() =>
        {
            uibScreenTap.Interactable = false;
            closedAt = Input.Position;
            Popup_Close();
        });
        // A player who is tapping through the talk must not dismiss the gift unseen.
        Tweens.After(0.5f, () => uibScreenTap.Interactable = true).BoundTo(this);
        Object.Part("common_tap").IsActive = true;
    }
}

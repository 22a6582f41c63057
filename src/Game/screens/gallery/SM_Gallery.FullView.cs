namespace Morvane.Game;

// The full view. A plain still lies on its canvas. Anything else plays behind the interface, and the canvas only catches the tap.
public sealed partial class SM_Gallery
{
    private const float AlbumFadeSeconds = 0.18f;

    private Sequence SeqFullView_Open = null!;
    private Sequence SeqFullView_Close = null!;

    public CanvasGroup cgFullDisplayCanvas { get; init; } = null!;
    public UIButton btn_FullView { get; init; } = null!;

    /// <summary>Shown at the top right whenever a tap can close what is on view.</summary>
    public UIButton btn_FullViewClose { get; init; } = null!;
    public Template goFullViewObj { get; init; } = null!;

    public SceneObject GetFullViewObj => field ??= FullViewCanvas.Part("ViewItem");

    private SceneObject FullViewCanvas => cgFullDisplayCanvas.Object;

    /// <summary>A tap anywhere runs the action. The close button runs the close, or the action when that closes the view.</summary>
    /// <param name="close">For a view that a tap does not close at once; the button is hidden when neither is given.</param>
    public void SetBtn_FullView_click(Action? action, Action? close = null)
    {
        SetClick(btn_FullView, action);
        SetClick(btn_FullViewClose, close ?? action);
        btn_FullViewClose.Object.IsActive = (close ?? action) is not null;
    }

    public Image CreateFullViewImage() => uGUITools.AddChild(GetFullViewObj, goFullViewObj)!.Require<Image>();

    public SceneObject? CreateFullViewSpine_Still(string name) =>
        uGUITools.AddChildFromAssetbundle(C_PosPanel.go_Main, "ga_still", $"ga_still/{name}/{name}");

    public SceneObject? CreateFullViewSpine_Background(string name) => CreateFullViewSpine_Still(name);

    /// <summary>Installs the kept sequences that open and close the canvas; null stands for the usual one.</summary>
    public void Animation_FullView(Sequence? open, Sequence? close)
    {
        FullViewCanvas.IsActive = false;
        SeqFullView_Open = open ?? MyExTween.MySequence().BoundTo(this)
            .Append(cgFullDisplayCanvas.FadeTo(1, 0.25f, Ease.OutQuint))
            .Join(FullViewCanvas.ScaleTo(1, 0.25f, Ease.OutQuint))
            .OnComplete(TapOK);
        SeqFullView_Close = close ?? MyExTween.MySequence().BoundTo(this)
            .Append(cgFullDisplayCanvas.FadeTo(0, 0.18f, Ease.InQuint))
            .Join(FullViewCanvas.ScaleTo(0.8f, 0.2f, Ease.InQuint))
            .OnComplete(() =>
            {
                FullViewCanvas.IsActive = false;
                GetFullViewObj.DestroyChildren();
                TapOK();
            });
    }

    public void Play_FullView_Open()
    {
        ShowFullViewCanvas(alpha: 0, scale: 0.5f);
        SeqFullView_Open.Restart();
    }

    public void Play_FullView_Close()
    {
        TapNG();
        SeqFullView_Close.Restart();
    }

    /// <summary>Fades the album away. Taps stay off: the callback must see to them.</summary>
    public void Play_FullViewSpine_Open(Action? callback, bool stopSound)
    {
        // A plain still leaves the canvas shrunk, and taps beside it would reach the unseen album.
        ShowFullViewCanvas(alpha: 1, scale: 1);
        if (stopSound)
        {
            AudioManager.instance.OrNull()?._StopBGM(AlbumFadeSeconds);
        }
        FadeAlbum(0, Ease.OutQuint).OnComplete(callback);
    }

    public void Play_FullViewSpine_Close(Action? callback, bool playSound)
    {
        TapNG();
        FadeAlbum(1, Ease.InQuint).OnComplete(() =>
        {
            Log.Guard(callback, this);
            FullViewCanvas.IsActive = false;
            TapOK();
            if (playSound)
            {
                AudioManager.instance.OrNull()?._StopAll();
                PlayMusic();
            }
        });
    }

    private void ShowFullViewCanvas(float alpha, float scale)
    {
        TapNG();
        cgFullDisplayCanvas.Alpha = alpha;
        FullViewCanvas.LocalScale = Vec2.One * scale;
        FullViewCanvas.IsActive = true;
    }

    private Sequence FadeAlbum(float alpha, Ease ease) => Tweens.Sequence().BoundTo(this)
        .Append(cgGalleryAlbum.FadeTo(alpha, AlbumFadeSeconds, ease))
        .Join(cgHeader.FadeTo(alpha, AlbumFadeSeconds, ease));
}

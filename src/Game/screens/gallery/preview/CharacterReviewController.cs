/*
 * Fades in over the screen, shows what its set-up gives it, and closes on a tap or a notification.
 * For a list of pictures, ScreenClicked lays the next one on top until none is left and then
 * closes. The closing paths meet in BeginClosing, which lets OnClose run only once.
 */
namespace Morvane.Game;

/// <summary>A full-screen preview of a template, or of one or more pictures. Call a set-up after adding it.</summary>
public sealed class CharacterReviewController : Component
{
    public const string TemplatePath = "CharacterReview";
    public const string CloseNotification = "Still_On_Close";

    private const float FadeSeconds = 0.5f;

    private List<Sprite> arraySprites = [];
    /// <summary>
    /// Index of the picture on top within arraySprites.
    /// </summary>
    private int count;
    private bool flagTap;
    private bool isClosing;

    public SceneObject ScreenTap { get; init; } = null!;
    public SceneObject _ChildPosition { get; init; } = null!;
    public Action? OnClose { get; set; }
    public SceneObject? ChildrentInChildPosition { get; private set; }

    /// <summary>Either way, the next picture is laid over those before it.</summary>
    public bool _isInsertInOver { get; private set; }

    /// <param name="shownChildren">Paths of the instance's children to switch on.</param>
    public void SetPrefab(Template template, IEnumerable<string>? shownChildren = null)
    {
        var instance = ChildrentInChildPosition = uGUITools.AddChild(_ChildPosition, template)!;
        foreach (var path in shownChildren ?? [])
        {
            uGUITools.SetActive(instance, path, true);
        }
        // A template has no next picture, so a tap goes straight to closing.
        ScreenTap.Require<Button>().Clicked.SetListener(ClosePreview);
        flagTap = true;
    }

    public void SetImage(Sprite picture, bool fade)
    {
        var image = uGUITools.AddChild(_ChildPosition, "EmptySprite")!.Require<Image>();
        image.Sprite = picture;
        image.SetNativeSize();
        // A fading picture refuses taps until it is fully shown; otherwise quick taps would skip
        // through the list.
        flagTap = !fade;
        if (fade)
        {
            image.FadeTo(1, FadeSeconds, Ease.InSine).From(0).OnComplete(() => flagTap = true);
        }
    }

    public void SetImage(IReadOnlyList<Sprite> pictures, bool isInsertInOver)
    {
        if (pictures.Count == 0)
        {
            return;
        }
        // A copy, so later changes to the caller's list do not reach the preview.
        arraySprites = [.. pictures];
        _isInsertInOver = isInsertInOver;
        SetImage(pictures[0], fade: false);
        ScreenTap.Require<Button>().Clicked.SetListener(ScreenClicked);
    }

    public void ScreenClicked()
    {
        if (!flagTap)
        {
            return;
        }
        flagTap = false;
        // With three pictures, two taps raise count to 1 and 2, and the third closes. After the
        // single-picture set-up the list is empty, so 0 < -1 fails and the first tap closes.
        if (count < arraySprites.Count - 1)
        {
            SetImage(arraySprites[++count], fade: true);
        }
        else
        {
            ClosePreview();
        }
    }

    /// <summary>
    /// Destroys at once, even during a closing fade; OnClose is not repeated in that case.
    /// </summary>
    public void ForceClose()
    {
        BeginClosing();
        Object.Destroy();
    }

    protected override void OnCreate()
    {
        Object.Require<CanvasGroup>().FadeTo(1, FadeSeconds).From(0);
        ScreenTap.Require<Button>().Clicked.Add(ScreenClicked);
        NotificationCenter.Instance.AddObserver(CloseNotification, OnCloseNotified);
    }

    /// <summary>
    /// The notification centre would otherwise go on calling a destroyed preview.
    /// </summary>
    protected override void OnDestroy() => NotificationCenter.Instance?.RemoveObserver(CloseNotification, OnCloseNotified);

    [Template(TemplatePath)]
    private static SceneObject Build() =>
        Kit.Layer(TemplatePath,
            Kit.Fill("Veil", Theme.Veil),
            Kit.Layer("ChildPosition").As(out var holder),
            Kit.TapArea("ScreenTap", out _).As(out var tap))
        .With(new CanvasGroup())
        .With(new CharacterReviewController { ScreenTap = tap, _ChildPosition = holder });

    private void OnCloseNotified(object? argument) => ClosePreview();

    private void ClosePreview()
    {
        if (BeginClosing())
        {
            _ChildPosition.DestroyChildren();
            var group = Object.Require<CanvasGroup>();
            // Stops an opening fade that is still running, which would pull the same alpha the
            // other way.
            Tweens.Kill(group);
            group.FadeTo(0, FadeSeconds).OnComplete(Object.Destroy);
        }
    }

    /// <summary>False when the preview is closing already, so that its owner hears of it once.</summary>
    private bool BeginClosing()
    {
        if (isClosing)
        {
            return false;
        }
        // Set before OnClose runs, so a handler that closes the preview again gets false and does
        // not loop.
        isClosing = true;
        OnClose?.Invoke();
        return true;
    }
}

namespace Morvane.Game;

/// <summary>One invisible, tappable rectangle of a room. Its press feedback shows on another layer.</summary>
public sealed class TiledButton : Button
{
    public const float ScaleButtonDown = 0.95f;
    public const float ScaleButtonUp = 1;
    public const float Time = 0.1f;

    public TmxButtonAnimation Type { get; set; }

    /// <summary>The layer that shows the feedback.</summary>
    public SceneObject? RefObject { get; set; }

    public Action? OnTmxObjectClick { get; set; }

    /// <param name="area">In the map's pixels, y down.</param>
    public void SetupTiledButton(Rect area)
    {
        Object.GetOrAdd<InvisibleGraphic>();
        Object.SizeDelta = area.Size;
        Object.LocalPosition = (area.X, -area.Y);
        Clicked.Add(() => OnTmxObjectClick?.Invoke());
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable)
        {
            ShowFeedback(pressed: true);
        }
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ShowFeedback(pressed: false);
    }

    public override void OnPointerExit(PointerEvent pointer)
    {
        // A mouse, unlike a finger, also leaves areas that it has only passed over.
        if (IsPressed)
        {
            ShowFeedback(pressed: false);
        }

        base.OnPointerExit(pointer);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tweens.Kill(Object);
        Object.LocalScale = Vec2.One;
    }

    private void ShowFeedback(bool pressed)
    {
        if (Tweens.IsPlaying(Object) || !RefObject.IsAlive())
        {
            return;
        }

        switch (Type)
        {
            case TmxButtonAnimation.Scale:
                RefObject.ScaleTo(pressed ? ScaleButtonDown : ScaleButtonUp, Time).Unscaled();
                break;
            case TmxButtonAnimation.Show when pressed:
                RefObject.Get<TmxUtility>()?.show();
                break;
            case TmxButtonAnimation.Show:
                RefObject.Get<TmxUtility>()?.hide();
                break;
        }
    }
}

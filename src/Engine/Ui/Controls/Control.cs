namespace Morvane.Engine;

/// <summary>
/// A widget that the player works with the pointer. It needs a graphic, on its object or below it, to catch taps.
/// </summary>
public abstract class Control : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>When false, the widget still catches taps but does not react.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshHighlight();
        }
    } = true;

    /// <summary>Drawn only while the pointer is on the widget and could use it.</summary>
    public Graphic? Highlight { get; set; }

    /// <summary>Whether it is running and neither its own switch nor a canvas group holds it off.</summary>
    public bool IsInteractable => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Object);

    private bool IsHovered { get; set; }
    public bool IsPressed { get; private set; }

    public virtual void OnPointerDown(PointerEvent pointer) => SetPointerState(IsHovered, pressed: IsInteractable);

    public virtual void OnPointerUp(PointerEvent pointer) => SetPointerState(IsHovered, pressed: false);

    public virtual void OnPointerEnter(PointerEvent pointer) => SetPointerState(hovered: true, IsPressed);

    public virtual void OnPointerExit(PointerEvent pointer) => SetPointerState(hovered: false, IsPressed);

    protected override void OnCreate() => RefreshHighlight();

    protected override void OnDisable() => SetPointerState(hovered: false, pressed: false);

    private void SetPointerState(bool hovered, bool pressed)
    {
        (IsHovered, IsPressed) = (hovered, pressed);
        RefreshHighlight();
    }

    private void RefreshHighlight() => Highlight?.Enabled = IsHovered && IsInteractable;
}

namespace Morvane.Game;

/// <summary>
/// Moves its object with the pointer. Meanwhile taps pass through it, so that what lies below can receive the drop.
/// </summary>
public sealed class uGUI_DragMove : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public bool isDragging
    {
        get;
        private set
        {
            if (field != value)
            {
                field = value;
                Object.GetOrAdd<CanvasGroup>().BlocksTaps = !value;
            }
        }
    }

    public void OnBeginDrag(PointerEvent pointer) => isDragging = true;

    public void OnDrag(PointerEvent pointer) => Object.AnchoredPosition += pointer.DeltaIn(Object.Parent ?? Object);

    public void OnEndDrag(PointerEvent pointer) => isDragging = false;

    protected override void OnDisable() => isDragging = false;
}

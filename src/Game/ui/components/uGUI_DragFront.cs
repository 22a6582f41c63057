namespace Morvane.Game;

/// <summary>Brings its object in front of its siblings when it is pressed.</summary>
public sealed class uGUI_DragFront : Component, IPointerDownHandler, IPointerUpHandler
{
    private int siblingIndex;

    /// <summary>Puts it back on release.</summary>
    public bool isRestoreIndex { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        siblingIndex = Object.SiblingIndex;
        Object.MoveToFront();
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (isRestoreIndex)
        {
            Object.SiblingIndex = siblingIndex;
        }
    }
}

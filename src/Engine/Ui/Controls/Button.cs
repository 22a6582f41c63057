/*
 * Raises a signal on a pointer click, provided that the control is interactable at that moment.
 */
namespace Morvane.Engine;

/// <summary>A widget that reports clicks.</summary>
public class Button : Control, IPointerClickHandler
{
    public Signal Clicked { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            Clicked.Invoke();
        }
    }
}

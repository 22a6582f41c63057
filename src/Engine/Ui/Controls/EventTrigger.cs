/*
 * Routes pointer events through one table of signals, keyed by kind. On fills the table, each
 * handler method goes through Raise to look its kind up, and TakesDrags reads the keys alone.
 */
namespace Morvane.Engine;

/// <summary>The pointer events that an <see cref="EventTrigger"/> passes on.</summary>
public enum PointerEventKind
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    /// <summary>
    /// The drag kinds stay last, from here on, because TakesDrags compares with this value: a later
    /// kind that is not a drag would make the trigger take drags.
    /// </summary>
    BeginDrag,
    Drag,
    EndDrag,
}

/// <summary>
/// Passes its object's pointer events to callbacks. Without a drag callback it leaves drags to the objects above.
/// </summary>
public class EventTrigger : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler,
    IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private readonly Dictionary<PointerEventKind, Signal<PointerEvent>> signals = [];

    bool IDragHandler.TakesDrags => signals.Keys.Any(kind => kind >= PointerEventKind.BeginDrag);

    /// <summary>Adds a callback and returns this trigger.</summary>
    public EventTrigger On(PointerEventKind kind, Action<PointerEvent> callback)
    {
        // Keeps the signal of a kind that already has one, so a second callback joins the first.
        signals.TryAdd(kind, new Signal<PointerEvent>());
        signals[kind].Add(callback);
        return this;
    }

    /// <summary>
    /// Drops the keys too, not just the listeners, so that TakesDrags turns false again.
    /// </summary>
    public void Clear() => signals.Clear();

    public virtual void OnPointerEnter(PointerEvent pointer) => Raise(PointerEventKind.Enter, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Raise(PointerEventKind.Exit, pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => Raise(PointerEventKind.Down, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Raise(PointerEventKind.Up, pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => Raise(PointerEventKind.Click, pointer);

    public void OnBeginDrag(PointerEvent pointer) => Raise(PointerEventKind.BeginDrag, pointer);

    public void OnDrag(PointerEvent pointer) => Raise(PointerEventKind.Drag, pointer);

    public void OnEndDrag(PointerEvent pointer) => Raise(PointerEventKind.EndDrag, pointer);

    /// <summary>
    /// A kind without callbacks has no entry, and its event ends here.
    /// </summary>
    private void Raise(PointerEventKind kind, PointerEvent pointer) => signals.GetValueOrDefault(kind)?.Invoke(pointer);
}

namespace Morvane.Game;

/// <summary>Moves its object with the pointer. The object needs a collider, or another graphic that catches taps.</summary>
public sealed class Draggable : Component, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private Vec2 dragOffset;

    public enum DragState
    {
        Idle,
        Dragging,
    }

    public Action<Draggable>? OnDragStart { get; set; }

    public Action<Draggable>? OnDragStop { get; set; }

    public DragState state { get; private set; }

    /// <summary>The object's home in the world: where it started, or the zone that it was dropped on.</summary>
    public Vec2 OriginalPos { get; private set; }

    /// <summary>Keeps the pointer's point, not the object, within the four world bounds.</summary>
    public bool isBounding { get; set; }

    public float max_X { get; set; } = 700;

    public float min_X { get; set; } = -770;

    public float max_Y { get; set; } = 500;

    public float min_Y { get; set; } = -250;

    public void SetOriginalPos(Vec2 position) => OriginalPos = position;

    public void OnPointerDown(PointerEvent pointer)
    {
        if (state == DragState.Idle)
        {
            dragOffset = Object.Position - pointer.WorldPosition;
            state = DragState.Dragging;
            OnDragStart?.Invoke(this);
        }
    }

    public void OnDrag(PointerEvent pointer)
    {
        var (x, y) = pointer.WorldPosition;
        Vec2 point = isBounding ? (Math.Clamp(x, min_X, max_X), Math.Clamp(y, min_Y, max_Y)) : (x, y);
        Object.Position = point + dragOffset;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (state == DragState.Dragging)
        {
            state = DragState.Idle;
            OnDragStop?.Invoke(this);
        }
    }

    protected override void OnStart() => OriginalPos = Object.Position;

    protected override void OnDisable() => state = DragState.Idle;
}

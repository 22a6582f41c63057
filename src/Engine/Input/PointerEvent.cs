namespace Morvane.Engine;

/// <summary>The mouse, seen as one finger. The same instance serves a whole press, from down to click.</summary>
public sealed class PointerEvent
{
    public int PointerId => 0;

    /// <summary>Window pixels from the bottom left.</summary>
    public Vec2 Position { get; internal set; }

    /// <summary>The movement since the previous event, in pixels.</summary>
    public Vec2 Delta { get; internal set; }

    public Vec2 PressPosition { get; internal set; }

    /// <summary>The wheel's turn, for <see cref="IScrollHandler"/>.</summary>
    public Vec2 Notches { get; internal set; }

    /// <summary>The frontmost object under the pointer.</summary>
    public SceneObject? Hovered { get; internal set; }

    /// <summary>The object whose handlers received the press.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object whose handlers receive the drag.</summary>
    public SceneObject? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>Known during <see cref="IPointerUpHandler.OnPointerUp"/>: whether a click follows.</summary>
    public bool WillClick { get; internal set; }

    /// <summary>Set by a handler that switches input off on the way down and still wants this press to end normally.</summary>
    public bool SurvivesInputLock { get; set; }

    /// <summary>The camera through which the press was made; null for the overlay.</summary>
    public Camera? Camera { get; internal set; }

    public Vec2 WorldPosition => Camera.ScreenToWorld(Camera, Position);

    /// <summary>The pointer in an object's own space.</summary>
    public Vec2 PositionIn(SceneObject space) => space.ToLocal(WorldPosition);

    /// <summary><see cref="Delta"/> in an object's own space.</summary>
    public Vec2 DeltaIn(SceneObject space) => PositionIn(space) - space.ToLocal(Camera.ScreenToWorld(Camera, Position - Delta));
}

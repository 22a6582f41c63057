namespace Morvane.Engine;

/// <summary>Shows, and lets the player move, the visible part of a <see cref="ScrollArea"/>.</summary>
public sealed class Scrollbar : Control, IDragHandler
{
    private const float MinHandleShare = 0.08f;

    private float share = 1;
    private float grip;

    /// <summary>The player has asked for this position.</summary>
    public Signal<float> Moved { get; } = new();

    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Stretched over its share of its parent, which is the track.</summary>
    public SceneObject? Handle { get; set; }

    /// <summary>From 0 at the left or bottom to 1.</summary>
    public float Position { get; private set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        var onHandle = TrackFraction(pointer) - Position * (1 - share);
        grip = onHandle >= 0 && onHandle <= share ? onHandle : share / 2;
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && share < 1)
        {
            Moved.Invoke(Math.Clamp((TrackFraction(pointer) - grip) / (1 - share), 0, 1));
        }
    }

    internal void Show(float position, float visibleShare)
    {
        Position = Math.Clamp(position, 0, 1);
        share = Math.Clamp(visibleShare, MinHandleShare, 1);
        var start = Position * (1 - share);
        Handle?.AnchorMin = Vec2.Zero.With(Axis, start);
        Handle?.AnchorMax = Vec2.One.With(Axis, start + share);
    }

    private float TrackFraction(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Object;
        return (pointer.PositionIn(track) - track.Rect.Min).Along(Axis) / MathF.Max(1, track.Size.Along(Axis));
    }
}

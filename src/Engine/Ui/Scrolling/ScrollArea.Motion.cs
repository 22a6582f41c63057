namespace Morvane.Engine;

public partial class ScrollArea : IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    // Rates of exponential decay, per second.
    private const float Friction = 3;
    private const float FrictionPastEnd = 30;
    private const float SpringBack = 14;
    private const float WheelCatchUp = 22;

    private const float GiveWhenPulledPastEnd = 0.3f;
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.5f;

    private Vec2 draggedThisFrame;
    private Vec2 wheelDebt;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The distance of one notch of the wheel; 0 ignores the wheel.</summary>
    public float WheelStep { get; set; } = 140;

    /// <summary>The content's speed, in units a second.</summary>
    public Vec2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>With nothing to scroll, a mouse that slips during a click still clicks.</summary>
    public bool TakesDrags => Axes.Any(CanScroll);

    public void StopMovement() => Velocity = wheelDebt = Vec2.Zero;

    public void OnBeginDrag(PointerEvent pointer)
    {
        IsDragging = true;
        draggedThisFrame = Vec2.Zero;
        StopMovement();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }
        var pull = pointer.DeltaIn(View);
        var shift = Vec2.Zero;
        foreach (var axis in Axes.Where(CanScroll))
        {
            var free = Allowed(axis, pull.Along(axis));
            shift = shift.With(axis, free + (pull.Along(axis) - free) * GiveWhenPulledPastEnd);
        }
        draggedThisFrame += shift;
        Shift(shift);
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public void OnScroll(PointerEvent pointer)
    {
        var notches = pointer.Notches;
        var axis = CanScroll(Axis.Vertical) ? Axis.Vertical : Axis.Horizontal;
        if (CanScroll(axis))
        {
            var distance = WheelStep * (axis == Axis.Vertical ? -notches.Y : notches.Y - notches.X);
            Velocity = Vec2.Zero;
            wheelDebt = Vec2.Zero.With(axis, Allowed(axis, wheelDebt.Along(axis) + distance));
        }
    }

    /// <summary>The next step of a movement that slows as it nears its goal and then arrives exactly.</summary>
    internal static float Approach(float remaining, float rate, float seconds) =>
        MathF.Abs(remaining) < RestingDistance ? remaining : remaining * (1 - MathF.Exp(-rate * seconds));

    private bool IsOn(Axis axis) => axis == Axis.Horizontal ? Horizontal : Vertical;

    private bool CanScroll(Axis axis) => IsOn(axis) && HiddenLength(axis) > 0;

    /// <summary>The part of a shift that does not take the content (further) past an end.</summary>
    private float Allowed(Axis axis, float shift) =>
        Math.Clamp(shift, MathF.Min(0, Travel(axis) - HiddenLength(axis)), MathF.Max(0, Travel(axis)));

    private void Advance(float seconds)
    {
        if (IsDragging)
        {
            Velocity = Vec2.Lerp(Velocity, draggedThisFrame / MathF.Max(seconds, 0.001f), 0.5f);
            draggedThisFrame = Vec2.Zero;
        }
        else
        {
            Shift(new Vec2(Glide(Axis.Horizontal, seconds), Glide(Axis.Vertical, seconds)));
        }
    }

    private float Glide(Axis axis, float seconds)
    {
        if (!IsOn(axis))
        {
            return 0;
        }
        var pastEnd = Travel(axis) - Math.Clamp(Travel(axis), 0, HiddenLength(axis));
        var isPastEnd = MathF.Abs(pastEnd) > Tolerance;
        var speed = Velocity.Along(axis) * MathF.Exp(-(isPastEnd ? FrictionPastEnd : Friction) * seconds);
        speed = Inertia && MathF.Abs(speed) > RestingSpeed ? speed : 0;
        Velocity = Velocity.With(axis, speed);

        var wheel = Approach(wheelDebt.Along(axis), WheelCatchUp, seconds);
        wheelDebt -= Vec2.Zero.With(axis, wheel);

        // Content that has shrunk to fit has nowhere to glide from.
        var back = HiddenLength(axis) > 0 ? Approach(pastEnd, SpringBack, seconds) : pastEnd;
        return speed * seconds + wheel + (isPastEnd ? back : 0);
    }

    private void Shift(Vec2 distance)
    {
        if (Content is not null && distance != Vec2.Zero)
        {
            SetContentAnchoredPosition(Content.AnchoredPosition + distance);
        }
    }
}

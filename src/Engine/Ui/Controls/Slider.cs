namespace Morvane.Engine;

/// <summary>A number chosen by pressing or dragging along a horizontal track. Give it its range before its value.</summary>
public class Slider : Control, IDragHandler
{
    private float current;

    /// <summary>Raised by the pointer and by code alike.</summary>
    public Signal<float> Changed { get; } = new();

    /// <summary>Stretched from its parent's left edge up to the value.</summary>
    public SceneObject? Fill { get; set; }

    /// <summary>Moved along its parent's width.</summary>
    public SceneObject? Handle { get; set; }

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Kept within the range.</summary>
    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotice(value);
            if (current != before)
            {
                Changed.Invoke(current);
            }
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    private float Fraction => Max > Min ? (current - Min) / (Max - Min) : 0;

    public void SetWithoutNotice(float value)
    {
        current = MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(value) : value));
        Fill?.AnchorMin = Fill.AnchorMin with { X = 0 };
        Fill?.AnchorMax = Fill.AnchorMax with { X = Fraction };
        Handle?.AnchorMin = Handle.AnchorMin with { X = Fraction };
        Handle?.AnchorMax = Handle.AnchorMax with { X = Fraction };
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        var track = Handle?.Parent ?? Fill?.Parent ?? Object;
        if (IsInteractable && track.Size.X > 0)
        {
            Value = float.Lerp(Min, Max, (pointer.PositionIn(track).X - track.Rect.X) / track.Size.X);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetWithoutNotice(current);
    }
}

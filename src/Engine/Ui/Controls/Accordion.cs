namespace Morvane.Engine;

/// <summary>
/// A list entry that is open while it is on. Its object carries a <see cref="VerticalLayout"/> of header and body, and a
/// <see cref="RectMask"/> that hides the body while the entry is folded.
/// </summary>
public class Accordion : Toggle, ISizeOverride
{
    private float openness;

    /// <summary>The height of the header.</summary>
    public float ClosedHeight { get; set; }

    private const float FoldSeconds = 0.2f;

    float? ISizeOverride.SizeAlong(Axis axis) => axis == Axis.Vertical
        ? float.Lerp(ClosedHeight, Layout.ContentSize(Object, axis) ?? ClosedHeight, 1 - (1 - openness) * (1 - openness))
        : null;

    protected override void OnEnable() => SetOpenness(IsOn ? 1 : 0);

    protected override void OnUpdate()
    {
        var step = Time.UnscaledDelta / FoldSeconds;
        var next = Math.Clamp(openness + (IsOn ? step : -step), 0, 1);
        if (next != openness)
        {
            SetOpenness(next);
        }
    }

    private void SetOpenness(float value)
    {
        openness = value;
        InvalidateLayout();
    }
}

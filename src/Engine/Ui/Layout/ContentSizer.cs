namespace Morvane.Engine;

/// <summary>Gives its object the size that its layout, text or picture prefers. The object grows away from its pivot.</summary>
public sealed class ContentSizer : LayoutController
{
    public bool FitWidth { get; set => Set(ref field, value); }
    public bool FitHeight { get; set => Set(ref field, value); }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitWidth : FitHeight;

    internal void Fit(Axis axis)
    {
        if (Fits(axis) && Layout.PreferredSize(Object, axis) is { } size)
        {
            Object.Resize(axis, size);
        }
    }
}

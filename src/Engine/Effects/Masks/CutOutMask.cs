using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Cuts a hole out of its subtree, wherever another object is. Taps in the hole's rectangle pass through.</summary>
public sealed class CutOutMask : Mask, IDrawnFrom
{
    /// <summary>The object whose rectangle the hole fills. There is no hole while it is absent or inactive.</summary>
    public SceneObject? Hole { get; set => SetVisible(ref field, value); }

    /// <summary>The opaque parts of this picture are cut out; null cuts the whole rectangle.</summary>
    public Sprite? Shape { get; set => SetVisible(ref field, value); }

    IEnumerable<SceneObject?> IDrawnFrom.DrawnFrom => [Hole];

    private Rect? HoleArea => Hole is { IsActiveInWorld: true } ? Hole.BoundsIn(Object) : null;

    protected internal override void Begin(SKCanvas canvas, SKRect box) => canvas.SaveLayer();

    protected internal override void End(SKCanvas canvas, SKRect box)
    {
        if (HoleArea is not { } hole)
        {
            return;
        }
        using var eraser = new SKPaint { BlendMode = SKBlendMode.DstOut };
        if (Shape is null)
        {
            canvas.DrawRect(hole.ToSkia(), eraser);
        }
        else
        {
            SpritePainter.Draw(canvas, Shape, hole.ToSkia(), eraser);
        }
    }

    protected internal override bool Admits(Vec2 point) => HoleArea?.Contains(point) != true;
}

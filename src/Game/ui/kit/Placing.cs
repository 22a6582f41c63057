namespace Morvane.Game;

/// <summary>The words with which a builder places an object. Each returns the object, so that they chain.</summary>
public static class Placing
{
    public static SceneObject At(this SceneObject target, float x, float y)
    {
        target.AnchoredPosition = (x, y);
        return target;
    }

    /// <summary>Hangs it at a corner, side or edge of its parent, offset by x and y.</summary>
    public static SceneObject At(this SceneObject target, Anchor anchor, float x = 0, float y = 0)
    {
        target.Anchor = anchor;
        return target.At(x, y);
    }

    /// <summary>Along an axis on which the anchor stretches, the length is added to the parent's.</summary>
    public static SceneObject Sized(this SceneObject target, float width, float height)
    {
        target.SizeDelta = (width, height);
        return target;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public static SceneObject Inset(this SceneObject target, float left, float top, float right, float bottom)
    {
        target.Anchor = Anchor.Stretch;
        target.OffsetMin = (left, bottom);
        target.OffsetMax = (-right, -top);
        return target;
    }

    /// <inheritdoc cref="Inset(SceneObject, float, float, float, float)"/>
    public static SceneObject Inset(this SceneObject target, float margin = 0) => target.Inset(margin, margin, margin, margin);

    public static SceneObject Hidden(this SceneObject target)
    {
        target.IsActive = false;
        return target;
    }

    public static SceneObject Tagged(this SceneObject target, string tag)
    {
        target.Tag = tag;
        return target;
    }

    /// <summary>Hands the object out, for wiring it to a component further on.</summary>
    public static SceneObject As(this SceneObject target, out SceneObject captured) => captured = target;
}

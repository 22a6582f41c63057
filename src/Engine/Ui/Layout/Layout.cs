namespace Morvane.Engine;

/// <summary>
/// Automatic layout. Whatever has changed is laid out just before drawing; these calls are for code that cannot wait.
/// </summary>
public static class Layout
{
    /// <summary>Brings every size and position up to date now. It costs nothing when nothing has changed.</summary>
    public static void Flush() => World.Current.Get<LayoutService>().Update();

    /// <summary>Lays a subtree out now, whether or not anything has changed.</summary>
    public static void Rebuild(SceneObject root)
    {
        root.GetAllInChildren<LayoutController>().ForEach(controller => controller.Invalidate());
        Flush();
    }

    /// <summary>The size that an object asks for; null when nothing on it has an opinion.</summary>
    public static float? PreferredSize(SceneObject target, Axis axis) =>
        OverriddenSize(target, axis) ?? ContentSize(target, axis);

    internal static float? OverriddenSize(SceneObject target, Axis axis)
    {
        foreach (var component in target.ComponentSpan)
        {
            if (component.Enabled && component is ISizeOverride sizing && sizing.SizeAlong(axis) is { } size)
            {
                return size;
            }
        }
        return null;
    }

    /// <summary>
    /// The size of what an object holds. A picture counts only when it stands alone and is not a stretchable backing.
    /// </summary>
    internal static float? ContentSize(SceneObject target, Axis axis)
    {
        ILayoutElement? source = null;
        foreach (var component in target.ComponentSpan)
        {
            if (component.Enabled && component is ILayoutElement element
                && (element is not Image image || source is null && image.Sprite is not null && image.Border == default))
            {
                source = element;
            }
        }
        var size = axis == Axis.Horizontal ? source?.PreferredWidth : source?.PreferredHeight;
        var least = Running<LayoutElement>(target)?.MinSize.Along(axis);
        return size < least ? least : size;
    }

    internal static T? Running<T>(SceneObject? target) where T : Component =>
        target?.Get<T>() is { Enabled: true } found ? found : null;
}

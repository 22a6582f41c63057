namespace Morvane.Engine;

/// <summary>
/// What a clip can key. X and Y are the anchored position; alpha is a canvas group's, added where there is none.
/// </summary>
public enum ClipProperty
{
    X,
    Y,
    Scale,
    ScaleX,
    ScaleY,
    Rotation,
    Alpha,
}

/// <summary>Keyed motion of an object and its children, with events that call <see cref="CallableAttribute"/> methods.</summary>
public sealed class Clip(string name)
{
    private readonly List<(string Path, ClipProperty Property, Curve Curve)> curves = [];
    private readonly List<(float Time, string Method, object? Argument)> events = [];

    public string Name { get; } = name;

    /// <summary>The time of its last key or event.</summary>
    public float Length { get; private set; }

    /// <param name="path">A child's path; empty for the animated object itself.</param>
    public Clip Animate(string path, ClipProperty property, params Keyframe[] keys)
    {
        curves.Add((path, property, new Curve(keys)));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    /// <summary>
    /// Has the method called on the animated object's components whenever playback passes the time, either way.
    /// </summary>
    public Clip Event(float time, string method, object? argument = null)
    {
        events.Add((time, method, argument));
        Length = Math.Max(Length, time);
        return this;
    }

    internal void Show(SceneObject root, float time)
    {
        foreach (var (path, property, curve) in curves)
        {
            var target = path.Length == 0 ? root : root.Find(path);
            Write(
                target ?? throw new InvalidOperationException($"The clip \"{Name}\" finds no \"{path}\"."),
                property, curve.At(time));
        }
    }

    /// <summary>The events on the way between two times, in the order met.</summary>
    internal IEnumerable<(float Time, string Method, object? Argument)> EventsPassed(float from, float to, bool includeFrom) =>
        events.Where(e => e.Time == from ? includeFrom : e.Time >= Math.Min(from, to) && e.Time <= Math.Max(from, to))
            .OrderBy(e => Math.Abs(e.Time - from));

    private static void Write(SceneObject target, ClipProperty property, float value)
    {
        switch (property)
        {
            case ClipProperty.X:
                target.AnchoredPosition = target.AnchoredPosition with { X = value };
                break;
            case ClipProperty.Y:
                target.AnchoredPosition = target.AnchoredPosition with { Y = value };
                break;
            case ClipProperty.Scale:
                target.LocalScale = new Vec2(value, value);
                break;
            case ClipProperty.ScaleX:
                target.LocalScale = target.LocalScale with { X = value };
                break;
            case ClipProperty.ScaleY:
                target.LocalScale = target.LocalScale with { Y = value };
                break;
            case ClipProperty.Rotation:
                target.Rotation = value;
                break;
            case ClipProperty.Alpha:
                target.GetOrAdd<CanvasGroup>().Alpha = value;
                break;
        }
    }
}

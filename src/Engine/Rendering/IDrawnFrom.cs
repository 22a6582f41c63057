namespace Morvane.Engine;

/// <summary>
/// A graphic or a mask whose drawing shows other objects beside its own, as a hole cut where another object is. Where the
/// renderer draws only what changed, a change to any of them counts as a change to this one: its place, rectangle and
/// activity, and whatever marks its looks as changed.
/// </summary>
public interface IDrawnFrom
{
    /// <summary>The other objects, read once for each frame drawn; null for one that is not there.</summary>
    IEnumerable<SceneObject?> DrawnFrom { get; }
}

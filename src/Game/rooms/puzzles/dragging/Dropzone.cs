namespace Morvane.Game;

/// <summary>A place that holds one dropped object. Its own object needs a collider.</summary>
public sealed class Dropzone : Component
{
    public BoxCollider _collider => field ??= Object.Require<BoxCollider>();

    /// <summary>The object that it holds.</summary>
    public Dropable? _ref { get; private set; }

    public Action<Dropzone>? OnDrop { get; set; }

    public Action<Dropzone>? OnLift { get; set; }

    public bool IsFull => _ref.IsAlive();

    public bool CanDrop(BoxCollider dropCollider) =>
        IsActiveAndEnabled && !IsFull
        && (_collider.Touches(dropCollider) || _collider.WorldBounds.Contains(dropCollider.Object.Position));

    public void Lift()
    {
        _ref = null;
        OnLift?.Invoke(this);
    }

    public void Drop(Dropable dropped)
    {
        _ref = dropped;
        OnDrop?.Invoke(this);
    }
}

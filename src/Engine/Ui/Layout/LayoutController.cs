namespace Morvane.Engine;

/// <summary>A component that sets sizes or positions, and does so again whenever something that it depends on changes.</summary>
public abstract class LayoutController : Component
{
    internal void Invalidate()
    {
        if (IsActiveAndEnabled)
        {
            World.Current.Get<LayoutService>().Invalidate(Object);
        }
    }

    protected override void OnEnable() => Invalidate();

    protected override void OnLayoutInvalidated() => Invalidate();

    protected void Set<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Invalidate();
        }
    }
}

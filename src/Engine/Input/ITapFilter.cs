namespace Morvane.Engine;

/// <summary>A component that narrows where the graphic on its object catches taps.</summary>
public interface ITapFilter
{
    /// <param name="point">Inside the object's rectangle, in its own space.</param>
    bool Admits(Vec2 point);
}

namespace Morvane.Engine;

/// <summary>A component with a size of its own to offer to layouts. It calls <c>InvalidateLayout</c> when that size changes.</summary>
public interface ILayoutElement
{
    float PreferredWidth { get; }

    /// <summary>At the object's present width.</summary>
    float PreferredHeight { get; }
}

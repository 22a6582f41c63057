namespace Morvane.Engine;

/// <summary>A place in a camera's drawing order: by sorting layer, then by order, then by place in the tree.</summary>
public readonly record struct Sorting(string Layer, int Order = 0)
{
    public const string DefaultLayer = "Default";

    public static Sorting Default => new(DefaultLayer);
}

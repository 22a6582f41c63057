namespace Morvane.Game;

/// <summary>The four kinds of layer that a map can hold.</summary>
public enum TmxLayerKind
{
    Tiles,
    Objects,
    Image,
    Group,
}

/// <summary>One layer of a map. Lengths are pixels, and y points down.</summary>
public sealed record TmxLayer(TmxLayerKind Kind, string Name, PropertyDict Properties)
{
    public bool Visible { get; init; } = true;

    /// <summary>From the parent's top-left corner, in whole pixels.</summary>
    public Vec2 Offset { get; init; }

    /// <summary>An image layer's picture, relative to the map file; empty when it has none.</summary>
    public string Source { get; init; } = "";

    /// <summary>An object layer's tappable rectangles.</summary>
    public IReadOnlyList<Rect> Objects { get; init; } = [];

    /// <summary>A group's layers, back to front.</summary>
    public IReadOnlyList<TmxLayer> Layers { get; init; } = [];

    public int? OrderInLayer { get; init; }

    public SpineAddition? Spine { get; init; }

    public TapFeedback? Feedback { get; init; }

    /// <summary>Present exactly when the feedback is of the password kind.</summary>
    public PasswordSlot? Slot { get; init; }

    /// <summary>The value of "add_spine".</summary>
    public sealed record SpineAddition(string Bundle, string Path, Sorting? Sorting);

    /// <summary>The value of "tap_anim".</summary>
    public sealed record TapFeedback(TmxButtonAnimation Kind, string Path);

    /// <summary>The value of "tap_puzzle", with the slot counted from 0.</summary>
    public sealed record PasswordSlot(string PuzzlePath, int Index);
}

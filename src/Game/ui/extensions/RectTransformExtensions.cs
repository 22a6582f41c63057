/*
 * Places a rectangle by preset names. PointOf turns the nine point presets into coordinates for
 * both anchors and pivots; SetAnchor casts its preset to PivotPresets, so both enums must begin
 * with the same nine points in the same order. MiddleRight, for example, is 5: x is 5 % 3 / 2 = 1,
 * and y is 1 - 1 / 2 = 0.5.
 */
namespace Morvane.Game;

/// <summary>Anchors and pivots by name.</summary>
public static class RectTransformExtensions
{
    /// <summary>Leaves the pivot alone, and for <see cref="AnchorPresets.BottomStretch"/> the anchors too.</summary>
    public static void SetAnchor(this SceneObject source, AnchorPresets allign, int offsetX = 0, int offsetY = 0)
    {
        // Set for every preset, so leaving out the offsets resets the position to zero.
        source.AnchoredPosition = (offsetX, offsetY);
        (source.AnchorMin, source.AnchorMax, _) = allign switch
        {
            <= AnchorPresets.BottomRight => new Anchor(PointOf((PivotPresets)allign), PointOf((PivotPresets)allign), default),
            AnchorPresets.VertStretchLeft => Anchor.LeftEdge,
            AnchorPresets.VertStretchRight => Anchor.RightEdge,
            AnchorPresets.VertStretchCenter => Anchor.MiddleColumn,
            AnchorPresets.HorStretchTop => Anchor.TopEdge,
            AnchorPresets.HorStretchMiddle => Anchor.MiddleRow,
            AnchorPresets.HorStretchBottom => Anchor.BottomEdge,
            AnchorPresets.StretchAll => Anchor.Stretch,
            _ => source.Anchor,
        };
    }

    /// <summary>Moves the pivot while the rectangle stays where it is.</summary>
    public static void SetPivot(this SceneObject? source, Vec2 pivot)
    {
        if (source.IsAlive())
        {
            // Worked out before the pivot changes, as it needs the old one. At width 100, going
            // from pivot 0 to 0.5 moves the position by 50.
            var position = source.LocalPosition - source.Size * (source.Pivot - pivot);
            source.Pivot = pivot;
            source.LocalPosition = position;
        }
    }

    public static void SetPivot(this SceneObject source, PivotPresets preset, bool fixPosition = true)
    {
        if (fixPosition)
        {
            source.SetPivot(PointOf(preset));
        }
        else
        {
            // Changes the pivot without adjusting LocalPosition to make up for it.
            source.Pivot = PointOf(preset);
        }
    }

    public static void StretchAll(this SceneObject source)
    {
        // Anchors on the parent's edges, no offset and no size difference together make the
        // rectangle fill its parent.
        source.SetAnchor(AnchorPresets.StretchAll);
        source.SizeDelta = Vec2.Zero;
    }

    // The nine points are declared in reading order, three to a row.
    private static Vec2 PointOf(PivotPresets preset) =>
        Enum.IsDefined(preset) ? new Vec2((int)preset % 3 / 2f, 1 - (int)preset / 3 / 2f) : Vec2.Zero;
}

/*
 * Checks the helpers that set a rectangle's anchors or pivot from a preset.
 */
namespace Morvane.Game.Tests;

public sealed class RectTransformExtensionsTests
{
    /// <summary>
    /// The columns are the lower left and upper right anchor corners. The pivot is expected to stay
    /// at one half in all rows, and BottomStretch to give the centre point.
    /// </summary>
    [Theory]
    [InlineData(AnchorPresets.TopRight, 1, 1, 1, 1)]
    [InlineData(AnchorPresets.MiddleLeft, 0, 0.5, 0, 0.5)]
    [InlineData(AnchorPresets.BottonCenter, 0.5, 0, 0.5, 0)]
    [InlineData(AnchorPresets.HorStretchTop, 0, 1, 1, 1)]
    [InlineData(AnchorPresets.BottomStretch, 0.5, 0.5, 0.5, 0.5)]
    public void A_preset_sets_anchors_and_offset_but_not_the_pivot(AnchorPresets preset, float x0, float y0, float x1, float y1)
    {
        var panel = new SceneObject("Panel");

        panel.SetAnchor(preset, 3, 4);

        Assert.Equal((new Anchor((x0, y0), (x1, y1), Vec2.Half), new Vec2(3, 4)), (panel.Anchor, panel.AnchoredPosition));
    }

    [Theory]
    [InlineData(PivotPresets.TopRight, 1, 1)]
    [InlineData((PivotPresets)9, 0, 0)]
    public void Moving_the_pivot_leaves_a_stretched_rectangle_in_place(PivotPresets preset, float x, float y)
    {
        var panel = new SceneObject("Panel") { Anchor = Anchor.TopEdge, SizeDelta = (-20, 40) };
        // The panel stretches with its parent, so its real width is 200 - 20 = 180. The move that
        // makes up for a new pivot has to use that width, not the -20 in SizeDelta.
        panel.SetParent(new SceneObject("Screen") { SizeDelta = (200, 100) });
        var before = panel.WorldBounds;

        panel.SetPivot(preset);

        Assert.Equal((new Vec2(x, y), before), (panel.Pivot, panel.WorldBounds));
    }
}

/*
 * Measures the distance between the centres of view and target, and turns it into a normalized
 * scroll position along one axis.
 */
namespace Morvane.Game;

/// <summary>Scrolls so that an object lies as near the middle of the view as the content allows.</summary>
public static class ScrollViewExtentions
{
    public static void ScrollToCenterVertically(this ScrollArea scrollView, SceneObject target) =>
        Centre(scrollView, Axis.Vertical, OffsetOf(scrollView, target).Y);

    public static void ScrollToCenterHorizontal(this ScrollArea scrollView, SceneObject target) =>
        Centre(scrollView, Axis.Horizontal, OffsetOf(scrollView, target).X);

    private static Vec2 OffsetOf(ScrollArea scrollView, SceneObject target) =>
        scrollView.View.Rect.Center - target.BoundsIn(scrollView.View).Center;

    private static void Centre(ScrollArea scrollView, Axis axis, float offset)
    {
        // With nothing hidden there is nowhere to scroll, and the division below would have no
        // valid divisor.
        if (scrollView.HiddenLength(axis) is > 0 and var hidden)
        {
            // Dividing by the hidden length gives a share of the scroll range: at position 0.5,
            // offset 100 and 400 hidden, the result is 0.25.
            scrollView.SetNormalizedPosition(Math.Clamp(scrollView.PositionAlong(axis) - offset / hidden, 0, 1), axis);
        }
    }
}

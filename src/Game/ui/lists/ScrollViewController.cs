/*
 * Compares the scrollbar of each enabled axis with a stored flag and acts only when the bar has
 * changed: it flips the flag, switches that axis of the scroll area and calls the axis's hook.
 * ScrollFieldFixed does all of this, so it has to run again after a bar appears or disappears.
 */
namespace Morvane.Game;

/// <summary>Lets an axis scroll only while its bar is shown.</summary>
public class ScrollViewController : Component
{
    private bool bVerticalFixed;
    private bool bHorizontalFixed;

    public ScrollArea? _ScrollRect { get; set; }
    public bool EnableHorizontal { get; set; }
    public bool EnableVertical { get; set; }

    public bool GetVerticalFixed => bVerticalFixed;
    public bool GetHorizontalFixed => bHorizontalFixed;

    public void ScrollFieldFixed()
    {
        if (_ScrollRect is not { } area)
        {
            return;
        }
        // Fixed is the opposite of shown, so equal values mean a change: a hidden or missing bar
        // (false) with the flag still false turns the flag true and Horizontal false.
        if (EnableHorizontal && IsShown(area.HorizontalBar) == bHorizontalFixed)
        {
            bHorizontalFixed = !bHorizontalFixed;
            area.Horizontal = !bHorizontalFixed;
            ScrollFieldFixed_Horizontal();
        }
        if (EnableVertical && IsShown(area.VerticalBar) == bVerticalFixed)
        {
            Log.Info("-----EnableVertical");
            bVerticalFixed = !bVerticalFixed;
            area.Vertical = !bVerticalFixed;
            ScrollFieldFixed_Vertical();
        }
    }

    /// <summary>Sideways scrolling has been switched on or off.</summary>
    protected virtual void ScrollFieldFixed_Horizontal()
    {
    }

    /// <summary>Vertical scrolling has been switched on or off.</summary>
    protected virtual void ScrollFieldFixed_Vertical()
    {
    }

    private static bool IsShown(Scrollbar? bar) => bar is { Object.IsActive: true };
}

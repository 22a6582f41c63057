namespace Morvane.Engine;

/// <summary>
/// Makes the <see cref="ScrollArea"/> on its object rest on whole pages. Each active child of the content is a page, and is
/// given the view's size. The pages run sideways if the area scrolls sideways, otherwise downwards.
/// </summary>
public sealed class PagingScroll : Component, IEndDragHandler, IScrollHandler
{
    private const float SettleRate = 12;

    // A drag released at this speed, in pages a second, turns the page however short it was.
    private const float FlickSpeed = 0.5f;

    private (int Count, Vec2 Size) arranged;
    private float wheelTurn;

    /// <summary>The page that is shown or being turned to, counted from 0.</summary>
    public int CurrentPage { get; private set; }

    public int PageCount => Pages.Count();

    private ScrollArea Area => Object.Require<ScrollArea>();
    private IEnumerable<SceneObject> Pages => Area.Content?.Children.Where(child => child.IsActive) ?? [];
    private Axis Axis => Area.Horizontal ? Axis.Horizontal : Axis.Vertical;

    /// <summary>From one page to the next.</summary>
    private Vec2 Stride => Area.Horizontal ? new Vec2(Area.View.Size.X, 0) : new Vec2(0, -Area.View.Size.Y);

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    /// <summary>Glides to a page, or to the nearest that exists.</summary>
    public void GoToPage(int page)
    {
        page = Math.Clamp(page, 0, Math.Max(0, PageCount - 1));
        CurrentPage = page;
    }

    /// <summary>Lays the pages out now. This also happens by itself when their number or the view's size changes.</summary>
    public void ArrangePages()
    {
        if (Area.Content is not { } content)
        {
            return;
        }
        var size = Area.View.Size;
        arranged = (PageCount, size);
        content.Anchor = Anchor.TopLeft;
        content.SizeDelta = size.With(Axis, size.Along(Axis) * Math.Max(1, PageCount));
        foreach (var (index, page) in Pages.Index())
        {
            page.AnchorMin = page.AnchorMax = content.Pivot;
            page.SizeDelta = size;
            page.AnchoredPosition = Stride * index + size * (page.Pivot - content.Pivot);
        }
        GoToPage(CurrentPage);
        content.AnchoredPosition = -Stride * CurrentPage;
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        var stride = Stride.Along(Axis);
        if (Area.Content is { } content && stride != 0)
        {
            var place = -content.AnchoredPosition.Along(Axis) / stride;
            var speed = -Area.Velocity.Along(Axis) / stride;
            GoToPage((int)(speed switch
            {
                > FlickSpeed => MathF.Ceiling(place),
                < -FlickSpeed => MathF.Floor(place),
                _ => MathF.Round(place),
            }));
        }
    }

    public void OnScroll(PointerEvent pointer)
    {
        // A touch pad sends a stream of fractions of a notch, which must not turn a page each.
        wheelTurn += pointer.Notches.X - pointer.Notches.Y;
        if (MathF.Abs(wheelTurn) >= 1)
        {
            GoToPage(CurrentPage + MathF.Sign(wheelTurn));
            wheelTurn = 0;
        }
    }

    protected override void OnStart()
    {
        Area.Inertia = false;
        Area.WheelStep = 0;
    }

    protected override void OnUpdate()
    {
        if (arranged != (PageCount, Area.View.Size))
        {
            ArrangePages();
        }
        if (Area is { IsDragging: false, Content: { } content })
        {
            var (now, goal) = (content.AnchoredPosition.Along(Axis), -Stride.Along(Axis) * CurrentPage);
            content.AnchoredPosition += Vec2.Zero.With(Axis, ScrollArea.Approach(goal - now, SettleRate, Time.UnscaledDelta));
        }
    }
}

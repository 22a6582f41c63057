/*
 * Exercises scroll areas, their bars, paging and row recycling with drags, wheel turns and direct
 * settings. Area puts the shared content into a masked view of 400 by 400 centred on the origin,
 * and Drag turns world points into screen points for the pointer. With content 2400 high the
 * offset runs from 0 at the top to 2400 - 400 = 2000 at the bottom, while VerticalPosition runs
 * the other way, from 1 to 0.
 */
namespace Morvane.Engine.Tests;

public sealed class ScrollingTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject content = new("Content") { Anchor = Anchor.TopEdge, SizeDelta = (0, 2400) };

    public void Dispose() => world.Dispose();

    [Fact]
    public void ADragGlidesOnWithoutClickingTheRowItBeganOn()
    {
        var area = Area(new ScrollArea());
        var clicks = 0;
        content.With(new Image()).Add<EventTrigger>().On(PointerEventKind.Click, _ => clicks++);

        Drag((0, -150), (0, 0));
        var released = content.AnchoredPosition.Y;
        world.Wait(3);
        Assert.InRange(released, 140, 200);
        Assert.True(content.AnchoredPosition.Y > released + 50);
        Assert.Equal((Vec2.Zero, 0), (area.Velocity, clicks));

        // Content as high as the view has nowhere to scroll, so the same kind of drag now ends as
        // a click.
        content.SizeDelta = (0, 400);
        world.Step();
        Drag((0, -150), (0, -100));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ContentSpringsBackFromAnEndAndTheWheelStopsThere()
    {
        var area = Area(new ScrollArea());
        // The content is already at its top, so a pull of 300 downwards meets resistance and moves
        // it by 150 at most.
        Drag((0, 150), (0, -150));
        Assert.InRange(content.AnchoredPosition.Y, -150, -10);
        world.Wait(1.5f);
        Assert.Equal(1, area.VerticalPosition, 0.0001f);

        world.Send(new InputEvent.WheelTurned((0, -1)));
        world.Wait(1);
        Assert.Equal(area.WheelStep, content.AnchoredPosition.Y, 0.1f);
        // A hundred notches would go far past the end; the offset must stop at 2000 without
        // springing.
        world.Send(new InputEvent.WheelTurned((0, -100)));
        world.Wait(1);
        Assert.Equal(2000, content.AnchoredPosition.Y, 0.1f);
    }

    [Fact]
    public void TheBarMovesTheContentAndHidesWhenItFits()
    {
        var handle = new SceneObject("Handle");
        var bar = world.Add(new Scrollbar { Handle = handle }, (40, 400), (300, 0));
        bar.Object.With(new Image()).With(handle);
        var area = Area(new ScrollArea { VerticalBar = bar });

        // The bar is centred on (300, 0), so dragging the handle there means half way.
        Drag(handle.Position, (300, 0));
        Assert.Equal(0.5f, area.VerticalPosition, 0.01f);

        content.SizeDelta = (0, 100);
        world.Step();
        Assert.False(bar.Object.IsActive);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void APositionCanBeSetWhileScaledToNothing()
    {
        var area = Area(new ScrollArea());
        // At scale zero the view has no size in the world, so the offset of 2000 has to come from
        // local sizes.
        area.Object.LocalScale = Vec2.Zero;
        area.VerticalPosition = 0;
        Assert.Equal(2000, content.AnchoredPosition.Y);
    }

    [Fact]
    public void PagesSnapAfterAFlickAndKeepTheirDotsInStep()
    {
        content.With(new SceneObject("A"), new SceneObject("B"), new SceneObject("C"));
        var pager = Area(new ScrollArea { Horizontal = true, Vertical = false }).Object.Add<PagingScroll>();
        var dots = world.Add(new PageDots { Pager = pager });
        var toggles = content.Children.Select(_ => world.Add(new Toggle { Group = dots })).ToList();
        world.Step();

        // The drag covers 100, only a quarter of the view's width, so it is the flick and not the
        // nearest page that must carry it to page 1.
        Drag((50, 0), (-50, 0));
        world.Wait(1);
        Assert.Equal(toggles[1], dots.Chosen);
        Assert.Equal(0, content.Children[1].Position.X, 0.01f);

        toggles[2].IsOn = true;
        // Page 2 is the last, so asking for the next one must leave it in place.
        pager.NextPage();
        world.Wait(1);
        Assert.Equal(0, content.Children[2].Position.X, 0.01f);

        // Five quarter notches make 1.25, which must turn one page back, from 2 to 1, and not one
        // page per event.
        for (var i = 0; i < 5; i++)
        {
            world.Send(new InputEvent.WheelTurned((0, 0.25f)));
        }
        Assert.Equal(1, pager.CurrentPage);
    }

    [Fact]
    public void ARecyclingListShowsTheRightRowsWithAHandfulOfCells()
    {
        var list = Area(new RecyclingList
        {
            Count = 500,
            CellTemplate = new Template("Cell", () => new SceneObject("Cell")),
            FillCell = (cell, row) => cell.Name = $"{row}",
        });
        list.VerticalPosition = 0;
        world.Step();
        // The query is lazy: each use below reads the cells anew, so after Refill it sees the new
        // names and leaves out cells that were switched off. Sorting by height is needed because
        // recycled cells need not be children in row order.
        var fromTop = content.Children.Where(cell => cell.IsActive).OrderByDescending(cell => cell.Position.Y);
        Assert.Equal(["496", "497", "498", "499"], fromTop.Select(cell => cell.Name));
        Assert.Equal(4, content.Children.Count);

        list.Count = 2;
        list.Refill();
        Assert.Equal(["0", "1"], fromTop.Select(cell => cell.Name));
    }

    private T Area<T>(T area) where T : ScrollArea
    {
        // The content is assigned before the area enters the world, and the step lets sizes settle
        // before a test drags or reads positions.
        area.Content = content;
        world.Add(area, (400, 400)).Object.With(new Image()).With(new RectMask()).With(content);
        world.Step();
        return area;
    }

    private void Drag(Vec2 from, Vec2 to) => world.Drag(Camera.WorldToScreen(null, from), Camera.WorldToScreen(null, to));
}

/*
 * Checks the rectangles that rows, columns, grids and accordions give their children. Each test
 * builds a small tree from Box and Column, lets a world step or Layout.Flush run the layout, and
 * compares exact positions. Containers are centred on the origin, so a row 600 wide starts at x =
 * -300.
 */
namespace Morvane.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ARowSharesWhatFixedChildrenLeaveAndClosesUpWhenOneIsHidden()
    {
        var row = world.Add(new HorizontalLayout { Spacing = 10, Padding = new(20), ChildHeight = ChildSize.Fill }, (600, 140));
        var (icon, text) = (Box(100, 50), Box(0, 0).With(new LayoutElement { Flex = 1 }));
        var backing = Box(7, 7).With(new LayoutElement { Ignored = true });
        row.Object.With(icon, backing, text);
        world.Step();
        // Padding leaves 560 by 100, starting at -280. The icon keeps its width of 100 and is
        // stretched to the full height; after it and a gap of 10, the text gets 560 - 100 - 10 =
        // 450. The ignored backing takes neither width nor gap.
        Assert.Equal(new Rect(-280, -50, 100, 100), icon.WorldBounds);
        Assert.Equal(new Rect(-170, -50, 450, 100), text.WorldBounds);
        Assert.Equal(new Vec2(7, 7), backing.Size);

        icon.IsActive = false;
        world.Step();
        Assert.Equal(new Rect(-280, -50, 560, 100), text.WorldBounds);
    }

    [Fact]
    public void NestedColumnsFollowWrappedTextAndThenRest()
    {
        var label = new Label { Text = "One line" };
        var inner = Box(0, 0).With(Column()).With(Box(0, 0).With(label), Box(0, 30));
        var outer = world.Add(Column(), (400, 0)).Object.With(new ContentSizer { FitHeight = true }).With(inner);
        world.Step();
        var oneLine = outer.Size.Y;

        label.Text = string.Join(' ', Enumerable.Repeat("lantern", 20));
        // Flush settles the layout without a frame, so the new height must already be right here.
        Layout.Flush();
        Assert.Equal(400, label.Object.Size.X);
        Assert.Equal(label.PreferredHeight + 30, outer.Size.Y, 0.01f);
        Assert.True(outer.Size.Y > oneLine * 3);

        // Nothing asks for another pass, so a child moved by hand stays where it was put.
        inner.AnchoredPosition = (5, 5);
        world.Step(2);
        Assert.Equal(new Vec2(5, 5), inner.AnchoredPosition);
    }

    [Theory]
    [InlineData(0, 0, 110, -110, 210)]
    [InlineData(2, 0, 0, -220, 320)]
    [InlineData(0, 1, 440, 0, 100)]
    public void AGridWrapsByRoomOrByCount(int columns, int rows, float lastX, float lastY, float height)
    {
        var grid = world.Add(new GridLayout { Spacing = (10, 10), Columns = columns, Rows = rows }, (320, 500));
        var cells = Enumerable.Range(0, 5).Select(_ => Box(1, 1)).ToArray();
        grid.Object.With(cells);
        world.Step();
        Assert.Equal(new Vec2(lastX, lastY), cells[4].Position - cells[0].Position);
        Assert.Equal(height, grid.PreferredHeight);
    }

    [Fact]
    public void AnAccordionPushesItsNeighbourDownAsItOpens()
    {
        var entry = Box(300, 0).With(new Image()).With(Column()).With(new Accordion { ClosedHeight = 60 })
            .With(Box(0, 60), Box(0, 200));
        var next = Box(300, 60);
        world.Add(new VerticalLayout(), (300, 600)).Object.With(entry, next);
        world.Step();
        // The column's top is at 300, so the closed entry of 60 puts the neighbour's top at 240.
        // Opened, the entry is 60 + 200 = 260 high, which leaves 40.
        Assert.Equal(240, next.WorldBounds.Max.Y);

        world.Tap(entry);
        Assert.InRange(next.WorldBounds.Max.Y, 41, 239);
        world.Wait(0.3f);
        Assert.Equal(40, next.WorldBounds.Max.Y);
    }

    private static SceneObject Box(float width, float height) => new("Box") { SizeDelta = (width, height) };

    private static VerticalLayout Column() => new() { ChildWidth = ChildSize.Fill, ChildHeight = ChildSize.Preferred };
}

/*
 * Drives virtual scrolling lists in a simulated world and checks which items exist, where they lie
 * and how often they are filled. Filled wires a 400 by 300 view with items of 100 by 50 to the
 * shared count and fills fields, and its update function names an item after its index. Shown
 * reads those names back from the content. xUnit builds a new instance for each test case, so both
 * fields start fresh.
 */
namespace Morvane.Game.Tests;

public sealed class ListTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject content = new("Content");
    private int count = 100;
    private int fills;

    /// <summary>The indexes of the items that exist, in reading order.</summary>
    private List<int> Shown =>
        [.. content.Children.OrderBy(item => (-item.Position.Y, item.Position.X)).Select(item => int.Parse(item.Name))];

    public void Dispose() => world.Dispose();

    [Fact]
    public void OnlyTheItemsInViewExistWhereverTheListJumps()
    {
        var view = Filled(new ScrollView());
        // Six items of 50 fill the height of 300, so the last possible start is 100 - 6 = 94.
        // Targets 99 and 500 are both held to it, and -3 is held to 0.
        foreach (var (target, first) in new[] { (99, 94), (10, 10), (500, 94), (-3, 0), (50, 50) })
        {
            view.ScrollTo(target);
            Assert.Equal(Enumerable.Range(first, 6), Shown.Where(view.ShouldItemFullySeenAtIndex));
            Assert.InRange(Shown.Count, 6, 7);
        }
        Assert.InRange(view.Object.Subtree().Count, 9, 12);
    }

    [Fact]
    public void ScrollingFillsOnlyTheItemsThatComeIntoView()
    {
        Filled(new ScrollView());
        fills = 0;
        Wheel(-1);
        // Seven items, 2 to 8, exist after one notch, yet only three updates ran: items that stay
        // in view keep their contents.
        Assert.Equal(Enumerable.Range(2, 7), Shown);
        Assert.Equal(3, fills);
    }

    [Fact]
    public void DeferredUpdatesMergeAndAListThatFitsStaysAtItsStart()
    {
        var view = Filled(new ScrollView());
        (count, fills) = (4, 0);
        // Neither call fills anything at once, and one later pass serves both, so four items cost
        // 4 fills and not 8.
        view.UpdateData(immediately: false);
        view.UpdateData(immediately: false);
        Assert.Equal(0, fills);
        world.Step(3);
        Assert.Equal(4, fills);

        view.ScrollTo(3);
        Assert.Equal([0, 1, 2, 3], Shown);
        // Four items take 200 of the 300 in view, so there is nowhere to scroll to.
        Assert.Equal(Vec2.Zero, content.AnchoredPosition);

        view.ResetContentsItem();
        world.Step();
        Assert.Equal(["ScrollView", "Content", "POOL"], view.Object.Subtree().Select(node => node.Name));
    }

    /// <summary>
    /// The eighth item has index 7, and y is its lower edge: in one column that is -(7 + 1) * 50 =
    /// -400. Four columns fit in 400, which puts it in row 1, column 3, and 100 items make 25 rows
    /// or 1250. Six rows fit in 300, which puts it in column 1, row 1, and makes 17 columns or
    /// 1700.
    /// </summary>
    [Theory]
    [InlineData(ItemLayoutType.Vertical, 0, -400, 400, 5000)]
    [InlineData(ItemLayoutType.Horizontal, 700, -50, 10000, 300)]
    [InlineData(ItemLayoutType.HorizontalThenVertical, 300, -100, 400, 1250)]
    [InlineData(ItemLayoutType.VerticalThenHorizontal, 100, -100, 1700, 300)]
    public void EachLayoutPlacesTheEighthItem(ItemLayoutType layout, float x, float y, float width, float height)
    {
        var view = Filled(new ScrollView { m_layoutType = layout });
        Assert.Equal(new Rect(x, y, 100, 50), view.GetItemLocalRect(7));
        Assert.Equal(new Vec2(width, height), content.Size);
    }

    [Fact]
    public void ThePagedViewRunsThroughItsDataWithoutAJump()
    {
        count = 10_000;
        var view = Filled(new ScrollViewEx { m_pageSize = 20, WheelStep = 100 });
        view.ScrollTo(5000);
        // Thirty notches of 100 travel 3000, or 60 items, so the view goes from 5000 to 5060 and
        // back.
        foreach (var (notches, end) in new[] { (-1, 5060), (1, 5000) })
        {
            for (var turn = 0; turn < 30; turn++)
            {
                Wheel(notches);
            }
            // The view is 300 high around the centre, so an item whose top is at 150 is the first
            // in view.
            Assert.Equal(150, content.Find($"{end}")!.WorldBounds.Max.Y, 0.5f);
        }
        // The content stays one page of 20 items long, though there are 10,000 to show.
        Assert.Equal(20 * 50, content.Size.Y);
    }

    [Fact]
    public void ATypedListReusesItsCellsOnceEachAndInOrder()
    {
        var grid = world.Add(new GridLayout());
        var list = world.Add(new Numbers { grid = grid, cellPrefab = new SceneObject("Cell").Add<Label>() });
        foreach (var length in new[] { 5, 3, 5 })
        {
            list.Length = length;
            list.Refresh();
            // A cell listed twice would be dropped by Distinct and leave the count short of the
            // length.
            Assert.Equal(length, list.cells.Distinct().Count());
            Assert.Equal("01234"[..length], string.Concat(grid.Object.GetAllInChildren<Label>().Select(cell => cell.Text)));
        }
        Assert.Equal(5, grid.Object.Children.Count);
    }

    private T Filled<T>(T view) where T : ScrollView
    {
        (view.Content, view.defaultItemSize) = (content, (100, 50));
        view.itemTemplate = new Template("Item", () => new SceneObject("Item"));
        world.Add(view, (400, 300)).Object.With(new Image()).With(content);
        // The function reads the field when called, so a test can change count after this and have
        // the next update see it.
        view.SetItemCountFunc(() => count);
        view.SetUpdateFunc((index, item) => (item.Name, fills) = ($"{index}", fills + 1));
        view.UpdateData();
        // Wheel sends no position of its own, so the pointer has to rest over the view first.
        world.MoveTo(TestWorld.ScreenPoint(view.Object));
        return view;
    }

    private void Wheel(int notches)
    {
        world.Send(new InputEvent.WheelTurned((0, notches)));
        world.Wait(0.5f);
    }

    private sealed class Numbers : UIList<Label>
    {
        public int Length { get; set; }

        public override int NumberOfCells() => Length;

        public override void UpdateCell(int index, Label cell) => cell.Text = $"{index}";
    }
}

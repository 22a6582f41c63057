/*
 * Checks two widget helpers: centring a row in a scroll area, and shortening a text to fit its
 * label.
 */
namespace Morvane.Game.Tests;

public sealed class WidgetExtensionTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The wanted scroll is the depth of the row's centre less half the view: 400 - 100 = 300. It
    /// is held between 0 and the content height less 200, so a row at 980 stops at 800, and content
    /// as high as the view does not scroll.
    /// </summary>
    [Theory]
    [InlineData(1000, -400, 300)]
    [InlineData(1000, -20, 0)]
    [InlineData(1000, -980, 800)]
    [InlineData(200, -180, 0)]
    public void Centring_scrolls_no_further_than_the_content_allows(float contentHeight, float rowY, float scrolled)
    {
        // The row is 40 high and placed by its top edge, so adding 20 puts its centre at rowY.
        var row = new SceneObject("Row") { Anchor = Anchor.Top, SizeDelta = (40, 40), AnchoredPosition = (0, rowY + 20) };
        var content = new SceneObject("Content") { Anchor = Anchor.TopEdge, SizeDelta = (0, contentHeight) }.With(row);
        var area = world.Add(new ScrollArea { Content = content }, size: (200, 200));
        area.Object.With(content);

        area.ScrollToCenterVertically(row);

        Assert.Equal(scrolled, content.AnchoredPosition.Y, 0.01);
    }

    [Fact]
    public void Only_a_text_that_is_cut_off_gets_an_ellipsis()
    {
        var label = world.Add(new Label { Truncate = true }, size: (300, 60));

        label.SetTextWithEllipsis("Lantern");
        Assert.Equal("Lantern", label.Text);

        label.SetTextWithEllipsis("The lantern at the foot of the long stone steps");
        Assert.Matches(@"^The lantern.*\.\.\.$", label.Text);
        // The dots take up room too, so the shortened text must fit with them included.
        Assert.False(label.Overflows);
    }
}

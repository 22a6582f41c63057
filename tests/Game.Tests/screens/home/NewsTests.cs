/*
 * Covers the news of the home menu at three levels: which table row opens by itself, how links
 * inside a text are shown and opened, and how the popups lead back to the list. The first two run
 * in an empty game with just the parts they need; the last launches the whole game. As each test
 * makes its own game, each also disposes it.
 */
namespace Morvane.Game.Tests;

public sealed class NewsTests
{
    // The test clock stands at this time until a frame is run.
    private const string Now = "2027/01/15 12:00:00";

    /// <summary>
    /// A bar parts the rows, and 9 is the item already read. In the second case the first row is
    /// that item, so nothing opens although 11 is unread. In the third, a start equal to the
    /// present has not begun, while an end equal to it still counts. In the last, a bad number,
    /// start, end and a short row are passed over until E.
    /// </summary>
    [Theory]
    [InlineData("10,d,A,c,,", "A")]
    [InlineData("9,d,A,c,,|11,d,B,c,,", null)]
    [InlineData($"12,d,A,c,{Now},|11,d,B,c,,{Now}", "B")]
    [InlineData("12,d,A,c,,2027/01/15 11:59|11,d,B,c,2027/01/15 11:59,", "B")]
    [InlineData("x,d,A,c,,|14,d,B,c,soon,|13,d,C,c,,never|12,d,D|11,d,E,c,,", "E")]
    public void OnlyTheFirstReadableCurrentRowOpensAndOnlyIfUnread(string rows, string? title)
    {
        using var game = TestGame.Empty();
        game.Add(new NTPTimeManager());
        PPManager.SetString(PPKey.string_ReadNews, "9");

        var table = WebTable.Parse("No,Date,Title,Content,StartDatetime,EndDatetime\n" + rows.Replace('|', '\n'));

        Assert.Equal(title, new Home_NewsChecker().GetFirstNews(table).GetValueOrDefault("Title"));
    }

    /// <summary>
    /// The tapped number is an index into the shown text: in "go or go", 6 is the g of the second
    /// link. "httpd" begins like a web scheme but is refused, and a tag without an address stays
    /// visible as written.
    /// </summary>
    [Theory]
    [InlineData("[a]go<http://a.example/>[/a] or [a]go<https://b.example/>[/a]", "go or go", 6, "https://b.example/")]
    [InlineData("[a]c++ (new<https://a.example/>[/a]", "c++ (new", 0, "https://a.example/")]
    [InlineData("see https://a.example/x now", "see https://a.example/x now", 9, "https://a.example/x")]
    [InlineData("[a]run<httpd://a.example/>[/a]", "run", 0, null)]
    [InlineData("[a]run<file:///etc/passwd>[/a]", "run", 0, null)]
    [InlineData("[a]broken[/a]", "[a]broken[/a]", 4, null)]
    public void ALinkOpensItsOwnAddressIfThatIsAWebPage(string source, string shown, int tapped, string? opened)
    {
        using var game = TestGame.Empty();
        var label = game.Add(new Label { FontSize = 40 }, size: (1600, 200));
        label.Object.Add(new UI_HyperText { LinkText = label }).SetText(source);
        // One frame lays the text out; the glyph boxes used for the tap do not exist before it.
        game.Step();

        game.Tap(Camera.WorldToScreen(null, label.Object.ToWorld(label.Glyphs.First(glyph => glyph.Index == tapped).Box.Center)));

        Assert.Equal(shown, label.Text);
        // No opened link yields null, the expected value of the refused cases, and two links would
        // throw.
        Assert.Equal(opened, game.Host.OpenedLinks.SingleOrDefault());
    }

    [Fact]
    public void ClosingAnItemReturnsToTheList()
    {
        using var game = TestGame.Launch().ToHomeMenu();
        game.TapOn("btn_info");
        game.TapOn("BaseImage");
        Assert.StartsWith("Leave your progress", game.PopupHeader);
        game.Answer(0);
        Assert.Equal("News", game.PopupHeader);
    }
}

/*
 * Drives one WebCSVReader through a fetch that fails and a second that succeeds, over a FakeWeb
 * that serves nothing until the test gives it a file.
 */
namespace Morvane.Game.Tests;

public sealed class WebCSVReaderTests
{
    [Fact]
    public void AFailedFetchTellsThePlayerAndALaterOneFillsTheList()
    {
        var web = new FakeWeb();
        using var game = TestGame.InBareScene(new TestGame.Options { ConfigureHost = host => host.Http = web });
        var reader = game.Manager.Object.Add<WebCSVReader>();

        reader.GetCSVFile("News");
        Assert.Contains("could not be reached", game.AnswerPopup(0));
        game.WaitUntil(() => !game.Popups.isHavePopupShowing);
        // Still false after the failure, so the later wait can end only through the second fetch.
        Assert.False(reader.isDone);

        web.Serve("/CSV/pub/News.csv", "Title\nFestival");
        reader.GetCSVFile("News");
        game.WaitUntil(() => reader.isDone);
        Assert.Equal("Festival", Assert.Single(reader.TextList)["Title"]);
    }
}

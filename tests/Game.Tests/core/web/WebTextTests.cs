/*
 * Drives a NetworkTextManager against a fake web inside a test world, so that pages, failures and
 * timeouts need no network. The constructor gives the FakeWeb to the world's host, and each test
 * serves or stalls paths on it. The manager answers through callbacks; Await turns such a call
 * into a value by running the world until the first report.
 */
namespace Morvane.Game.Tests;

public sealed class WebTextTests : IDisposable
{
    private const string Page = "http://shrine.test/page";

    private readonly FakeWeb web = new();
    private readonly TestWorld world;
    private readonly NetworkTextManager texts;

    public WebTextTests()
    {
        world = new TestWorld(configure: host => host.Http = web);
        texts = world.Add(new NetworkTextManager());
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// In the first row the brackets go, the non-breaking and plain spaces become one, "@" turns
    /// full-width and the decoded strong tag becomes a b tag. The title counts as text only in the
    /// row without a body tag.
    /// </summary>
    [Theory]
    [InlineData("<title>T</title><body><p>[Mail]&nbsp; a@b &lt;strong&gt;now</p></body>", "Mail a＠b <b>now")]
    [InlineData("<title>Rules. </title><p>No body.</p>", "Rules. No body.")]
    public void APageGivesItsReadableText(string html, string text)
    {
        web.Serve("/page", html);

        Assert.Equal(text, Await<string>(done => texts.TextFromWeb(Page, done)));
    }

    [Fact]
    public void FailuresTakeEachCallsOwnPath()
    {
        // Nothing is served yet, so the same missing page is asked for in four ways.
        Assert.Equal("Not here", Await<string?>(done => texts.SendRequestGetText(Page, done)));
        var unreachable = GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet);
        Assert.Equal(unreachable, Await<string>(done => texts.TextFromWeb(Page, done)));
        Assert.Contains("404", Await<string>(done => texts.TextFromWeb(Page, _ => { }, done)));
        Assert.Equal(0, Await<double>(done => texts.Run(texts._SendRequestGetFileSize([Page], done))));

        web.Stall("/page");
        web.Stall("/CSV/pub/News.csv");
        world.WaitsForBackgroundWork = false;
        Assert.Null(Await<string?>(done => texts.SendRequestGetText(Page, done, nTimeOutSec: 5)));
        Assert.Equal(unreachable, Await<string>(done => texts.TextFromWeb(Page, done)));
        Assert.Equal("Request timeout", Await<string>(done => texts.TextFromWeb(Page, _ => { }, done)));
        Assert.False(Await<bool>(done => texts.CheckFileExist(Page, done)));
        Assert.False(Await<bool>(done => texts.Run(texts.GetCSVFile("News", (came, _) => done(came)))));
    }

    [Fact]
    public void AWebTableIsFetchedPastCachesAndCleanedCellByCell()
    {
        // The second "Id" column wins, so 1 gives way to 2, and "dropped" has no heading to go
        // under. In the text cell the quotes and the backslash vanish and "@" becomes a line
        // break. The row with an empty Id is left out.
        web.Serve("/CSV/pub/News.csv", "Id\t\"Text\"\tId\r\n1\t\"\"a,\\b@c\"\t2\tdropped\n\n\tno id\n3\n");

        var rows = Await<List<Dictionary<string, string>>>(
            done => texts.Run(texts.GetCSVFile("News", (_, table) => done(table))));

        Assert.Equal(["GET /CSV/pub/News.csv?date=20270115120000"], web.Requests);
        Assert.Equal([new() { ["Id"] = "2", ["\"Text\""] = "a,b\nc" }, new() { ["Id"] = "3" }], rows);
    }

    private T Await<T>(Action<Action<T>> start)
    {
        var reports = new List<T>();
        start(reports.Add);
        // The count is watched, not the value, because null is a valid answer, as after a timeout.
        world.WaitUntil(() => reports.Count > 0, seconds: 31);
        return reports[0];
    }
}

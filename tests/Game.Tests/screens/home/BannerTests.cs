/*
 * Checks the home menu's banner view in a launched game whose HTTP goes through a FaultyLine, so a
 * test can script replies, make them fail and count the requests sent. Tests open the view through
 * Open, then judge it by its pager, the Banner folder on disk, the opened links or the popups.
 * xUnit builds a new instance for each test and disposes it afterwards, so downloaded files and
 * scripted replies last for one test.
 */
namespace Morvane.Game.Tests;

public sealed class BannerTests : IDisposable
{
    private const string Header =
        "Index,BannerImage,BannerURLAndroid,BannerURLiOS,PopupSize,PopupPrefab,PopupTextHeader,PopupTextBody,LimitDates\n";

    private readonly FaultyLine line = new();
    private readonly TestGame game;

    public BannerTests() => game = TestGame.Launch(new() { ConfigureHost = host => host.Http = line }).ToHomeMenu();

    private string Folder => Path.Combine(game.Host.App.DataFolder, "Banner");

    public void Dispose() => game.Dispose();

    [Fact]
    public void FilesAreFetchedOnlyWhenTheVersionChangesOrTheyAreMissing()
    {
        // Opening costs 5 requests with nothing stored, 1 when all is in place and 2 when one
        // picture is gone. Losing the table costs 5 again, as much as a first visit.
        Assert.Equal(5, RequestsToOpen());
        Assert.Equal(1, RequestsToOpen());
        File.Delete(Path.Combine(Folder, "website.png"));
        Assert.Equal(2, RequestsToOpen());
        File.Delete(Path.Combine(Folder, "bannercsv.csv"));
        Assert.Equal(5, RequestsToOpen());

        // The new version calls for a new table, whose download fails. The view then stays
        // invisible and the stored version is emptied, so the old files do not pass for version 2.
        line.Answer("Version.txt", "2");
        line.Spoil("bannercsv", FaultyLine.Fault.Failing);
        Assert.Equal(0, Open().Object.Require<CanvasGroup>().Alpha);
        Assert.Equal("", PPManager.GetString("string_BannerVersion"));

        int RequestsToOpen()
        {
            // The log is emptied first so that the count covers this opening alone, and the popup
            // is closed before returning so that the button can be tapped again.
            line.Sent.Clear();
            Assert.Equal(3, Open().mHorizontalScrollSnap.PageCount);
            game.Answer(0);
            return line.BodiesTo("Banner/").Count;
        }
    }

    [Fact]
    public void BadNamesPicturesAndAddressesAreHarmlessAndDatesHideABanner()
    {
        line.Answer("bannercsv", Header + """
            1,../preferences.json,file:///etc/passwd,,,,,,
            2,bannercsv.csv,,https://second.example/,,,,,2027-01-01
            3,missing.png,,,,,,,2027/01/01 - 2027/02/01
            4,broken.png,,,,,,, - 2020/01/01
            5,website.png,,,,,,,2026/01/01 - 2026/02/01
            6,far_shore.png,,,,,,,2028/01/01
            """);
        line.Answer("broken.png", "not a picture");
        var pager = Open().mHorizontalScrollSnap;

        Assert.Equal(4, pager.PageCount);
        Assert.Equal(
            ["bannercsv.csv", "broken.png", "far_shore.png", "website.png"],
            Directory.GetFiles(Folder).Select(Path.GetFileName).Order());
        Assert.Empty(line.BodiesTo("preferences|images/bannercsv"));
        // The first page's tap must leave no link behind. After 5.5 seconds the pager has turned
        // once, and the second tap opens the address of row 2.
        game.Tap(pager.Object);
        game.Wait(5.5f);
        game.Tap(pager.Object);
        Assert.Equal(["https://second.example/"], game.Host.OpenedLinks);
    }

    [Fact]
    public void PagesTurnByThemselvesUnlessHeldAndABannerOpensItsPage()
    {
        var pager = Open().mHorizontalScrollSnap;
        // A page lasts five seconds: one turn reaches page 1, and two more pass page 2 and wrap
        // round to 0.
        game.Wait(5);
        Assert.Equal(1, pager.CurrentPage);
        game.Wait(10);
        Assert.Equal(0, pager.CurrentPage);

        // The hold outlasts a turn without moving the page. Releasing on the same spot counts as a
        // tap, and the page is still 0 six seconds later, with the popup up.
        game.Press(TestWorld.ScreenPoint(pager.Object));
        game.Wait(6);
        game.Release(TestWorld.ScreenPoint(pager.Object));
        game.Wait(6);

        Assert.Equal(0, pager.CurrentPage);
        Assert.Equal("The Rules of Keeping", game.Popups.Top!.PrefabGameObject!.FindChild<Label>("Words/Heading")!.Text);
    }

    private HomeBannerViewController Open()
    {
        game.TapOn("btn_AppInfo");
        game.Wait(0.6f);
        return Scenes.FindComponent<HomeBannerViewController>()!;
    }
}

/*
 * Checks the loading screen: the animated dots, the gauge of a download, and the page of tips with
 * its speaking characters. The constructor builds an empty game and loads the texts and the bundle
 * list before it creates the view, because downloads depend on that list. Tests then let game time
 * pass and read the view's objects.
 */
namespace Morvane.Game.Tests;

public sealed class LoadingViewTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly LoadingView view;

    public LoadingViewTests()
    {
        game.Add(new AudioManager());
        game.Add(new NTPTimeManager());
        var downloader = AssetBundleDownloader.Build().Spawn().Require<AssetBundleDownloader>();
        var ready = false;
        // Each step starts in the callback of the one before, since the list can be fetched only
        // when the version is known. If the list fails, ready stays false and the wait below does
        // not succeed.
        TextLoader.AlwaysCaches("", "LoadingAssetbundle", () =>
            downloader.GetAssetbundleVersion(_ => downloader.GetCRCFromServer(listed => ready = listed)));
        game.WaitUntil(() => ready);
        view = uGUITools.AddChild(game.Canvas, "LoadingView")!.Require<LoadingView>();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDotsLightOneASecondAndStartOver()
    {
        view.ShowNowLoad(true);
        view.StartAnimation_NowLoad();
        // Half a second of offset puts each reading midway between two changes, away from the
        // moment a dot switches.
        game.Wait(0.5f);
        foreach (var lit in (int[])[0, 1, 2, 3, 0, 1])
        {
            Assert.Equal(lit, view.obj_NowLoadPoint.Count(dot => dot.IsActive));
            game.Wait(1);
        }
    }

    [Theory]
    [InlineData("csv_home", false, "100")]
    [InlineData("csv_home", true, "100")]
    [InlineData("no_such_bundle", false, "error")]
    public void ADownloadEndsWithAFullGaugeOrAnError(string bundle, bool silent, string expected)
    {
        var outcomes = new List<string>();
        view.ShowDownloadAssetbundle([bundle], silent, () => outcomes.Add(view.Text_GaugeValue.Text), _ => outcomes.Add("error"));
        game.WaitUntil(() => outcomes.Count > 0);
        Assert.Equal([expected], outcomes);
        // A silent download shows the simple loading sign in place of the download page.
        Assert.Equal((silent, !silent), (view.NowLoad.IsActive, view.Download.IsActive));

        // The percentage is cut off, not rounded: 99.6 shows as 99, so that 100 is not shown
        // early.
        view.DownloadGageAdd(0.996f);
        Assert.Equal("99", view.Text_GaugeValue.Text);
    }

    [Fact]
    public void EveryTipFitsAndHasADotAndTheCharactersSpeakOneAtATime()
    {
        view.ShowDownload(true);
        game.Step(2);
        var controller = view.Download.Require<DownloadingABViewController>();
        var tips = controller.mContentView!.GetAllInChildren<Label>();
        Assert.All(tips, tip => Assert.True(tip is { LineCount: 2, Overflows: false }, tip.Text));

        game.Tap(controller.mPagingContentView!.Children[^1]);
        // Pages count from 0, so the last dot leads to the number of tips minus one.
        Assert.Equal(tips.Count - 1, view.Download.GetInChildren<PagingScroll>()!.CurrentPage);

        game.Tap(view.Download.Find("ourelo")!);
        game.Tap(view.Download.Find("rinoha")!);
        game.Step(3);
        // The second character's voice has to stop the first, which leaves one sound playing.
        Assert.StartsWith("loading_rinoha_00", Assert.Single(Audio.Mixer.Playing).Name);
    }
}

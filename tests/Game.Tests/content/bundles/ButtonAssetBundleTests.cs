/*
 * Exercises a button that runs its action only once its bundle is on the device, using real taps
 * against the shop's server. The constructor starts a game, gives the button the bundle "gate" and
 * hangs it in the UI, where each run of the action raises a counter. The tests compare that
 * counter with the list of fetched bundles. xUnit builds a new instance for each test, so the
 * device cache starts empty.
 */
namespace Morvane.Game.Tests;

public sealed class ButtonAssetBundleTests : IDisposable
{
    private readonly BundleShop shop = new("gate");
    private readonly TestGame game;
    private readonly ButtonAssetBundle button;
    private int actions;

    public ButtonAssetBundleTests()
    {
        game = shop.Start();
        button = new ButtonAssetBundle { invokeAfterMethod = () => actions++ };
        button.AddListAssetBundle(["gate"]);
        Kit.Fill("Button", Color.White).With(button).Spawn(game.Manager.C_PosPanel.go_UI);
    }

    public void Dispose()
    {
        // The game goes first because its server and data folder belong to the shop.
        game.Dispose();
        shop.Dispose();
    }

    [Fact]
    public void TheActionWaitsForTheDownloadAndThenRunsAtOnce()
    {
        game.Tap(button.Object);
        // This second click lands while the download is still running; the count of 1 below shows
        // that both clicks together run the action once.
        button.ForceClicked();
        Assert.Equal(0, actions);
        game.WaitUntil(() => button.interactable);
        game.Wait(1);
        Assert.Equal(1, actions);

        game.Tap(button.Object);
        Assert.Equal(2, actions);
        Assert.Equal(["gate"], shop.Fetched);
    }

    [Fact]
    public void ARefusedDownloadOrAnUnknownNameLeavesTheButtonUsable()
    {
        // Only size queries hear this figure: 20 << 20 bytes is the 20 MB in the question, though
        // the bundle holds one word. Button 0 declines.
        shop.ClaimedBytes = 20 << 20;
        game.Tap(button.Object);
        Assert.Contains("20 MB", game.AnswerPopup(0));
        game.Wait(1.5f);

        button.AddListAssetBundle(["nothing"]);
        game.Tap(button.Object);
        Assert.Contains("not contains key nothing", game.AnswerPopup(0));
        game.WaitUntil(() => button.interactable);

        Assert.Equal(0, actions);
        Assert.Empty(shop.Fetched);
    }

    [Fact]
    public void AFailedDownloadSkipsTheActionAndLeavesTheScene()
    {
        shop.CutOff = "gate";
        // With the size question off, the first pop-up to appear is the error itself.
        button.AlwayShowConfirmSize = false;

        game.Tap(button.Object);
        var shown = game.AnswerPopup(0);
        Assert.Contains("ERROR: \nThe server could not be reached.\nCheck your connection and try again.", shown);
        Assert.DoesNotContain("reset", shown);
        game.WaitUntil(() => button.IsDestroyed);

        Assert.Equal(0, actions);
    }
}

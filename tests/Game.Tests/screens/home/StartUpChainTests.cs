/*
 * Follows the chain of requests between a tap on the first title and the home menu, and what the
 * player sees when a step of it is refused, fails, hangs or throws. A FaultyLine stands in for the
 * network: tests spoil, break, answer or divert requests by pattern, tap the title, wait for a
 * popup, then mend the line and prove that a new attempt reaches the menu. Agree must come before
 * the tap where the rules page is not wanted. Steps lists the chain once and feeds the theories
 * that try each step.
 */
using static Morvane.Game.Tests.FaultyLine;

namespace Morvane.Game.Tests;

public sealed class StartUpChainTests : IDisposable
{
    private readonly FaultyLine line = new();
    private readonly TestGame game;

    /// <summary>
    /// The line goes in at launch, and the game stops at the first title, so a test can still set
    /// up replies before TapTitle starts the chain.
    /// </summary>
    public StartUpChainTests() => game = TestGame.Launch(new() { ConfigureHost = host => host.Http = line }).ToFirstTitle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerMayRefuseTheRulesThenAgreeAndReachesTheMenuWithItsNews()
    {
        line.Answer("RemoteConfig", """{"iOSReview": true}""");
        game.TapTitle();
        // Refusing closes the popup and must not have created a user, so the second tap starts
        // from nothing.
        game.Answer(0);
        Assert.Null(game.PopupHeader);
        Assert.Empty(line.BodiesTo("create-user"));

        game.TapTitle();
        game.Answer(1);
        game.WaitForHomeMenu();

        Assert.StartsWith("The gate is open  ", game.PopupHeader);
        Assert.Equal("ID:" + AWS_APIManager.Instance.GetUserID(), game.Home.goAppDataView.FindChild<Label>("UserID")!.Text);
        Assert.NotEmpty(line.BodiesTo("update-stage-data"));
        Assert.True(AssetBundleDownloader.Instance.CheckListAlwayLoadisLoaded());
        Assert.True(GlobalGameSetting.iOSReview);
        Assert.Equal(1, PPManager.GetInt(PPKey.int_AppFlg_RulesOnUse));
    }

    /// <summary>
    /// A null header means that any popup will do. The last column tells whether answering reloads
    /// the scene or merely closes the popup on the same title.
    /// </summary>
    [Theory]
    [InlineData(
        "AppMaintenance", """{"Android":{"isMaintenance":true,"MinimumTargetVersion":"9.0.0"},"TextPopupTitle":"Shut"}""",
        "Shut", false)]
    [InlineData("AppMaintenance", "<html>", "接続失敗", false)]
    [InlineData("VersionCheckList", "<html>", "Version Check Failed", true)]
    [InlineData("GET .*VersionInfo", """{"exists":true,"fields":{"iCurrentDeviceID":7}}""", null, false)]
    public void ARefusalLeavesTheFirstTitleAndANewTapStartsAgain(string request, string reply, string? header, bool reloads)
    {
        Agree();
        line.Answer(request, reply);
        game.TapTitle();
        game.WaitUntil(() => game.Popups.isHavePopupShowing);
        Assert.Equal(header ?? game.PopupHeader, game.PopupHeader);
        if (reloads)
        {
            // After a reload the title is a new object that has to be waited for and brought to
            // its tappable state again.
            AnswerAndWaitForTheFirstTitle();
            game.ToFirstTitle();
        }
        else
        {
            game.Answer(0);
        }
        Assert.Equal(0, game.Home.Menu.Alpha);

        line.Mend();
        game.TapTitle();
        game.WaitForHomeMenu();
    }

    [Theory]
    [InlineData("AppMaintenance", "接続失敗")]
    [InlineData("VersionCheckList", "Version Check Failed")]
    public void AServerGoneAtTheFirstChecksIsNamedInTheLog(string request, string header)
    {
        Agree();
        line.Spoil(request, Fault.Refused);
        game.TapTitle();
        game.WaitUntil(() => game.Popups.isHavePopupShowing);

        Assert.Equal(header, game.PopupHeader);
        // The popup does not tell which server failed, so the log has to carry both the request
        // and the cause.
        Assert.Contains(game.Errors, error => error.Contains(request) && error.Contains("Connection refused"));
    }

    [Theory]
    [InlineData("checkuserid", Fault.Silent)]
    [InlineData("get-user-stage-data", Fault.Silent)]
    [InlineData("update-stage-data", Fault.Failing)]
    [InlineData("version.json", Fault.Garbage)]
    [InlineData("all.csv", Fault.Failing)]
    [InlineData("GET .*csv_gallery", Fault.Garbage)]
    [InlineData("GET .*csv_gallery", Fault.Refused)]
    public void AFailedNetworkStepAsksToCheckTheConnectionAndReloadsIntoTheFirstTitle(string request, Fault fault)
    {
        Agree();
        line.Spoil(request, fault);
        game.TapTitle();
        // Silent requests end by timeout alone, which needs the game clock to run on while they
        // hang; the other faults pass through here without delay.
        WaitOutStalls(() => game.Popups.isHavePopupShowing);
        Assert.Contains("could not be reached",
            game.Popups.Top!.Object.FindChild<Label>(PopUpManager.PATH_BodyTextCanter_TextField)!.Text);

        line.Mend();
        AnswerAndWaitForTheFirstTitle();
        game.ToFirstTitle().TapTitle();
        game.WaitForHomeMenu();
        Assert.True(AssetBundleDownloader.Instance.HasReadCRCList);
    }

    /// <summary>A request of each step of the start-up chain, in the order of the steps.</summary>
    public static TheoryData<string> Requests => new(Steps);

    /// <summary>All but the rules page, which waits for the player's answer.</summary>
    public static TheoryData<string> RequestsThatNeedNoAnswer => new(Steps.Where(request => request != "RulesOnUse"));

    /// <summary>
    /// The entries are patterns matched against requests. A step added to the chain needs an entry
    /// here, or the theories fed from this list will not try it.
    /// </summary>
    private static readonly string[] Steps = [
        "AppMaintenance", "VersionCheckList", "RulesOnUse", "checkuserid", "get-user-stage-data", "GET .*VersionInfo",
        "RemoteConfig", "version.json", "all.csv", "GET .*csv_gallery",
    ];

    [Theory]
    [MemberData(nameof(Requests))]
    public void AFaultOfTheGamesOwnInAnyCheckIsLoggedAndToldAndTheTitleStartsItAgain(string request)
    {
        // The rules page is requested just from players who have not agreed, so its own case must
        // start without consent and press the agree button at the end.
        var isAgreed = request != "RulesOnUse";
        if (isAgreed)
        {
            Agree();
        }
        line.Break(request);

        var exceptions = game.CatchExceptions(() =>
        {
            game.TapTitle();
            // Any popup is not enough: the rules popup can be up before the fault is told. The
            // first condition also guards Body, which needs a popup on top.
            game.WaitUntil(() => game.Popups.isHavePopupShowing && Body == GlobalText.Get_Common("Info_UnknownError"));
        });

        // One fault must be logged once, with its stack trace. Input left disabled or a connecting
        // flag left set would keep the player from trying again.
        var logged = Assert.Single(exceptions);
        Assert.Contains("NullReferenceException", logged);
        Assert.Contains("   at ", logged);
        Assert.True(Input.Enabled);
        Assert.False(Device.IsConnecting);

        line.Mend();
        AnswerAndWaitForTheFirstTitle();
        game.ToFirstTitle().TapTitle();
        if (!isAgreed)
        {
            game.Answer(1);
        }
        game.WaitForHomeMenu();
        Assert.True(AssetBundleDownloader.Instance.HasReadCRCList);
    }

    [Theory]
    [MemberData(nameof(RequestsThatNeedNoAnswer))]
    public void AServerThatTakesTheConnectionAndNeverAnswersShowsTheWaitingSignWithinTwoSeconds(string request)
    {
        using var silent = new SilentServer();
        Agree();
        line.Divert(request, silent.Address);
        // Otherwise the game clock would stand still for the request that never ends, and neither
        // the sign nor the timeout would come.
        game.WaitsForBackgroundWork = false;

        game.TapTitle();
        game.WaitUntil(() => Scenes.FindComponent<LoadingView>() is { Connecting.IsActiveInWorld: true }, seconds: 2);

        // The sign has to appear within two seconds, but the request itself may take up to about a
        // minute before it is given up.
        game.WaitUntil(() => game.Popups.isHavePopupShowing, seconds: 61);
        Assert.NotNull(game.PopupHeader);
        Assert.True(request != "AppMaintenance" || game.PopupHeader == "接続失敗", game.PopupHeader);
        Assert.False(Device.IsConnecting);
    }

    [Fact]
    public void AServerThatGoesAwayAfterConsentNeverLeavesAMenuWithoutAnIDOrTheCrcList()
    {
        game.TapTitle();
        // The agree button becomes usable once the rules page is dealt with. Cutting the line
        // earlier would fail that request instead of the ones after consent.
        game.WaitUntil(() => game.Popups.Top?.ButtonAt(1).IsInteractable == true);
        // The pattern "." matches any request, so the whole network is gone at the moment of
        // consent.
        line.Spoil(".", Fault.Refused);
        game.Answer(1);
        game.WaitUntil(() => game.Popups.isHavePopupShowing);
        Assert.Equal(GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet),
            game.Popups.Top!.Object.FindChild<Label>(PopUpManager.PATH_BodyTextCanter_TextField)!.Text);
        Assert.Contains(game.Errors, error => error.Contains("Connection refused") && error.Contains("checkuserid"));

        // The title must come back while the server is still away; the line is mended after that.
        AnswerAndWaitForTheFirstTitle();
        line.Mend();
        game.ToFirstTitle().TapTitle();
        game.WaitForHomeMenu();
        // A menu reached without a user would show "ID:" with nothing behind it, which this
        // pattern rejects.
        Assert.Matches("^ID:[0-9A-Za-z]{8}$", game.Home.goAppDataView.FindChild<Label>("UserID")!.Text);
        // The news may or may not have opened by itself; a popup left up would catch the tap on
        // GameStart.
        if (game.Popups.isHavePopupShowing)
        {
            game.Answer(0);
        }

        game.TapOn("GameStart");
        game.WaitUntil(() => SceneLoadManager.Instance.GetActiveSceneName() == SceneName.StageSelect && Input.Enabled);
        Assert.Null(game.PopupHeader);
    }

    [Theory]
    [InlineData(Fault.Refused)]
    [InlineData(Fault.Failing)]
    public void ARulesPageThatCannotBeFetchedSaysSoInTheGamesOwnWords(Fault fault)
    {
        line.Spoil("RulesOnUse", fault);
        game.TapTitle();
        game.WaitUntil(() => game.Popups.Top?.ButtonAt(1).IsInteractable == true);

        var page = game.Popups.Top!.Object.Subtree(false).Single(part => part.Name == "TextScroll").Require<Label>();
        Assert.Equal(GlobalText.Get_Common(SceneMainManager.CsvTagReloadInternet), page.Text);
        Assert.Contains(game.Errors, error => error.Contains("RulesOnUse.html"));
        // The line is not mended here: the player can agree and reach the menu although the page
        // was never fetched.
        game.Answer(1);
        game.WaitForHomeMenu();
    }

    [Fact]
    public void ASilentRulesPageAndRemoteConfigurationHoldThePlayerUpOnlyForAWhile()
    {
        line.Spoil("RulesOnUse|RemoteConfig", Fault.Silent);
        game.TapTitle();
        // The popup comes first with its agree button hidden; the button appears when the page's
        // request is given up. The remote configuration then hangs too, and the menu must still
        // come.
        WaitOutStalls(() => game.Popups.isHavePopupShowing);
        var agree = game.Popups.Top!.ButtonAt(1).Object;
        Assert.False(agree.IsActive);
        WaitOutStalls(() => agree.IsActive);

        game.Answer(1);
        WaitOutStalls(() => game.Home.Menu.Alpha == 1);
    }

    [Fact]
    public void ADeviceThatIsRefusedOnALaterVisitIsSentBackToTheFirstTitle()
    {
        Agree();
        game.TapTitle();
        game.WaitForHomeMenu();
        line.Answer("GET .*VersionInfo", """{"exists":true,"fields":{"iCurrentDeviceID":7}}""");
        var before = game.Home;
        // The refresh runs the checks again without a tap. Home is null or still the old one for a
        // while, so the wait asks for a different one.
        SceneLoadManager.Instance.RefreshThisScene();
        game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is { } home && home != before);

        game.Answer(0);
        game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is { goFastTitle.IsActive: true });
    }

    private string Body => game.Popups.Top!.Object.FindChild<Label>(PopUpManager.PATH_BodyTextCanter_TextField)!.Text;

    private void AnswerAndWaitForTheFirstTitle()
    {
        // The old home must be noted before the answer, because the reload that follows would make
        // it impossible to tell the two apart.
        var before = game.Home;
        game.Answer(0);
        game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is { } home && home != before);
        Assert.True(game.Home.goFastTitle.IsActive);
        Assert.Equal(0, game.Home.Menu.Alpha);
    }

    private static void Agree() => PPManager.SetInt(PPKey.int_AppFlg_RulesOnUse, 1);

    // The clock runs freely only while a request hangs, so that honest requests are not timed out.
    private void WaitOutStalls(Func<bool> condition)
    {
        game.WaitsForBackgroundWork = false;
        game.WaitUntil(() =>
        {
            // Before each check this waits in real time, at most 20 seconds, until a request hangs
            // or all background work is done. Just then does the game clock move on, up to 65 of
            // its own seconds, enough for a timeout of a minute.
            SpinWait.SpinUntil(() => line.IsStalling || game.World.BackgroundWork.All(work => work.IsCompleted), 20_000);
            return condition();
        }, seconds: 65);
        game.WaitsForBackgroundWork = true;
    }
}

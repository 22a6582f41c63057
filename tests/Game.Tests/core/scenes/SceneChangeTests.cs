/*
 * Follows scene changes from start-up to home, between menus and back, along with the input lock
 * and the connection check that go with them. The tests record arrivals through Scenes.Loaded and
 * drive SceneLoadManager or the game manager, then step the game until the expected scene is
 * active. A change to a new scene passes through "Load", while the way back goes straight to its
 * target.
 */
namespace Morvane.Game.Tests;

public sealed class SceneChangeTests
{
    [Fact]
    public void StartUpWritesDefaultsAndReachesHomeThroughTheLoadingScene()
    {
        using var game = TestGame.Launch();
        var arrivals = new List<string>();
        Scenes.Loaded += arrivals.Add;

        game.Wait(1.5f);
        // The first scene is already active when the handler is added, so any arrival here would
        // be a change that came too early.
        Assert.Empty(arrivals);
        Assert.False(Input.Enabled);
        game.WaitUntil(() => Scenes.ActiveName == "Home");

        Assert.Equal(["Load", "Home"], arrivals);
        Assert.True(Prefs.HasKey(PPKey.float_Setting_VolumeBGM));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AFailedStartUpSaysWhyAndCanBeRetried()
    {
        using var game = TestGame.Empty();
        InitPlayerPrefs? defaults = null;
        // Runs at the first arrival only: once defaults holds the taken object, ??= leaves the
        // manager alone, so the retry can find what is put back below.
        Scenes.Loaded += _ => defaults ??= TakeAwayDefaults();
        Scenes.Load(MorvaneGame.FirstScene);
        game.Wait(5);
        Assert.NotNull(Scenes.Find("InitScene/Failure"));

        AppManager.instance.GC_InitPlayerPrefs = defaults!;
        game.Tap(Scenes.Find("Failure/Retry")!);

        game.WaitUntil(() => Scenes.ActiveName == "Home");

        static InitPlayerPrefs TakeAwayDefaults()
        {
            (var taken, AppManager.instance.GC_InitPlayerPrefs) = (AppManager.instance.GC_InitPlayerPrefs, null!);
            return taken;
        }
    }

    [Fact]
    public void AnArrivalUnlocksInputExceptOnceWhenAskedNotTo()
    {
        using var game = TestGame.InBareScene();
        // The flag holds for a single arrival: the first pass of the loop finds input still
        // locked, the second finds it unlocked.
        SceneLoadManager.Instance.isAutoTapEnableChange = false;

        foreach (var unlocked in new[] { false, true })
        {
            Scenes.Load("Bare");
            game.Wait(1);
            Assert.Equal(unlocked, Input.Enabled);
        }
    }

    [Fact]
    public void ARepeatedRequestIsIgnoredAnotherTakesOverAndTheWayBackSkipsTheLoadingScene()
    {
        using var game = TestGame.Launch().ToHomeMenu();
        var arrivals = new List<string>();
        Scenes.Loaded += arrivals.Add;

        SceneLoadManager.Instance.LoadScene(SceneName.StageSelect);
        SceneLoadManager.Instance.LoadScene(SceneName.StageSelect);
        game.Wait(0.5f);
        // This request comes while the change to StageSelect is under way. Gallery takes its
        // place, so "Load" arrives only once and StageSelect not at all.
        SceneLoadManager.Instance.LoadScene(SceneName.Gallery);
        game.WaitUntil(() => Scenes.ActiveName == "Gallery" && Input.Enabled);
        Assert.Equal(["Load", "Gallery"], arrivals);

        SceneLoadManager.Instance.LoadScene_PreviousScene();
        game.WaitUntil(() => Scenes.ActiveName == "Home" && Input.Enabled);
        Assert.Equal(["Load", "Gallery", "Home"], arrivals);
        // After the arrival no target may be left over, or a later request could be taken for a
        // repeated one.
        Assert.Equal(SceneName.None, SceneLoadManager.Instance.GetNextSceneName());
    }

    [Fact]
    public void TheConnectionCheckRetriesUntilTheNetworkIsBackAndAnswersItsFirstCaller()
    {
        using var game = TestGame.InBareScene(new()
        {
            ConfigureHost = host => host.IsNetworkReachable = false,
            ConfigureSettings = settings => settings with { ServerUrl = "https://server.example/" },
        });
        var answered = new List<string>();
        game.Manager.CheckInternetAndNTPtime(_ => answered.Add("first"));
        // The network is still down, so this retry must bring the popup back and leave the caller
        // unanswered.
        Retry();
        Assert.True(game.Popups.isHavePopupShowing);

        game.Host.IsNetworkReachable = true;
        Retry();

        Assert.Equal(["first"], answered);
        Assert.Empty(game.Popups.Object.Children);

        // Presses the first button of the topmost popup, with a second before it for the popup to
        // appear and one after it for the check to run again.
        void Retry()
        {
            game.Wait(1);
            game.Tap(game.Popups.Top!.ButtonAt(0).Object);
            game.Wait(1);
        }
    }
}

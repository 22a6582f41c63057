/*
 * Tests the loading scene from the request for a scene to the moment control is handed back, with
 * bundles fetched from a real local server. Enter asks for the scene and adds bundle names to the
 * loader's list, WatchUntilHandedBack runs frames while it samples the gauge, and GoTo joins the
 * two and checks the arrival. Tests that start several games on one shop share its data folder, so
 * a later game finds the cache of the earlier one. The fetch list is cleared at each start and so
 * describes the latest game alone.
 */
namespace Morvane.Game.Tests;

public sealed class LoadingSceneTests
{
    private const long Megabyte = 1 << 20;

    private static readonly string[] Wanted = ["gate", "lantern", "bell"];

    private static SceneLoadManager SceneLoader => SceneLoadManager.Instance;

    [Fact]
    public void TheFirstRunDownloadsBehindTheGaugeTheSecondUsesTheCacheAndAChangeFetchesOnlyItsBundle()
    {
        using var shop = new BundleShop(Wanted);
        using (var game = shop.Start())
        {
            // The empty name and the second "gate" must cost nothing: three fetches are expected
            // from these five entries.
            var gauge = GoTo(game, SceneName.Atelier, [.. Wanted, "", "gate"]);
            Assert.Equal(Wanted, shop.Fetched);
            // Comparing the readings with their sorted copy proves that the gauge never moves
            // backwards.
            Assert.Equal(gauge.Order(), gauge);
            // With three bundles the gauge must pass 1/3, 2/3 and 3/3, cut to whole percents: 33,
            // 66 and 100. Other readings between them are allowed.
            Assert.Superset(new HashSet<int> { 33, 66, 100 }, gauge.ToHashSet());
        }
        using (var game = shop.Start())
        {
            // No readings at all means that the gauge stayed hidden, since everything came from
            // the cache.
            Assert.Empty(GoTo(game, SceneName.Atelier, Wanted));
            Assert.Empty(shop.Fetched);
            Assert.Equal("bell", AssetBundleLoader.LoadText("bell", "memo"));
        }
        // Publishing packs all the bundles again, so this also checks that the two with unchanged
        // content are still recognised as current.
        shop.Publish("lantern", "memo.txt", "relit");
        using (var game = shop.Start())
        {
            GoTo(game, SceneName.Atelier, Wanted);
            Assert.Equal(["lantern"], shop.Fetched);
            Assert.Equal("relit", AssetBundleLoader.LoadText("lantern", "memo"));
        }
    }

    [Theory]
    [InlineData("cut", "The connection was reset.")]
    [InlineData("refused", "Connection refused")]
    [InlineData("damaged", "Cannot open the bundle")]
    public void ALostConnectionOrADamagedBundleLeadsHomeAndLeavesTheCacheUsable(string fault, string logged)
    {
        using var shop = new BundleShop(Wanted);
        // The good bytes are kept so that the second half of the test can put the bundle back.
        var sound = File.ReadAllBytes(shop.FileOf("lantern"));
        shop.CutOff = fault == "cut" ? "lantern" : null;
        shop.Refused = fault == "refused" ? "lantern" : null;
        // The damage is written straight to the served file without packing again, so the transfer
        // itself succeeds and the fault shows only when the bundle is opened.
        File.WriteAllBytes(shop.FileOf("lantern"), fault == "damaged" ? sound[..^30] : sound);
        using (var game = shop.Start())
        {
            // Set so that the check at the end can tell whether the failed load disturbed it; when
            // the list has been read, it must stay true.
            GlobalData.FirstTitleView = true;
            Enter(game, SceneName.Atelier, Wanted);
            var told = fault == "damaged"
                ? "Cannot load content of Assetbundle lantern"
                : "The server could not be reached.\nCheck your connection and try again.";
            var shown = game.AnswerPopup(0);
            Assert.Contains("ERROR: \n" + told, shown);
            Assert.DoesNotContain(logged, shown);
            // The technical cause and the bundle's address belong in the log, while the player
            // sees only the plain message.
            Assert.Contains(game.Errors, error => error.Contains(logged) && error.Contains("/lantern"));
            game.WaitUntil(() => SceneLoader.GetNextSceneName() == SceneName.Home);
            Assert.True(GlobalData.FirstTitleView);
        }

        (shop.CutOff, shop.Refused) = (null, null);
        File.WriteAllBytes(shop.FileOf("lantern"), sound);
        using (var game = shop.Start())
        {
            GoTo(game, SceneName.Atelier, Wanted);
            // "gate" arrived before the failure and is served from the cache. "lantern" must be
            // fetched again, and "bell" had not been reached.
            Assert.Equal(["lantern", "bell"], shop.Fetched);
        }
    }

    [Fact]
    public void AHundredMegabytesAreDownloadedOnlyIfThePlayerAgrees()
    {
        using var shop = new BundleShop(Wanted) { ClaimedBytes = 99 * Megabyte };
        using var game = shop.Start();
        GoTo(game, SceneName.Atelier, ["gate"]);

        // One byte over 99 MB is enough to bring up the question, and the size is rounded up to
        // 100 MB. Exactly 99 MB passed without a question above.
        shop.ClaimedBytes++;
        Enter(game, SceneName.Atelier, ["bell"]);
        Assert.Contains("100 MB", game.AnswerPopup(0));
        game.WaitUntil(() => SceneLoader.GetNextSceneName() == SceneName.Home);
        // After the refusal "gate" no longer counts as loaded, although it was fetched for the
        // earlier scene.
        Assert.False(AssetBundleDownloader.Instance.CheckLoadedAssetBundles(["gate"]));
        Assert.Equal(["gate"], shop.Fetched);

        Enter(game, SceneName.Atelier, ["bell"]);
        // Button 1 agrees to the download, where button 0 declined it.
        game.AnswerPopup(1);
        WatchUntilHandedBack(game);
        Assert.Equal(["gate", "bell"], shop.Fetched);
    }

    [Fact]
    public void AFailureOnTheWayHomeTriesAgainAndAnUnreadListBringsBackTheFirstTitle()
    {
        using var shop = new BundleShop(Wanted);
        // Without the list there is no checksum to look up for "gate", so the load fails before
        // any transfer.
        using var game = shop.Start(readsList: false);
        GlobalData.FirstTitleView = true;

        // The target is already Home, so the usual escape from a failure leads to the same place;
        // the wait below would not end if the loader gave up.
        Enter(game, SceneName.Home, ["gate"]);
        Assert.Contains("CRC Dictionary not contains key gate", game.AnswerPopup(0));

        WatchUntilHandedBack(game);
        Assert.False(GlobalData.FirstTitleView);
        Assert.False(SceneLoader.isAutoTapEnableChange);
    }

    [Fact]
    public void AStageAsksForTheBundlesThatItsScenarioNames()
    {
        using var shop = new BundleShop(Wanted);
        // Cell 24 is the voice column. Its "ms_01_001" must turn into the bundle voice_ms_01 in
        // the listing below.
        var row = new string[32];
        row[24] = "ms_01_001";
        shop.Publish("csv_profile", "CSV/profile/profile2.csv", string.Join(',', row));
        using var game = shop.Start();
        GlobalGameSetting.Current_Stage = "Profile2";
        Log.Enabled = true;

        // No bundles are added by hand, so whatever is listed comes from the stage and its
        // scenario. The stage "Profile2" finds its sheet under the lower-case name.
        Enter(game, SceneName.Game, []);
        string? Listing() => game.Messages.Find(line => line.StartsWith("_ListAssetbundle ::: "));
        game.WaitUntil(() => Listing() is not null);

        Assert.Equal(["csv_profile"], shop.Fetched);
        Assert.True(CachesText.CachesText_IsExist("profile", "profile2"));
        Assert.Matches("csv_gamesetting.*voice_ms_01.*bgm_tansaku", Listing());
    }

    [Fact]
    public void AStageWhoseScenarioCannotBeDownloadedIsNotEntered()
    {
        using var shop = new BundleShop(Wanted);
        using var game = shop.Start();
        // Stage 1_2 needs its sheets from csv_gamecsv_01, which this shop does not pack, so the
        // server answers 404.
        GlobalGameSetting.Current_Stage = "1_2";

        Enter(game, SceneName.Game, []);

        var shown = game.AnswerPopup(0);
        Assert.Contains("The server could not be reached.\nCheck your connection and try again.", shown);
        Assert.DoesNotContain("404", shown);
        Assert.Contains(game.Errors, error => error.Contains("/csv_gamecsv_01: HTTP/1.1 404"));
        game.WaitUntil(() => SceneLoader.GetNextSceneName() == SceneName.Home);
    }

    /// <summary>Asks for a scene as though its load list named these bundles as well.</summary>
    private static void Enter(TestGame game, SceneName target, string[] bundles)
    {
        // LoadScene needs a target that the catalog knows; an empty scene is enough, because the
        // tests look only at the loading and the arrival.
        if (!game.World.Catalog.HasScene(target.ToString()))
        {
            game.World.Catalog.AddScene(target.ToString(), () => []);
        }
        SceneLoader.LoadScene(target, 0);
        // One frame brings up the loading scene. Before it the manager is not yet an SM_Load and
        // the cast below would fail.
        game.Step();
        Array.ForEach(bundles, ((SM_Load)game.Manager).AddAssetbundleTag);
    }

    private static List<int> GoTo(TestGame game, SceneName target, string[] bundles)
    {
        Enter(game, target, bundles);
        var gauge = WatchUntilHandedBack(game);
        // The loader clears the next scene's name before the target can be checked as active, so
        // one more frame is run.
        game.Step();
        Assert.Equal(target, SceneLoader.GetActiveSceneName());
        return gauge;
    }

    /// <summary>Returns what the gauge showed, frame by frame.</summary>
    private static List<int> WatchUntilHandedBack(TestGame game)
    {
        var gauge = new List<int>();
        game.WaitUntil(() =>
        {
            // Only a visible gauge is read, which is why a load without downloads returns an empty
            // list.
            if (Scenes.FindComponent<LoadingView>()?.Text_GaugeValue is { IsActiveAndEnabled: true } number)
            {
                gauge.Add(int.Parse(number.Text));
            }
            return SceneLoader.GetNextSceneName() == SceneName.None;
        });
        return gauge;
    }
}

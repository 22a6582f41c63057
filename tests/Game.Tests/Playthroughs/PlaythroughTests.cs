/*
 * Runs playthrough scripts as tests, each in a newly launched game at its home menu. Some go
 * straight to the script; others first write progress or settings directly, so that the script can
 * begin late in the game. Where the script alone doesn't show the result, the test looks at the
 * stage cells or the data folder afterwards.
 */
using Morvane.Packer;

namespace Morvane.Game.Tests;

public class PlaythroughTests
{
    [Fact]
    public void FirstStageIsStillClearAfterStartingAgain()
    {
        using var data = new TempFolder();
        using var server = new TestServer();
        var options = new TestGame.Options { DataFolder = data.Path, Server = server };

        // Each call launches and disposes its own game, so the shared data folder and server are
        // what carries progress from the first to the second.
        Play("first_stage", options);
        Play("second_visit", options);
    }

    [Fact]
    public void EveryStageEndingAndGalleryEntryIsReachedByTapsAlone() => Play("whole_game");

    [Theory]
    [InlineData("satchel_and_notes", 0)]
    [InlineData("easy_offer", 0)]
    [InlineData("hard_battle", BattleMainController.HardLevel)]
    public void AFinishedGameCanBeRevisited(string file, int difficulty)
    {
        using var game = TestGame.Launch().ToHomeMenu();
        GallerySteps.CompleteSave();
        PPManager.SetInt(PPKey.int_Setting_DifficultyLevel, difficulty);

        new Playthrough(game).Play(file);
    }

    [Fact]
    public void LosingSunriseFromTheChartClearsItAsWellAsItsEnding()
    {
        using var game = TestGame.Launch().ToHomeMenu();
        var progress = StageDataManager.Instance;
        // Puts the chart at the point where 1_15 is next: slots 1 to 14 are clear and 15 is open.
        foreach (var slot in Enumerable.Range(1, 14))
        {
            progress.SetStatusOf_NormalStory(1, slot, enumStageStatus.Clear);
        }
        progress.SetStatusOf_NormalStory(1, 15, enumStageStatus.Unlock);

        new Playthrough(game).Play(
            "lost_at_sunrise", ["home GameStart", "stage 1_15", "include stages/1_15_ED10", "expect clear 1_15", "expect scene StageSelect"]);

        // Sunrise is marked clear only once the road through it has been found, as 1_6 and the others are.
        var cells = SceneMainManager.Find<SM_StageSelect>()!.goParentCellList;
        bool IsMarked(string stage) => cells.Find(stage)!.Require<StageSelectCellController>().goStageClear.IsActive;
        // The script has already found the status of 1_15 to be Clear, so the unmarked cell shows
        // that the mark follows another rule.
        Assert.Equal((true, false), (IsMarked("1_25"), IsMarked("1_15")));
    }

    [Theory]
    [InlineData(AssetbundleLocation.StreamingAsset, BundleDelivery.Streaming)]
    [InlineData(AssetbundleLocation.Resources, BundleDelivery.Resources)]
    public void FirstStageCanBePlayedFromContentThatCameWithTheGame(AssetbundleLocation location, BundleDelivery delivery)
    {
        using var content = new TempFolder();
        using var data = new TempFolder();
        ContentPacker.Pack(Repository.Assets, content.Path, new PackOptions { Bundles = delivery });

        Play("first_stage", new TestGame.Options
        {
            ContentFolder = content.Path,
            DataFolder = data.Path,
            ConfigureSettings = settings => settings with { BundleLocation = location },
        });

        // A bundles folder here would mean that the game had stored bundles of its own instead of
        // using the packed ones.
        Assert.False(Directory.Exists(Path.Combine(data.Path, "bundles")));
    }

    private static void Play(string file, TestGame.Options? options = null)
    {
        using var game = TestGame.Launch(options).ToHomeMenu();
        new Playthrough(game).Play(file);
    }
}

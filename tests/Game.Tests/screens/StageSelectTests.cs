/*
 * Opens the stage select with a chosen chapter and progress, then taps cells and reads the popups
 * or the stage that starts. Progress is a string with one digit per stage: 0 is locked, 1 is open
 * and 2 is cleared. Enter stores that string before it loads the scene, so it has to run before
 * Scene, Cell or Tap are used. Popup texts are read from the topmost popup, which must be showing
 * at that moment.
 */
namespace Morvane.Game.Tests;

public sealed class StageSelectTests : IDisposable
{
    private readonly TestGame game = TestGame.Launch().ToHomeMenu();

    private SM_StageSelect Scene => (SM_StageSelect)game.Manager;

    private Label PopupBody => game.Popups.Top!.Object.FindChild<Label>(PopUpManager.PATH_BodyTextCanter_TextField)!;

    private string PopupText => PopupBody.Text;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(enumChapterNo.Chapter1, 27)]
    [InlineData(enumChapterNo.Chapter2, 8)]
    [InlineData(enumChapterNo.Special, 9)]
    public void EveryCellHasItsOwnPlaceAndItsTextsFit(enumChapterNo chapter, int count)
    {
        Enter(chapter, new string('2', chapter == enumChapterNo.Chapter2 ? 8 : 27));

        var cells = Scene.goParentCellList.Children;
        Assert.Equal(count, cells.Count);
        // A cell overlaps itself, so exactly one match means that it overlaps no other.
        Assert.All(cells, cell => Assert.Single(cells, other => other.WorldBounds.Overlaps(cell.WorldBounds)));
        Assert.DoesNotContain(Scene.goParentCellList.GetAllInChildren<Label>(), label => label.Overflows);
    }

    [Fact]
    public void LeavingAStageInProgressAsksAndThenEntersTheOther()
    {
        PPManager.SetString(PPKey.string_Game_PlayingStage, "1_6");
        // The sixteenth digit is 1, which opens cell 1_16 although the stages from 1_7 to 1_15 are
        // locked.
        Enter(enumChapterNo.Chapter1, "222222000000000100000000000");

        Tap("1_16");
        Assert.Equal("\"The Ledger\" is not finished.\nLeave it and begin \"The Last Train\"?", PopupText);
        game.Answer(1);
        game.WaitUntil(() => Scenes.ActiveName == "Load");

        // The cell is called 1_16 but its stage is ED1. The current stage keeps the capitals,
        // while the saved one is in lower case.
        Assert.Equal(("ED1", "ed1"), (GlobalGameSetting.Current_Stage, PPManager.GetString(PPKey.string_Game_PlayingStage)));
    }

    [Fact]
    public void ABranchingStageIsMarkedClearOnlyOnItsTrueRoadWhichHasAHint()
    {
        PPManager.SetString(PPKey.string_Game_PreviousStage, "1_6");
        Enter(enumChapterNo.Chapter1, "222222000000000200000000000");
        // The sixth digit is 2, yet 1_6 must not look cleared while 1_7, the next stage on the
        // true road, is locked. 1_5 has no such condition.
        Assert.Equal((true, false), (Cell("1_5").goStageClear.IsActive, Cell("1_6").goStageClear.IsActive));
        Assert.True(Cell("1_7").goStageHelp.IsActive);

        Tap("1_7");
        game.Answer(1);
        Assert.Contains("stay until sunrise", PopupText);
        game.Answer(0);
        // 1_8 is locked like 1_7 but offers no hint, so it only gets the general refusal.
        Tap("1_8");

        Assert.Equal("Go further in the story to open this stage.", PopupText);
    }

    [Fact]
    public void EveryHintFitsItsPopup()
    {
        Enter(enumChapterNo.Chapter1, new string('2', 27));

        // The popups are not closed between hints; PopupBody reads the topmost, which is the
        // newest.
        Assert.All(TextLoader.LoadToDictionary(SM_StageSelect.SheetTag, "StageSelect_Hint").Values, hint =>
        {
            game.Popups.ShowPopupText(PopupType.S, "Hint", hint, "btn_close", null);
            game.Wait(0.5f);
            Assert.False(PopupBody.Overflows);
        });
    }

    [Fact]
    public void ASaveWhoseFirstStageIsLockedCanBeRepaired()
    {
        Enter(enumChapterNo.Chapter1, new string('0', 27));

        Tap("1_1");
        // Answering the first popup opens the first stage, so the second tap gets the normal
        // question. The saved string then starts with 1 and the next stage stays 0.
        game.Answer(0);
        Tap("1_1");

        Assert.Equal("Begin \"The Last Day of Holding\"?", PopupText);
        Assert.StartsWith("10", PPManager.GetString(PPKey.Stage_Comp(1)));
    }

    [Fact]
    public void TheCharacterListComesBackAtTheLastStoryAndStartsOneAtATap()
    {
        GlobalData.stPlayingCharacterStory = "Profile7";
        Enter(enumChapterNo.Special, new string('2', 27));

        // There is no scrolling here, so the list must already stand near Profile7 for this tap.
        // No popup is answered either: the tap alone starts the story.
        Tap("Profile9");
        game.WaitUntil(() => Scenes.ActiveName == "Load");

        Assert.Equal("Profile9", GlobalGameSetting.Current_Stage);
    }

    private void Enter(enumChapterNo chapter, string progress)
    {
        // The special chapter has no progress string of its own here and uses that of chapter 1.
        PPManager.SetString(PPKey.Stage_Comp(chapter == enumChapterNo.Chapter2 ? 2 : 1), progress);
        GlobalData.TargetChapterNo = chapter;
        SceneLoadManager.Instance.LoadScene(SceneName.StageSelect);
        // The scene becomes active before it accepts input, so both are awaited; a tap made
        // earlier would be lost.
        game.WaitUntil(() => Scenes.ActiveName == "StageSelect" && Input.Enabled);
        game.Wait(1);
    }

    private StageSelectCellController Cell(string stage) =>
        Scene.goParentCellList.Find(stage)!.Require<StageSelectCellController>();

    private void Tap(string cell)
    {
        game.Tap(Scene.goParentCellList.Find(cell)!);
        game.Wait(0.5f);
    }
}

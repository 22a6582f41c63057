/*
 * Exercises the developer's tools in a game started with Debug on: the test scenes, the sample
 * workbook, the pooled list, the debug menu, Play stage and the boss trials. The tests work
 * through the interface, opening the tools with OpenTools and then clicking objects by the end of
 * their path. They judge the result by the active scene, the open pop-up and the game's messages
 * and errors. The last two tests need no interface and call the helpers directly.
 */
using static Morvane.Game.Tests.DebugSteps;

namespace Morvane.Game.Tests;

public sealed class DebugToolsTests
{
    [Fact]
    public void EveryTestSceneOpensAndItsButtonsWork()
    {
        using var game = TestGame.InBareScene(DebugRun);
        (string Scene, string[] Buttons, string Logged)[] scenes =
        [
            ("README_Common", ["Log sample texts", "Load a table"], "Index:1 Key:btn_bow Value:Bow twice"),
            ("README_TextLoad", [], "TextGet_Sample Sample_Test1 > The lanterns are lit."),
            ("TestLists", ["Create"], "--- index ::: 3"),
            ("TestPoses", ["Idle", "Startled", "Angry", "Queue", "Grey"], ""),
            ("TestMouths", ["Speak", "Rest", "Queue"], "DefoMouthName: a"),
            ("TestStill", ["To the title"], "Title!!!"),
            ("TestSwipe", ["Puck"], ""),
            ("Sample", ["Pop-up S", "Button_Close", "Pop-up M", "Button_2", "Button_Close", "Pop-up by hand", "Button_Close",
                "Fade"], "Button[0]"),
        ];
        foreach (var (scene, buttons, logged) in scenes)
        {
            // Cleared for each scene, so that the expected text cannot come from an earlier one.
            // Errors are not checked here but gathered over all the scenes and checked once at the
            // end.
            game.Messages.Clear();
            game.Click("OpenTools", scene);
            game.WaitUntil(() => Scenes.ActiveName == scene && Input.Enabled);
            game.Wait(1);
            game.Click(buttons);
            game.Wait(3);
            Assert.Contains(logged, string.Join('\n', game.Messages));
        }
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The bounds are JSON in a quoted CSV cell, hence the doubled quotes. Row 2 and column 1 count
    /// from zero: they start at the row "lantern,bell" but skip its first cell, so "bell" is logged
    /// and not both words.
    /// </summary>
    [Theory]
    [InlineData("\"{\"\"start_row\"\":2,\"\"end_row\"\":1,\"\"start_col\"\":1}\"", "bell", null)]
    [InlineData("not bounds", null, "Cell A2 of the tab \"StageData\"")]
    [InlineData(null, null, "Cell A2 of the tab \"StageData\"")]
    public void TheSampleWorkbookIsReadWithinTheBoundsInItsSecondRow(string? secondRow, string? logged, string? error)
    {
        using var game = TestGame.InBareScene(DebugRun);
        // With no second row the file holds only its headings, so cell A2 does not exist; that
        // must give the same error as a cell that cannot be read.
        var rows = secondRow is null ? "a,b\n" : $"a,b\n{secondRow},x\nlantern,bell\nmask,rope\n";
        var folder = Directory.CreateDirectory(Path.Combine(game.Host.App.DataFolder, "workbooks", "sample")).FullName;
        File.WriteAllText(Path.Combine(folder, "StageData.csv"), rows);
        game.Click("OpenTools", "Sample");
        game.WaitUntil(() => Scenes.ActiveName == "Sample" && Input.Enabled);
        game.Wait(1);
        // Whatever opening the scene logged is dropped, so that only the reading of the workbook
        // is judged.
        game.Messages.Clear();

        game.Click("Read a workbook");

        Assert.Equal(logged is null ? [] : [logged], game.Messages.Where(message => message is "bell" or "lantern\tbell"));
        Assert.Equal(error is not null, game.Errors.Any(message => message.StartsWith(error ?? "-", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A number over the limit is cut down to MostCells and logged as an error, while text that is
    /// no number gives no cells and no error.
    /// </summary>
    [Theory]
    [InlineData("12", 12, false)]
    [InlineData("1000000", ScrollListTest.MostCells, true)]
    [InlineData("many", 0, false)]
    public void ThePooledListMakesTheCellsAskedForUpToItsMost(string typed, int cells, bool isRefused)
    {
        using var game = TestGame.InBareScene(DebugRun);
        game.Click("OpenTools", "TestLists");
        game.WaitUntil(() => Scenes.ActiveName == "TestLists" && Input.Enabled);
        game.Wait(1);

        Type("InputField", typed);
        game.Click("Create");

        Assert.Equal(cells, Scenes.FindComponent<ScrollListTest>()!.cells.Count);
        Assert.Equal(isRefused, game.Errors.Any(message => message.Contains("at most", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheDebugMenuStartsATalkAndReportsItsClosing()
    {
        using var story = StoryGame.Start("s1-e | Hello | Bg=bg_torii\ns_mai-e | A test talk", options: DebugRun);
        story.ReadOn();
        var closings = 0;
        story.Scene.ShowDebugMenu("DebugMenu_CommonApp", 1, "DebugMenu", () => closings++);
        // The menu needs a moment before its close button can be found and tapped.
        story.Game.Wait(0.5f);
        story.Game.Click("btnClose");
        Assert.Equal((1, null), (closings, Scenes.FindComponent<DebugMenu>()));

        // The menu is opened afresh from the tools. Starting the talk must also close it, or it
        // would lie over the story.
        story.Game.Click("OpenTools", "Talks", "s_mai/ButtonS/Yes");
        story.Settle();
        Assert.Equal(("A test talk", null), (story.Line, Scenes.FindComponent<DebugMenu>()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayStageStartsTheStageFromTheTitleAndFromHome(bool fromHome)
    {
        using var game = TestGame.Launch(DebugRun);
        if (fromHome)
        {
            game.ToHomeMenu();
        }
        else
        {
            game.ToFirstTitle();
        }

        game.Click("OpenTools");
        Type("Stage/InputField", "1_2");
        game.Click("PlayStage");
        // Either the stage opens directly or a question comes first, so the wait has to accept
        // both; waiting for the scene alone would hang on an open question.
        game.WaitUntil(() => Scenes.ActiveName == "Game" || game.Popups.isHavePopupShowing, seconds: 120);
        if (game.Popups.isHavePopupShowing)
        {
            // A large download asks first.
            game.Answer(1);
        }
        game.WaitUntil(() => Scenes.ActiveName == "Game" && Input.Enabled, seconds: 120);

        Assert.Equal("1_2", SceneMainManager.Find<SM_Game>()!.MainController.StageIndex);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Typed names are matched whatever their case, but the stage's own spelling is what gets
    /// stored: "ed2" becomes "ED2". Both the global setting and the controller of the running game
    /// must hold it.
    /// </summary>
    [Theory]
    [InlineData("1_2", "1_2")]
    [InlineData("ed2", "ED2")]
    [InlineData("profile7", "Profile7")]
    [InlineData("Profile7", "Profile7")]
    public void PlayStagePlaysTheStageUnderItsOwnNameHoweverItIsTyped(string typed, string named)
    {
        using var game = TestGame.Launch(DebugRun).ToHomeMenu();

        PlayStage(game, typed);

        Assert.Equal((named, named), (GlobalGameSetting.Current_Stage, SceneMainManager.Find<SM_Game>()!.MainController.StageIndex));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("profile7")]
    [InlineData("Profile7")]
    public void ACharacterStoryTypedInAnyCaseGoesOnAfterItsLongPrayer(string typed)
    {
        using var game = TestGame.Launch(DebugRun).ToHomeMenu();
        PlayStage(game, typed);
        var story = StoryGame.Of(game);
        story.PassStartCard();
        story.Settle();

        story.ReadOn();
        // Two waits are needed: the prayer is also absent before it starts, so waiting only for
        // its absence would pass at once.
        game.WaitUntil(() => Scenes.FindComponent<GA_Still_norito_Mng>() is not null, seconds: 60);
        game.WaitUntil(() => Scenes.FindComponent<GA_Still_norito_Mng>() is null, seconds: 120);
        story.Settle();

        Assert.Equal("There is a place at the end where one reads the names. I read the four.", story.Line);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("profile1", "Hazel")]
    [InlineData("ED3", "Owner Unknown")]
    public void AStoryLeftUnfinishedIsNamedAsTheStageSelectShowsItWhenAnotherIsChosen(string stage, string title)
    {
        using var game = TestGame.Launch(DebugRun).ToHomeMenu();
        PPManager.SetString(PPKey.Stage_Comp(1), new string('2', 14) + new string('1', 13));
        PlayStage(game, stage);
        var story = StoryGame.Of(game);
        story.PassStartCard();
        story.Settle();
        // Leaves the story by its menu and confirms, so that it counts as begun but unfinished
        // when the stage select opens.
        story.PressInMenu("btn_end");
        story.Press("Button_1");
        game.WaitUntil(() => Scenes.ActiveName == nameof(SceneName.StageSelect) && Input.Enabled, seconds: 60);
        game.Wait(1);

        var stageSelect = (SM_StageSelect)game.Manager;
        var sunrise = stageSelect.goParentCellList.Find("1_15")!;
        // The pointer has to be over the list for the wheel to scroll it.
        game.MoveTo(TestWorld.ScreenPoint(stageSelect.Scroll.View));
        // Scrolls down step by step until the middle of the cell is in view, since a tap outside
        // the view would miss it. After 40 turns it gives up, and the checks below fail instead of
        // the loop running on.
        for (var turns = 0; !stageSelect.Scroll.View.WorldBounds.Contains(sunrise.WorldBounds.Center) && turns < 40; turns++)
        {
            game.Send(new InputEvent.WheelTurned((0, -1)));
            game.Wait(0.3f);
        }
        game.Tap(sunrise);
        game.Wait(0.5f);

        var question = game.Popups.Top!.Object.FindChild<Label>(PopUpManager.PATH_BodyTextCanter_TextField)!;
        // The question must use the title that players see, such as "Hazel", and not the stage's
        // name, "profile1".
        Assert.Equal($"\"{title}\" is not finished.\nLeave it and begin \"Sunrise\"?", question.Text);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The rows cover an unknown chapter, an unknown number within a known chapter, an unknown
    /// ending and an empty field, from both the title and the home menu.
    /// </summary>
    [Theory]
    [InlineData(false, "9_9")]
    [InlineData(true, "9_9")]
    [InlineData(true, "")]
    [InlineData(false, "1_99")]
    [InlineData(true, "ED99")]
    public void PlayStageSaysSoOfAStageThatDoesNotExistAndStaysWhereItIs(bool fromHome, string stage)
    {
        using var game = TestGame.Launch(DebugRun);
        if (fromHome)
        {
            game.ToHomeMenu();
        }
        else
        {
            game.ToFirstTitle();
        }

        // Noted before the tools are used, to show at the end that the refusal did not change the
        // scene.
        var scene = Scenes.ActiveName;
        game.Click("OpenTools");
        Type("Stage/InputField", stage);
        game.Click("PlayStage");
        game.WaitUntil(() => game.Popups.isHavePopupShowing, seconds: 60);

        var body = game.Popups.Top!.Object.FindChild<Label>(PopUpManager.PATH_BodyTextCanter_TextField)!.Text;
        Assert.Equal($"There is no stage \"{stage}\". A stage is named like 1_3, ED2 or Profile1.", body);
        Assert.Contains(game.Errors, error => error.Contains($"there is no stage \"{stage}\"", StringComparison.Ordinal));
        game.Answer(0);
        game.Wait(2);
        Assert.Equal((scene, false), (Scenes.ActiveName, game.Popups.isHavePopupShowing));
    }

    [Theory]
    [InlineData("The god")]
    [InlineData("The steward")]
    public void ABossTrialEndsInTheBattleScene(string boss)
    {
        using var game = TestGame.Launch(DebugRun).ToHomeMenu();
        game.Click("OpenTools", "Battle_SmpleGame2");
        game.Wait(1);
        game.Click(boss);
        game.WaitUntil(() => Scenes.ActiveName == "Game" || game.Popups.isHavePopupShowing);
        if (game.Popups.isHavePopupShowing)
        {
            // A large download asks first.
            game.Answer(1);
        }
        // The card can exist before its tap area is active, and a tap made before then would be
        // lost.
        game.WaitUntil(() => Input.Enabled && Scenes.FindComponent<StartCard>()?.goTap_Ok is { IsActive: true });
        game.Tap(Scenes.FindComponent<StartCard>()!.goTap_Ok!);
        game.WaitUntil(() => Scenes.FindComponent<BattleMainController>() is not null);
        // Only this battle is given an answer here; the other one runs to its end by itself.
        if (boss == "The god")
        {
            game.Answer(0);
        }
        // The trial must come back to the scene it was started from, not to the story.
        game.WaitUntil(() => Scenes.ActiveName == "Battle_SmpleGame2" && Input.Enabled, seconds: 120);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The stored amount is 5 and the upper bound 10. A step of 3 gives 8, a step of 9 would give
    /// 14 and stops at 10, and a step of -9 would give -4 and stops at 0. NoEvent and YesEvent
    /// ignore the step and go straight to 0 and 10.
    /// </summary>
    [Theory]
    [InlineData(3, DebugMenuManager.StepEvent, 8)]
    [InlineData(9, DebugMenuManager.StepEvent, 10)]
    [InlineData(-9, DebugMenuManager.StepEvent, 0)]
    [InlineData(1, DebugMenuManager.NoEvent, 0)]
    [InlineData(0, DebugMenuManager.YesEvent, 10)]
    public void AStoredAmountStaysWithinItsBounds(int add, int eventType, int expected)
    {
        using var game = TestGame.Empty();
        PPManager.SetInt("amount", 5);
        // The amount returned and the amount stored must agree.
        Assert.Equal(
            (expected, expected), (DebugMenuManager.PPkeyValueUpdate("amount", add, 10, eventType), PPManager.GetInt("amount")));
    }

    [Fact]
    public void TheFirstExportOfARunReplacesItsFileAndTheNextAppends()
    {
        using var game = TestGame.Empty();
        var path = Path.Combine(game.Host.App.DataFolder, "export.txt");
        // Stands for what an earlier run left behind; the first export must wipe it, and the
        // second must keep the first one's line.
        File.WriteAllText(path, "old\n");
        MyDebug.OutputDebugFile.DataExport_Text(path, ["a"]);
        MyDebug.OutputDebugFile.DataExport_Text(path, ["b"]);
        Assert.Equal(["a", "b"], File.ReadAllLines(path));
    }

    /// <summary>Plays a stage with the Tools' Play stage, and waits until the story has it.</summary>
    private static void PlayStage(TestGame game, string stage)
    {
        // Needs a scene that offers the tools and has no pop-up open, since an open one would be
        // taken for the download question. It returns when the Game scene accepts input. The start
        // card is still up then, so a caller that wants the story itself has to pass the card
        // first.
        game.Click("OpenTools");
        Type("Stage/InputField", stage);
        game.Click("PlayStage");
        game.WaitUntil(() => Scenes.ActiveName == "Game" || game.Popups.isHavePopupShowing, seconds: 120);
        if (game.Popups.isHavePopupShowing)
        {
            // A large download asks first.
            game.Answer(1);
        }
        game.WaitUntil(() => Scenes.ActiveName == "Game" && Input.Enabled, seconds: 120);
    }
}

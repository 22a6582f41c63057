/*
 * Tests what a player is told at start-up when saved data is damaged, or when the host has queued
 * notices of its own. Most tests write a preferences file into a temporary folder, launch the game
 * on it, wait for the notice, read it and then check that home is reached. What was kept is read
 * back through PPManager, StageDataManager or the stage select screen.
 */
namespace Morvane.Game.Tests;

public sealed class StartupNoticeTests : IDisposable
{
    private readonly TempFolder data = new();

    private string Preferences => Path.Combine(data.Path, Prefs.FileName);

    public void Dispose() => data.Dispose();

    [Fact]
    public void UnreadablePreferencesAreToldBeforeANewPlayerIsSavedAndEveryDamagedCopyIsKept()
    {
        // A damaged copy from an earlier start already has this name, so the new one must become
        // "damaged-2" instead of overwriting it.
        data.Write(Prefs.FileName + ".damaged", "from an earlier start");
        // The JSON breaks off in the middle, and the backup below holds no JSON at all, so neither
        // can be used.
        data.Write(Prefs.FileName, """{ "strings": { "string_User_ID": """);
        data.Write(Prefs.FileName + ".bak", "\0\0\0");
        using var game = TestGame.Launch(new TestGame.Options { DataFolder = data.Path });

        var notice = WaitForNotice(game);
        // The extra seconds show that the game really waits for the player: no new preferences are
        // written and home is not reached while the notice is open.
        game.Wait(3);
        Assert.Equal("Your progress could not be read", notice.headerText.Text);
        Assert.Contains("preferences.json.damaged-2 and preferences.json.bak.damaged", notice.bodyText.Text);
        Assert.False(File.Exists(Preferences));
        Assert.Null(SceneMainManager.Find<SM_Home>());

        Read(game, notice);
        game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is not null);
        Assert.True(File.Exists(Preferences));
        Assert.Equal("from an earlier start", File.ReadAllText(Preferences + ".damaged"));
        // One error for the preferences and one for their backup.
        Assert.Equal(2, game.Errors.Count(error => error.Contains("Cannot read")));
    }

    [Fact]
    public void NoticesOfTheHostAreShownOneAfterAnotherBeforeHome()
    {
        // The game starts empty so that both notices are queued before the first scene, which
        // shows them, is loaded.
        using var game = TestGame.Empty(new TestGame.Options { DataFolder = data.Path });
        StartupNotices.Add(new StartupNotice("First", "One."));
        StartupNotices.Add(new StartupNotice("Second", "Two."));
        Scenes.Load(MorvaneGame.FirstScene);

        var first = WaitForNotice(game);
        Assert.Equal("First", first.headerText.Text);
        Read(game, first);
        game.WaitUntil(() => Scenes.FindComponent<SimpleModalWindow>() is { headerText.Text: "Second" });
        Assert.Null(SceneMainManager.Find<SM_Home>());

        Read(game, WaitForNotice(game));
        game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is not null);
    }

    /// <summary>
    /// Each case gives the raw JSON value and the start of what must be kept. Characters that
    /// cannot be read become 0 in place, so "12?2" gives "1202". Digits that the key has no status
    /// for become 0 too: a 2 stays in Gallery_Still but not in Gallery_Tutorial. In stage progress
    /// the first digit is at least 1, so "9x" gives "10".
    /// </summary>
    [Theory]
    [InlineData("string_Stage01_Comp", "\"\"", "1")]
    [InlineData("string_Stage02_Comp", "\"\"", "1")]
    [InlineData("string_Stage01_Comp", "\"12?2\"", "1202")]
    [InlineData("string_SpecialStory_Data", "\"\"", "0")]
    [InlineData("string_Gallery_Still", "\"2 2\"", "202")]
    [InlineData("string_Gallery_Background", "\"\"", "0")]
    [InlineData("string_Gallery_Profile", "\"\"", "0")]
    [InlineData("string_Gallery_Tutorial", "\"\"", "0")]
    [InlineData("string_Stage01_Comp", "\"9x\"", "10")]
    [InlineData("string_SpecialStory_Data", "\"2223\"", "2220")]
    [InlineData("string_Gallery_Background", "\"2129\"", "2120")]
    [InlineData("string_Gallery_Profile", "\"0210000007\"", "0210000000")]
    [InlineData("string_Gallery_Tutorial", "\"12000\"", "10000")]
    public void ProgressThatCannotBeReadIsMendedLoggedAndTold(string key, string json, string kept)
    {
        data.Write(Prefs.FileName, $$"""{ "strings": { "{{key}}": {{json}} }, "ints": {}, "floats": {} }""");
        using var game = TestGame.Launch(new TestGame.Options { DataFolder = data.Path });

        var notice = WaitForNotice(game);
        Assert.Equal("Some of your progress could not be read", notice.headerText.Text);
        // Only the beginning is compared, as the mended text may be longer than the damaged one;
        // the next check covers its remaining characters.
        Assert.StartsWith(kept, PPManager.GetString(key));
        Assert.True(PPManager.GetString(key).All(char.IsAsciiDigit));
        Assert.Contains(game.Errors, error => error.Contains(key));
        if (key.StartsWith("string_Stage"))
        {
            // Index 13 is the second digit of the chapter: "string_Stage02_Comp" has '2' there,
            // which gives 2.
            var chapter = key[13] - '0';
            Assert.Equal(enumStageStatus.Unlock, StageDataManager.Instance.GetStatusOf_NormalStor(chapter, 1));
        }

        Read(game, notice);
        game.WaitUntil(() => SceneMainManager.Find<SM_Home>() is not null);
    }

    /// <summary>A digit that stands for no status would show a stage as open, and a cleared one as not cleared.</summary>
    [Theory]
    [InlineData("99999999999999999999", false)]
    [InlineData("29999999999999999999", true)]
    public void ProgressDigitsThatNoStatusHasAreMendedAndTheStageSelectShowsWhatIsKept(string stored, bool firstIsClear)
    {
        data.Write(Prefs.FileName, $$"""{ "strings": { "string_Stage01_Comp": "{{stored}}" }, "ints": {}, "floats": {} }""");
        // Each 9 is mended to 0. In the first case the leading one is then raised to 1, open but
        // not cleared; in the second the leading 2 is valid and the stage stays cleared.
        using var game = TestGame.Launch(new TestGame.Options { DataFolder = data.Path });

        var notice = WaitForNotice(game);
        Assert.Equal("Some of your progress could not be read", notice.headerText.Text);
        Assert.Contains("chapter 1", notice.bodyText.Text);
        Read(game, notice);
        game.ToHomeMenu();
        // The log keeps the digits as they were stored, so the damaged value can still be looked
        // up after mending.
        Assert.Contains(game.Errors, error => error.Contains("string_Stage01_Comp") && error.Contains(stored));
        game.Errors.Clear();
        new Playthrough(game).Play("the way to the stages", ["home GameStart"]);

        var cells = SceneMainManager.Find<SM_StageSelect>()!.goParentCellList.GetAllInChildren<StageSelectCellController>();
        Assert.Equal(27, cells.Count);
        // Only 1_1 may show its title; every other cell hides it behind question marks, which
        // would not hold if a stray 9 counted as open.
        Assert.All(cells, cell => Assert.Equal(cell.Object.Name == "1_1", !cell.txTitle.Text.Contains("？？？")));
        Assert.Equal(firstIsClear, cells.Single(cell => cell.Object.Name == "1_1").goStageClear.IsActiveInWorld);
        // Stage 1_2 was mended to 0, so pressing it must bring up the refusal and not the stage.
        game.Tap(cells.Single(cell => cell.Object.Name == "1_2").btnMain.Object);
        game.Wait(0.6f);
        Assert.Equal("Not Open Yet", game.PopupHeader);
    }

    [Fact]
    public void ProgressSavedAsAnotherTypeIsMendedToo()
    {
        // The key sits under "ints" although it is read as a string, so there is no text to mend
        // and the chapter falls back to its first stage being open.
        data.Write(Prefs.FileName, """{ "strings": {}, "ints": { "string_Stage01_Comp": 2 }, "floats": {} }""");
        using var game = TestGame.Launch(new TestGame.Options { DataFolder = data.Path });

        Read(game, WaitForNotice(game));
        Assert.Equal(enumStageStatus.Unlock, StageDataManager.Instance.GetStatusOf_NormalStor(1, 1));
    }

    /// <summary>
    /// Waits until a notice is visible and then 0.3 seconds more, so that the caller can press its
    /// button. The window is looked up again after the wait.
    /// </summary>
    private static SimpleModalWindow WaitForNotice(TestGame game)
    {
        game.WaitUntil(() => Scenes.FindComponent<SimpleModalWindow>() is { Visible: true });
        game.Wait(0.3f);
        return Scenes.FindComponent<SimpleModalWindow>()!;
    }

    /// <summary>
    /// Presses the first button found in the notice and steps once so that the tap is handled.
    /// </summary>
    private static void Read(TestGame game, SimpleModalWindow notice)
    {
        game.Tap(notice.Object.GetInChildren<ModalWindowButton>()!.Object);
        game.Step();
    }
}

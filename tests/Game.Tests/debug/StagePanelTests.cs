/*
 * Covers the debug tools opened from the stage panel: moving to another stage, rereading sheets,
 * viewing flags, and setting up rooms, items, talks and cards. Apart from the first test, which
 * proves that an ordinary run has none of these tools, each story starts with the DebugRun
 * options. The tests click through the panel as a tester would, then read the result from the
 * scene, from the flags or from PPManager. Panel fields are filled before the button that reads
 * them is clicked.
 */
using static Morvane.Game.Tests.DebugSteps;

namespace Morvane.Game.Tests;

public sealed class StagePanelTests
{
    /// <summary>
    /// Two story lines are followed by two talks, each ended by its own "e" line. The Question
    /// values A and B are the labels that the fake talk test looks for in the talk list.
    /// </summary>
    private const string Play =
        "s1 | Hello | Bg=bg_torii\ne1 | Bye\ntalk_a | About A | Question=A\ne | .\ntalk_b | About B | Question=B\ne | .";

    [Fact]
    public void AnOrdinaryRunBuildsNoTool()
    {
        using var story = StoryGame.Start(Play);
        var components = Scenes.Roots.SelectMany(root => root.Subtree()).SelectMany(part => part.Components).ToList();
        Assert.DoesNotContain(components, part => part is DebugLogSendSystem or AllocMem or DebugMoveMenuController);
        // Inactive objects are searched too, so a tool that was built but kept hidden would also
        // fail here.
        Assert.Empty(story.Scene.StageLoader.Object.GetAllInChildren<Button>(includeInactive: true));
        Assert.Null(story.Scene.rtfConfig.Find("Window/Buttons/btn_flag"));
        Assert.False(Log.Enabled);
    }

    /// <summary>
    /// Next raises the number after the underscore, so 1_14 gives 1_15. At a chapter's last stage,
    /// 1_15 or 2_8, and at ED1 it goes to Home and leaves the current stage at 1_3. The unreadable
    /// 1_x requests no scene at all.
    /// </summary>
    [Theory]
    [InlineData("1_14", SceneName.Game, "1_15")]
    [InlineData("2_7", SceneName.Game, "2_8")]
    [InlineData("1_15", SceneName.Home, "1_3")]
    [InlineData("2_8", SceneName.Home, "1_3")]
    [InlineData("ED1", SceneName.Home, "1_3")]
    [InlineData("1_x", SceneName.None, "1_3")]
    public void NextStageStopsAtTheEndOfAChapter(string typed, SceneName scene, string stage)
    {
        using var story = StoryGame.Start(Play, options: DebugRun);
        story.Game.Click("OpenStagePanel");
        Type("Stage/InputField", typed);
        story.Game.Tap(Shown("Stage/Next"));
        story.Game.Wait(0.4f);
        Assert.Equal((scene, stage), (SceneLoadManager.Instance.GetNextSceneName(), GlobalGameSetting.Current_Stage));
    }

    [Fact]
    public void ARereadPlaysTheEditedSheetAndRefusesMissingAndOutsideFiles()
    {
        using var story = StoryGame.Start(null, "1_2", options: DebugRun);
        var data = story.Game.Host.App.DataFolder;
        var sheets = Directory.CreateDirectory(Path.Combine(data, "Sheets")).FullName;
        var assets = Path.Combine(Repository.Root, "assets");
        foreach (var file in Directory.EnumerateFiles(assets, "*.tsv", SearchOption.AllDirectories))
        {
            // The copies lose their extension because the panel is given bare names such as 1_2.
            // Overwriting lets sheets with the same name in different asset folders be copied
            // without an exception.
            File.Copy(file, Path.Combine(sheets, Path.GetFileNameWithoutExtension(file)), overwrite: true);
        }
        // Only the first 20 characters of the line on screen are replaced, so the line must be at
        // least that long or the range throws.
        var edited = File.ReadAllText(Path.Combine(sheets, "1_2")).Replace(story.Line![..20], "Edited. ");
        File.WriteAllText(Path.Combine(sheets, "1_2"), edited);
        // A readable sheet is put one level above Sheets, so "../outside" names a file that exists
        // and the refusal can only come from where it lies.
        File.WriteAllText(Path.Combine(data, "outside"), edited);

        story.Game.Click("OpenStagePanel");
        foreach (var (name, problem) in new[] { ("../outside", "leads outside"), ("1_99", "missing") })
        {
            Reread(name);
            Assert.Contains(problem, story.Game.Errors[^1]);
            // A request that ends in an error must not leave the device marked as connecting.
            Assert.False(Device.IsConnecting);
        }
        Reread("1_2");
        story.PassStartCard();
        story.Settle();
        Assert.StartsWith("Edited. ", story.Line);

        void Reread(string name)
        {
            Type("Stage/InputField", name);
            story.Game.Click("Reread");
            story.Game.Wait(1);
        }
    }

    [Fact]
    public void TheFlagViewerFlipsAndDeletesTheRowThatACellShowsNow()
    {
        using var story = StoryGame.Start(Play, options: DebugRun);
        // The last assertion compares the whole set of keys, so flags set while the story started
        // have to go first.
        story.Flags.ClearAll();
        "a b c".Split().Each(story.Flags.SetFlag);
        PPManager.SetString("string_save_x", "yes");
        // The index holds an empty entry, a duplicate and a name without the usual prefix.
        // Deleting "odd" below must write it back with the one remaining key, without the gap or
        // the repeat.
        PPManager.SetString(GameAutoSaveController.IndexKey, "string_save_x,,odd,string_save_x");
        story.PressInMenu("btn_flag");

        // Flipping turns the stored "yes" into "0", while the cell shows it as "no". The row is
        // labelled without the "string_" prefix that the stored key has.
        Press("save_x", "Value");
        Assert.Equal(("0", "no"), (PPManager.GetString("string_save_x"), Row("save_x").FindChild<Label>("Value/Text")!.Text));
        Press("odd", "Button");
        Assert.Equal("string_save_x", PPManager.GetString(GameAutoSaveController.IndexKey));
        Press("a", "Button");
        Press("b", "Button");
        Assert.Equal(["c"], story.Flags.FlagDictionary.Keys);

        // The row is looked up by the text it shows at this moment, because a cell can show
        // another key after a deletion. A kept reference could then press the wrong row. Single
        // also fails if two active rows show the same key.
        static SceneObject Row(string key) => Scenes.ActiveObjects().Single(row => row.FindChild<Label>("Key/Text")?.Text == key);

        void Press(string key, string button)
        {
            story.Game.Tap(Row(key).Find(button)!);
            story.Game.Wait(0.6f);
        }
    }

    [Fact]
    public void ARoomFakeItemsAndAFakeTalkCanBeSetUp()
    {
        // The stored item list is filled before the start, which is why iteminfo_kagami1 comes
        // ahead of the item added through the menu.
        using var story = StoryGame.Start(
            Play, before: () => PPManager.SetString("debug_listitem", "iteminfo_kagami1"), options: DebugRun);
        var (game, items) = (story.Game, story.Scene.ItemsController);
        story.ReadOn();
        story.Flags.SetFlag("seen");
        game.Click("OpenStagePanel");
        Type("Room/InputField", "bg_sandou");
        game.Click("LoadRoom");
        // Loading a room also clears the flags, so "seen", set just before, is gone. The talk
        // conditions further down depend on this.
        Assert.Equal(
            ("bg_sandou", false), (story.Scene.BackgroundController.ActiveBackgroundName, story.Flags.ContainsFlag("seen")));

        game.Click("OpenStagePanel", "FakeItems");
        Type("Entry/InputField", "iteminfo_houken");
        game.Click("ButtonAdd", "Cell(Clone)", "FakeItemMenu/Close");
        Assert.Equal(["iteminfo_kagami1", "iteminfo_houken"], items.GetListItemsName());
        Assert.Equal("iteminfo_houken", items.SelectingItem?.ItemID);

        // "Another" opens a second copy of the menu, so two Close clicks are needed after
        // clearing.
        game.Click("OpenStagePanel", "FakeMenu", "Another");
        Assert.Equal(2, Scenes.FindComponents<GameMenuDebug>().Count());
        game.Click("ButtonClear", "GameFakeMenu(Clone)/Close", "GameFakeMenu(Clone)/Close");
        Assert.Equal((0, ""), (items.ListItemData.Count, PPManager.GetString("debug_listitem")));

        game.Click("OpenStagePanel", "Places");
        // The entry is split at the dash: Profile2 becomes the place's AtStage value p2, and only
        // bg_torii is stored in the list.
        Type("Entry/InputField", "bg_torii-Profile2");
        game.Click("ButtonAdd", "Cell(Clone)", "Rooms/Close");
        Assert.Equal("p2", Scenes.FindComponent<DebugMoveMenuController>()!.SelectingMoveBGData?.AtStage);
        Assert.Equal("bg_torii", PPManager.GetString("debug_listbg"));

        game.Click("OpenStagePanel", "FakeTalk");
        Type("CharacterName/InputField", "tagata");
        Type("1/InputField", "talk_a");
        // "broken" has no value and neither blocks the talk nor raises an error. As "seen" was
        // cleared, seen:no holds and talk A is offered, while seen:yes in slot 3 fails and keeps B
        // out.
        Type("1/InputFieldConditions", "broken,seen:no");
        Type("3/InputField", "talk_b");
        Type("3/InputFieldConditions", "seen:yes");
        game.Click("Create", "FakeTalkCharacter(Clone)");
        Assert.Equal(["A"], Shown("TalkList").GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheCardsOfAChapterCanBeLookedAtInTheMiddleOfAStage()
    {
        using var story = StoryGame.Start(Play, options: DebugRun);
        var (game, cards) = (story.Game, story.Scene.C_PosPanel.go_Main);
        // Typing is started and not waited for, so the cards interrupt a half-shown line. The
        // panel must take that line away and later bring it back whole.
        story.Player._TalkUI.TextSerif.TypeText("A line that is still being typed");

        game.Click("OpenStagePanel", "ClearCard");
        Assert.Null(story.Line);
        game.Wait(4);
        game.Click("Btn_NextStory");
        game.Wait(3);
        Assert.Null(cards.GetInChildren<StageCard>());

        game.Click("OpenStagePanel", "StartCard");
        // The card can exist before its tap target is active, so the wait is for the target and
        // not just for the card.
        game.WaitUntil(() => cards.GetInChildren<StartCard>()?.goTap_Ok is { IsActive: true });
        game.Tap(cards.GetInChildren<StartCard>()!.goTap_Ok);
        game.WaitUntil(() => Input.Enabled && story.Line is not null);
        Assert.Equal("A line that is still being typed", story.Line);
        // This tap only completes the returned line and must not skip it. The tuple is evaluated
        // from left to right, so the current line is read before Next moves on to "Bye".
        story.TapTextWindow();
        Assert.Equal(("A line that is still being typed", "Bye"), (story.Line, story.Next()));
        Assert.Empty(game.Errors);
    }
}

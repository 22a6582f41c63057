/*
 * Drives the running story scene through taps and named buttons, then checks what the player sees
 * and what gets stored. Each test starts its own story through StoryGame and disposes it at the
 * end. Results are read from the labels in the scene, from the popup and scene managers, and from
 * PPManager, where the auto-save and the review counter live. Waits between a press and its
 * assertion give popups and scene changes time to happen.
 */
namespace Morvane.Game.Tests;

public sealed class GameSceneTests
{
    /// <summary>
    /// The block runs from s1 to e1, and the two lines between carry no key. One Next from "One"
    /// therefore shows "Two", and "Four" is the last line before exploring begins.
    /// </summary>
    private const string FourLines = "s1 | One | Name=Porter | Bg=bg_torii\n | Two\n | Three\ne1 | Four";

    /// <summary>
    /// Searches the scene anew on each read, so it must be read after the step under test; a list
    /// kept from before a press would be stale.
    /// </summary>
    private static List<string> Texts => [.. Scenes.FindComponents<Label>().Select(label => label.Text)];

    [Theory]
    [InlineData("", null, "Error 004")]
    [InlineData("1_3", "s2-e | No first block", "Some of the game's own files cannot be read")]
    public void AStageThatCannotStartOffersTheWayHome(string stage, string? screenplay, string message)
    {
        using var story = StoryGame.Load(screenplay, stage);
        story.Game.Wait(2);
        Assert.Contains(Texts, text => text.Contains(message));
        // The player may see a message but not the quoted name of the block that was looked for.
        Assert.DoesNotContain(Texts, text => text.Contains("\"s1\""));

        // The two failures show different windows. The table notice has its button found by
        // caption, while the other popup closes by name; both must lead to Home.
        if (Scenes.FindComponent<TableErrorNotice>() is { } notice)
        {
            story.Game.Tap(notice.Object.GetAllInChildren<ModalWindowButton>().Single(button => button.text.Text == "Back to Home").Object);
        }
        else
        {
            story.Press("Button_Close");
        }
        Assert.Equal(SceneName.Home, SceneLoadManager.Instance.GetNextSceneName());
    }

    [Fact]
    public void TheMenuStartsAndEndsAutomaticReadingAndHidesTheInterface()
    {
        using var story = StoryGame.Start(FourLines);

        // Hiding the interface makes Line null. The tap that brings it back must not also advance
        // the story, so the line is still "One" and its name plate is visible again.
        story.PressInMenu("btn_fullscreen");
        Assert.Null(story.Line);
        story.TapTextWindow();
        story.Settle();
        Assert.Equal(("One", true), (story.Line, story.Player._TalkUI.CharacterName.Object.IsActiveInWorld));

        // A double click.
        story.Game.Tap(story.Scene.rtfConfig.Part("Window/Buttons/btn_auto"));
        story.PressInMenu("btn_auto");
        Assert.Equal(SM_Game.enumTextTapMode.auto, story.Scene.SelectTextTapMode);
        story.Game.WaitUntil(() => story.Line == "Two", 2);
        // Opening the menu during automatic reading ends it: the mode falls back to skip, and
        // three seconds later the line is still "Two".
        story.Press("btn_Config");
        story.Game.Wait(3);
        Assert.Equal(("Two", SM_Game.enumTextTapMode.skip), (story.Line, story.Scene.SelectTextTapMode));

        story.PressInMenu("btn_fast");
        story.Game.WaitUntil(() => story.IsExploring, 3);
        // With the story read to its end there is nothing to read automatically, so the button
        // must leave the mode at skip.
        story.PressInMenu("btn_auto");
        Assert.Equal(SM_Game.enumTextTapMode.skip, story.Scene.SelectTextTapMode);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryCaptionOfTheMenuIsDrawnAtTheCaptionSize(bool debug)
    {
        var options = new TestGame.Options { ConfigureSettings = settings => settings with { Debug = debug } };
        using var story = StoryGame.Start(FourLines, options: options);
        story.Press("btn_Config");
        story.Game.Wait(1);

        var captions = story.Scene.rtfConfig.Part("Window/Buttons").GetAllInChildren<Label>();
        // Debug adds two captions to the usual six. Checking the count first also keeps the check
        // below from passing on an empty list.
        Assert.Equal(debug ? 8 : 6, captions.Count);
        // The text is paired with the size so that a failure names the caption concerned.
        Assert.All(captions, caption => Assert.Equal((caption.Text, Theme.Caption.Size), (caption.Text, caption.DrawnFontSize)));
    }

    [Fact]
    public void QuittingMidwayLeavesAnAutoSaveRecord()
    {
        using var story = StoryGame.Start(FourLines);
        story.Next();

        // Closing the question must change nothing, so the stage is still 1_3; the second round
        // confirms with Button_1 and leaves.
        story.PressInMenu("btn_end");
        story.Press("Button_Close");
        Assert.Equal((false, "1_3"), (story.Game.Popups.isHavePopupShowing, GlobalGameSetting.Current_Stage));
        story.PressInMenu("btn_end");
        story.Press("Button_1");
        Assert.Equal(SceneName.StageSelect, SceneLoadManager.Instance.GetNextSceneName());
        story.Game.WaitUntil(() => Scenes.ActiveName != nameof(SceneName.Game));

        Assert.Equal(("1_3", ""), (GlobalGameSetting.GetAutoSavingStage(), GlobalGameSetting.Current_Stage));
        // One Next was made, so the saved row is 1 while "Two", the second line, was showing.
        Assert.Contains("@Current_CSVRow=1@", PPManager.GetString("string_AutoSave"));
    }

    [Theory]
    [InlineData("1_3", true)]
    [InlineData("ed1", false)]
    [InlineData("Profile1", false)]
    public void HintsWarnOnceWhereThereAreAnyAndCanAlwaysBeClosed(string stage, bool hasHints)
    {
        using var story = StoryGame.Start(FourLines, stage);

        // The first opening warns if the stage has hints and the second does not: true then false
        // for 1_3, false twice for ed1.
        foreach (var warns in new[] { hasHints, false })
        {
            story.Press("btn_hint");
            Assert.Equal(warns, Texts.Contains(story.Scene.Get_UIText("answer_info")));
            if (warns)
            {
                story.Press("Button_1");
            }
            story.Game.Wait(1);
            Assert.NotNull(Scenes.FindComponent<Popup_Answer>());
            // The pattern turns a missing NoHints object into false, so absent and inactive count
            // alike.
            Assert.Equal(!hasHints, Scenes.Find("Popup_Answer/NoHints") is { IsActiveInWorld: true });
            story.Press("Button_Close");
            Assert.False(story.Game.Popups.isHavePopupShowing);
        }
        Assert.Equal("Two", story.Next());
    }

    [Fact]
    public void AReviewIsAskedForAtMostTwice()
    {
        // Each case gives the stage, the stored value before, the button to press (null when no
        // popup may appear) and the stored value after. ED9 shows that case is ignored, ed12 asks
        // at "1" but not at "2", and "junk" does not prevent asking.
        using var story = StoryGame.Start(FourLines);
        (string Stage, string Before, string? Button, string After)[] cases =
        [
            ("ed6", "", null, ""),
            ("ED9", "", "Button_Close", "1"),
            ("2_8", "1", null, "1"),
            ("ed12", "1", "Button_Close", "2"),
            ("ed12", "2", null, "2"),
            ("2_8", "junk", "Button_1", "3"),
        ];

        foreach (var (stage, before, button, after) in cases)
        {
            // Overwriting the stored value makes each case independent of the one before it.
            PPManager.SetString(PPKey.string_Game_Review, before);
            var answers = 0;
            story.Scene.GameReviewGuide(stage, _ => answers++);
            story.Game.Wait(0.6f);
            Assert.Equal(button is not null, story.Game.Popups.isHavePopupShowing);
            if (button is not null)
            {
                story.Press(button);
            }
            // The callback must run once whether or not a popup was shown, since it is what lets
            // the caller go on.
            Assert.Equal((1, after), (answers, PPManager.GetString(PPKey.string_Game_Review)));
        }
        // Of all the cases, just the last presses Button_1, so one link has been opened.
        Assert.Single(story.Game.Host.OpenedLinks);
    }
}

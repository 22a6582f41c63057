/*
 * Checks the hint list: which entries it shows, when it warns, what it covers and whether it gives
 * input back. Most tests start a room with Start from Exploring, and two of them put their own
 * answer table into CachesText before the popup opens. Entries with a condition are unlocked by
 * setting a stage status in StageDataManager, after which the list is closed and opened again to
 * pick up the change.
 */
using static Morvane.Game.Tests.Exploring;

namespace Morvane.Game.Tests;

public class HintTests
{
    [Fact]
    public void AnswerIsHiddenUntilAskedForAndOnlyWhileTheListIsOpen()
    {
        using var story = Start(stage: "1_14");
        // The first row holds the column names. Stage 1_14 matches rows written "1-14", so
        // "Another stage" is left out, and "Later" stays hidden until its condition holds.
        CachesText.CachesText_Add("answerdata", "AnswerData_St1", new[,]
        {
            { "Stage", "Title", "HintDetail", "AnswerDetail", "Conditions" },
            { "1-1", "Another stage", "", "", "" },
            { "1-14", "The door", "Knock.", "[image]door[/image]Three@times.@[image]door[/image]", "" },
            { "1-14", "Later", "", "", "FlgCheck" },
        });

        story.PressEach("btn_hint", "Button_1");
        story.Game.Wait(0.6f);
        Assert.Equal("The door", TextOf("TitleText"));
        story.Press("Title");
        Assert.Equal("Knock.", TextOf("AnswerHintText"));
        Assert.Null(Shown("AnswerDetail"));
        // Pressing the title twice folds and unfolds the entry; an answer already asked for must
        // then show without another request.
        story.PressEach("btn_Answer", "Title", "Title");
        // The image tags split the answer into picture, text, picture, and pictures have no label,
        // hence the nulls. An @ inside the text becomes a line break, while the one just before
        // the second image leaves nothing behind.
        Assert.Equal([null, "Three\ntimes.", null], Shown("AnswerDetail")!.Children.Select(part => part.Get<Label>()?.Text));

        story.Press("Button_Close");
        StageDataManager.Instance.SetStatusOf_NormalStory(1, 24, enumStageStatus.Clear);
        story.Press("btn_hint");
        Assert.Equal("Later", TextOf("TitleText"));
        // Closing the popup forgets that the answer was asked for.
        Assert.Null(Shown("AnswerDetail"));
    }

    [Fact]
    public void TheWarningComesOnlyOnceAHintIsThereToGiveAwayTooMuch()
    {
        using var story = Start(stage: "1_14");
        CachesText.CachesText_Add("answerdata", "AnswerData_St1", new[,]
        {
            { "Stage", "Title", "HintDetail", "AnswerDetail", "Conditions" },
            { "1-14", "Later", "", "", "FlgCheck" },
        });
        var warning = story.Scene.Get_UIText("answer_info");

        // The sole entry is still locked, so the list is empty and no warning appears. This
        // opening must not use up the warning expected below, once stage 24 is cleared.
        story.Press("btn_hint");
        Assert.DoesNotContain(Scenes.ActiveObjects(), part => part.Get<Label>()?.Text == warning);
        Assert.Equal(story.Scene.Get_UIText("answer_list_empty"), TextOf("NoHints"));
        story.Press("Button_Close");

        StageDataManager.Instance.SetStatusOf_NormalStory(1, 24, enumStageStatus.Clear);
        story.Press("btn_hint");
        Assert.Contains(Scenes.ActiveObjects(), part => part.Get<Label>()?.Text == warning);
        story.Press("Button_1");
        Assert.Equal("Later", TextOf("TitleText"));
    }

    [Fact]
    public void TheListLeavesTheSideButtonsAndTheirNamesInViewInTheSmallestWindow()
    {
        // Enough rooms for the map's button to show beside the satchel along the bottom edge.
        using var story = Start(rooms: ["bg_torii", "bg_sandou", "bg_koya"], stage: "1_2");
        // Guards the premise: in a larger window the overlap check would prove less.
        Assert.Equal((960, 540), story.Game.Host.PixelSize);

        story.PressEach("btn_hint", "Button_1");

        var window = OnScreen(Shown("Fields")!);
        // Active descendants are checked as well as the button itself, because a caption can reach
        // beyond its button's box.
        Assert.All(SideButtons, name =>
            Assert.All(Shown(name)!.Subtree().Where(part => part.IsActiveInWorld), part => Assert.False(
                OnScreen(part).Overlaps(window), $"The list covers {name}/{part.Name}.")));
    }

    [Fact]
    public void ChapterWithoutATableStillUnlocksTaps()
    {
        using var story = Start();
        var list = uGUITools.AddChild(story.Scene.C_PosPanel.go_Popup, "Popup_Answer")!.Require<Popup_Answer>();
        // Taps are locked first so that there is a lock for ShowAnwserAtStage to release, even
        // when chapter 3 has no table.
        list.TapNG();

        list.ShowAnwserAtStage(3, 1);
        story.Game.Wait(0.3f);

        Assert.True(Input.Enabled && list.ScrollRect.Vertical);
    }
}

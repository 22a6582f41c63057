/*
 * Plays the cut-scenes that a story reaches through a spine tag and checks that each hands control
 * back, either to a next block or to the end of the stage. Reach builds a story whose block ends
 * with the cut-scene and returns once it has been placed; from there the tests watch the story's
 * line, the input and the filters on the camera. Replay places the same cut-scene in a bare scene,
 * where a callback reports the end.
 */
namespace Morvane.Game.Tests;

public sealed class CutSceneTests
{
    /// <summary>
    /// An upper limit for waiting, in seconds; a wait ends as soon as its condition holds.
    /// </summary>
    private const float Longest = 150;

    /// <summary>The cut-scene, its stage, the block that it ends, and the next block (null at a stage's end).</summary>
    public static TheoryData<string, string, string, string?> All => new()
    {
        { "still_0_1", "1_1", "s30", "s15" },
        { "still_1_3", "1_1", "s30", "s7" },
        { "still_1_4", "1_4", "s30", "s9" },
        { "insert_pre_roriroduzed", "1_11", "s30", "s10" },
        { "still_11_2", "1_11", "s30", "s11" },
        { "still_11_5", "1_11", "s30", "s12" },
        { "still_12_1", "1_12", "s30", "s7" },
        { "still_norito", "1_13", "s30", "s2" },
        { "still_norito", "Profile7", "s30", "s2" },
        { "insert_mayuko_fade", "1_13", "s30", "s20" },
        { "still_14_0", "1_14", "s30", "s8" },
        { "still_14_1", "1_14", "s13", null },
        { "still_ed_4", "ED4", "s30", "s2" },
        { "still_ed_7", "ED7", "s2", null },
        { "still_norito2_1", "2_1", "s30", "s20" },
        { "still_ura_1_0", "2_1", "s30", "s21" },
        { "still_ura_1_1", "2_1", "s30", "s3" },
        { "still_ura_6_1", "2_6", "s30", "s7" },
        { "still_ura_8_1", "2_8", "s2", null },
    };

    [Theory]
    [MemberData(nameof(All))]
    public void PlaysToItsEndInTheStoryAndOutsideIt(string still, string stage, string block, string? next)
    {
        // The extra row gives the story somewhere to go: for still_0_1 it is "s15-e | Handed
        // back", and that line shows that the right block was reached. With null there is no such
        // row, and the stage has to be cleared instead.
        using var story = CutSceneSteps.Reach(still, stage, block, next is null ? "" : $"{next}-e | Handed back");
        var game = story.Game;
        // still_12_1 picks its next block by flags. This one sends it to s7, as its row in the
        // table expects, and keeps it from logging an error, which the last check would catch.
        story.Flags.SetFlag("flag_s6", "yes");

        if (next is null)
        {
            game.WaitUntil(() => StatusOf(stage) == enumStageStatus.Clear && Input.Enabled, Longest);
        }
        else
        {
            game.WaitUntil(() => story.Line == "Handed back" && story.IsIdle, Longest);
            Assert.False(story.Scene.StillController.BlackPanel.IsActive);
        }
        CutSceneSteps.AssertNoCameraEffect();

        var ends = 0;
        story.Replay(still, () => ends++);
        game.WaitUntil(() => ends > 0, Longest);
        // Waiting on after the first end gives a second call of the callback time to show up.
        game.Wait(5);
        Assert.Equal(1, ends);
        Assert.True(Input.Enabled);
        CutSceneSteps.AssertNoCameraEffect();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Neither row sets flag_s6, so both lead to s9, although s7 exists too. With flag_s8 set this
    /// happens quietly; with only an unrelated flag an error names flag_s6.
    /// </summary>
    [Theory]
    [InlineData("flag_s8", false)]
    [InlineData("unrelated", true)]
    public void TheStillOnTheStepLeadsToTheGateUnlessPipWasSpokenOf(string flag, bool complains)
    {
        using var story = CutSceneSteps.Reach("still_12_1", "1_12", moreRows: "s7-e | Lanterns\ns9-e | Gate");
        story.Flags.SetFlag(flag, "yes");

        story.Game.WaitUntil(() => story.Line == "Gate");

        Assert.Equal(complains, story.Game.Errors.Exists(error => error.Contains("flag_s6")));
    }

    [Fact]
    public void ThePrologueShowsItsNoticeAndEverySubtitleInOrder()
    {
        using var story = CutSceneSteps.Reach("still_0_1", "1_1", moreRows: "s15-e | Handed back");
        var shown = new List<string>();

        // The condition also does the sampling: each time it is checked, it notes the subtitles
        // then in view. A line that overflows is not noted, so a subtitle that never fits is
        // missing from the list and fails the comparison below.
        story.Game.WaitUntil(
            () =>
            {
                shown.AddRange(Scenes.FindComponents<StillText>().Select(text => text.Line)
                    .Where(line => line.Object.IsActiveInWorld && line.Text != "" && !line.Overflows).Select(line => line.Text));
                return story.Line == "Handed back";
            },
            Longest);

        // Repeated samples are reduced to one each, in order of first appearance, and compared by
        // their first word.
        Assert.Equal(["This", "Leave", "Why", "Twelve", "Take", "I", "Go"], shown.Distinct().Select(line => line.Split(' ')[0]));
        Assert.Contains('\n', shown[0]);
    }

    [Fact]
    public void AStillWhoseVoicesAreMissingStillHandsBack()
    {
        // Without voices the story starts with no gallery bundles. The loss must be logged but
        // must not hold up the way to s11.
        using var story = CutSceneSteps.Reach("still_11_2", moreRows: "s11-e | Handed back", hasVoices: false);

        story.Game.WaitUntil(() => story.Line == "Handed back" && story.IsIdle);

        Assert.Contains(story.Game.Errors, error => error.Contains("ms_11"));
    }

    [Theory]
    [InlineData("still_1_3", typeof(BloomFilter))]
    [InlineData("still_ura_1_0", typeof(BloomFilter))]
    [InlineData("still_ura_6_1", typeof(FocusBlurFilter))]
    [InlineData("still_ura_6_1", typeof(ChromaticFilter))]
    [InlineData("still_norito2_1", typeof(WaterDropFilter))]
    public void ClosedEarlyItLeavesNothingBehind(string still, Type filter)
    {
        using var story = CutSceneSteps.Reach(still);
        // The cut-scene is destroyed only once its filter is on the camera; any sooner, there
        // would be nothing to clean up and the test would prove little.
        story.Game.WaitUntil(() => MainCamera.Object.Components.Any(filter.IsInstanceOfType), Longest);

        Scenes.FindComponent<GameSpineAnimationBase>()!.Object.Destroy();
        story.Game.Step(3);

        CutSceneSteps.AssertNoCameraEffect();
        Assert.Null(Scenes.FindComponent<StillText>());
    }

    [Fact]
    public void TheLongPrayerCanBeSkippedOnlyOnceItsWordsHaveBegun()
    {
        using var story = CutSceneSteps.Reach("still_norito", "1_13", moreRows: "s2-e | Handed back");
        var prayer = Scenes.FindComponent<GA_Still_norito_Mng>()!;

        // This press comes too early and must be ignored. A second and a half later the prayer is
        // still there, its first character half faded in and the first one of the next line still
        // invisible.
        story.Game.Wait(4);
        story.Press("btn_AnimationSkip");
        story.Game.Wait(1.5f);
        Assert.InRange(prayer.Words.GetCharacterAlpha(0), 0.1f, 0.9f);
        Assert.Equal(0, prayer.Words.GetCharacterAlpha(prayer.Words.Text.IndexOf('\n') + 1));

        // Now that the words have begun, the same button removes the prayer at once and the story
        // goes on within three seconds.
        story.Press("btn_AnimationSkip");
        Assert.False(prayer.IsAlive());
        story.Game.WaitUntil(() => story.Line == "Handed back" && story.IsIdle, 3);
    }

    /// <summary>
    /// Looks the stage up by name, then splits the Stage value of its data into the chapter and
    /// slot by which the status is kept.
    /// </summary>
    private static enumStageStatus StatusOf(string stage)
    {
        StageDataManager.Instance.SetStageData();
        var (chapter, slot) = StageDataBase.SplitChapterStage(StageDataManager.Instance.GetStageData(stage)!.Stage);
        return StageDataManager.Instance.GetStatusOf_NormalStor(chapter, slot);
    }
}

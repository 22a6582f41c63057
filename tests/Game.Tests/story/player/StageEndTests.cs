/*
 * Plays short stories to their end and checks what that leaves behind: stage statuses, saved
 * strings and the scene that comes next. Each test starts a StoryGame of its own, taps the text
 * window, lets game time run and then reads StageDataManager, PPManager and the other shared
 * state. Whatever the ending reads has to be in place before the tap that ends the talk.
 */
namespace Morvane.Game.Tests;

public sealed class StageEndTests
{
    private static enumStageStatus Status(int stage) => StageDataManager.Instance.GetStatusOf_NormalStor(1, stage);

    [Fact]
    public void AClearIsSavedWithItsFlagsAndUnlocksAfterTheClosingStill()
    {
        using var story = StoryGame.Start(
            "s1-e | Last | Bg=bg_torii | NextTag=csv1_4 | CustomTag=tap_set#save_met:yes@endtalk#still-still_1_2",
            before: () => PPManager.SetString("string_AutoSave", "left over"));

        // Nothing may be recorded while the closing still is up, so 8.5 seconds after the tap
        // stage 3 is still locked and taps are off. The save then has to follow within the limit
        // of 2 in the next wait.
        story.TapTextWindow();
        story.Game.Wait(8.5f);
        Assert.Equal((false, enumStageStatus.Lock), (Input.Enabled, Status(3)));
        story.Game.WaitUntil(() => GlobalGameSetting.Current_Stage == "", 2);

        Assert.Equal((enumStageStatus.Clear, enumStageStatus.Unlock), (Status(3), Status(4)));
        Assert.Equal(("yes", "1_3"), (PPManager.GetString("string_save_met"), PPManager.GetString("string_Game_PreviousStage")));
        // Comparing with the enum's default only asks that the entry has moved off its zero value,
        // whichever status it now has.
        Assert.NotEqual(default, StageDataManager.Instance.GetStatusOfStill(1));
        Assert.NotEqual(default, StageDataManager.Instance.GetStatusOfBackground(0));
        Assert.Equal(("", false), (PPManager.GetString("string_AutoSave"), story.Scene.StartTrackingAutoSave));

        story.Game.Wait(8);
        story.Press("Btn_NextStory");
        story.Game.WaitUntil(() => SceneLoadManager.Instance.GetNextSceneName() == SceneName.Game);
        Assert.Equal(("1_4", "1_4"), (GlobalGameSetting.Current_Stage, PPManager.GetString("string_Game_PlayingStage")));
    }

    [Fact]
    public void ABadEndOpensItsEndingAndPlaysItAtOnce()
    {
        using var story = StoryGame.Start("s1-e | Too late | Bg=bg_torii | NextTag=ed1", stage: "1_6");
        // The sheet for ed1 has to be cached before the tap, because following NextTag=ed1 is what
        // looks it up.
        CachesText.CachesText_Add("game_end_csv", "ed1", Screenplay.Sheet("s1-e | The train | Bg=bg_torii"));

        story.TapTextWindow();
        story.Game.WaitUntil(() => story.Line == "The train");
        Assert.Equal((enumStageStatus.Clear, enumStageStatus.Unlock), (Status(6), Status(16)));

        story.Settle();
        story.TapTextWindow();
        // The ending counts as read only when its own talk is over: slot 16 is still Unlock 5.5
        // seconds after the tap and must turn Clear within the next 1.5.
        story.Game.Wait(5.5f);
        Assert.Equal(enumStageStatus.Unlock, Status(16));
        story.Game.WaitUntil(() => Status(16) == enumStageStatus.Clear, 1.5f);
    }

    /// <summary>
    /// Both rows read special story 2 and the same flag. Profile2 must set them, while 2_0 must go
    /// Home and leave them at Lock and empty.
    /// </summary>
    [Theory]
    [InlineData("Profile2", SceneName.StageSelect, enumStageStatus.Clear, "yes")]
    [InlineData("2_0", SceneName.Home, enumStageStatus.Lock, "")]
    public void AStoryWithoutACardLeavesTheSceneWhenItsTalkEnds(string stage, SceneName next, enumStageStatus status, string flag)
    {
        using var story = StoryGame.Start(
            "s1-e | All | Bg=bg_torii | CustomTag=tap_set#save_met:yes", stage,
            before: () => CachesText.CachesText_Add("gamecsv_02", "common", Screenplay.Sheet("")));
        Assert.Equal(stage == "2_0", story.Player._ButtonMenu.IsActive);

        story.TapTextWindow();
        story.Game.WaitUntil(() => SceneLoadManager.Instance.GetNextSceneName() == next);

        Assert.Equal((status, flag), (StageDataManager.Instance.GetStatusOf_SpecialStory(2), PPManager.GetString("string_save_met")));
    }

    [Theory]
    [InlineData(enumStageStatus.Unlock, true, "")]
    [InlineData(enumStageStatus.Clear, false, "hiyoten")]
    public void TheSeventhStageShowsItsMovieTheFirstTimeAndChoosesTheWatchwordOnce(enumStageStatus before, bool movie, string watchword)
    {
        using var story = StoryGame.Start("s1-e | Dawn | Bg=bg_torii | NextTag=csv1_8 | CustomTag=tap_set#save_now_1_1_q0:yes", "1_7");
        // The status is set after the start but before the tap, since the end of the talk compares
        // against it: Unlock makes this a first clear, Clear a replay.
        StageDataManager.Instance.SetStatusOf_NormalStory(1, 7, before);

        story.TapTextWindow();
        story.Game.Wait(5);
        Assert.Equal(movie, Scenes.FindComponent<Controller_VideoPlay>() is not null);
        Assert.Equal(watchword, PPManager.GetString("string_Game_Watchword"));

        story.Flags.SetFlag("save_now_1_7_q1");
        // After the movie no watchword exists yet, so the added q1 flag gives "sakuri" and the
        // call returns true. On the replay "hiyoten" was already chosen, so the call returns false
        // and changes nothing.
        Assert.Equal(movie, story.Scene.CreateWatchword());
        Assert.Equal(movie ? "sakuri" : watchword, PPManager.GetString("string_Game_Watchword"));
    }
}

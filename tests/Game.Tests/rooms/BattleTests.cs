/*
 * Plays the battle of stage 1_15 from its opening lines to victory or defeat, and checks how its
 * sheet is cut into waves. FaceTheSteward taps through the story until the battle runs,
 * BeatTheWaves taps each live button until the item clock starts, and Use selects an item and
 * confirms it. They have to be called in that order. Battle looks the controller up anew each time
 * and is null outside a battle.
 */
namespace Morvane.Game.Tests;

public sealed class BattleTests
{
    private static BattleMainController? Battle => Scenes.FindComponent<BattleMainController>();

    [Theory]
    [InlineData("A,A,,B,B,A", "2,1,2,1")]
    [InlineData(",,A,a", "1,1,1,1")]
    [InlineData("A,A,A", "3")]
    public void OnlyNeighboursWithOneKeyFormAWave(string keys, string sizes)
    {
        // A wave is a run of neighbours with the same key. "A,A,,B,B,A" gives 2,1,2,1, because the
        // last A does not touch the first two. Empty keys never join each other, and case counts,
        // so ",,A,a" gives four waves of one.
        var waves = BattleSettingBase.IntoWaves(keys.Split(',').Select(key => new QTEBattleData { TapGroup = key }));

        Assert.Equal(sizes, string.Join(',', waves.Select(wave => wave.Length)));
    }

    [Theory]
    [InlineData(0, 2.2f, 80)]
    [InlineData(1, 4.4f, 87)]
    [InlineData(2, 1.3f, 75)]
    [InlineData(3, 2.2f, 80)]
    public void DifficultyDecidesSheetTimeAndDamage(int level, float firstTimeLimit, int afterOneMiss)
    {
        using var story = FaceTheSteward(() => PPManager.SetInt(PPKey.int_Setting_DifficultyLevel, level));

        Assert.Equal(firstTimeLimit, Scenes.FindComponent<Controller_BattleBtn>()!.TimeLimit);
        // Nothing is tapped, so the first button runs out of time and causes the first loss. MaxHP
        // itself falls from 100: by 20 at levels 0 and 3, by 13 at level 1 and by 25 at level 2.
        story.Game.WaitUntil(() => Battle!.MaxHP < 100);
        Assert.Equal(afterOneMiss, Battle!.MaxHP);
    }

    [Fact]
    public void AWrongItemHurtsAndATenthItemCanStillWin()
    {
        using var story = FaceTheSteward();
        // Nine other items come before houken, which makes it the tenth. It has to be reached with
        // btn_right_s before it can be tapped.
        string[] clutter = ["kitune", "inu", "hebi", "tizu", "sumi", "memo", "himo", "tokei", "kagami2"];
        story.Scene.ItemsController.InitItems(clutter.Append("houken").Select(name => "iteminfo_" + name));
        BeatTheWaves(story);

        Use(story, "iteminfo_inu");
        // The item clock stops while the wrong item plays out, so the test waits for it to run
        // again. The mistake costs 50 of the 100 points and leaves the battle open.
        story.Game.WaitUntil(() => Battle!.isTimeLimitCount);
        Assert.Equal(50, Battle!.MaxHP);
        story.Game.Wait(0.3f);
        story.Game.Tap(Scenes.Find("btn_right_s")!);
        Use(story, "iteminfo_houken");

        story.Game.WaitUntil(() => story.Line is not null && Input.Enabled);
        Assert.True(story.Flags.GetBoolFlag("tagata_win"));
        Assert.Null(Battle);
        Assert.Empty(story.Game.Errors);
    }

    [Fact]
    public void TheRightItemIsTooLateOnceTimeHasRunOut()
    {
        using var story = FaceTheSteward();
        BeatTheWaves(story);
        // The item is only selected here. Confirming is held back until the health is 0, so Use,
        // which does both at once, would not fit.
        story.Game.Tap(Scenes.Find("Content/iteminfo_houken")!);

        story.Game.WaitUntil(() => Battle!.MaxHP == 0);
        story.Game.Tap(Battle!.uib_Selection.Object);
        story.Game.Wait(5);

        Assert.NotNull(Scenes.Find("UI/EndEf"));
        Assert.False(story.Flags.GetBoolFlag("tagata_win"));
    }

    [Fact]
    public void TheThirdDefeatAfterTheBadEndingOffersTheEasySetting()
    {
        using var story = FaceTheSteward(() =>
        {
            StageDataManager.Instance.SetStatusOf_NormalStory(1, 25, enumStageStatus.Clear);
            // Two losses are already counted, so the defeat that follows is the third. The test
            // taps no battle button, and the misses alone bring that defeat about.
            GlobalData.BattleLoseCount = 2;
        });

        story.Game.Answer(1);
        story.Game.Answer(0);

        Assert.Equal(1, PPManager.GetInt(PPKey.int_Setting_DifficultyLevel));
        Assert.True(PPManager.GetBool(PPKey.int_Game_DifficultySettingPopup));
        // The battle can restart through the Load scene or move to another stage, and either one
        // ends the wait.
        story.Game.WaitUntil(() => Scenes.ActiveName == "Load" || story.Player.StageIndex != "1_15");
    }

    private static StoryGame FaceTheSteward(Action? before = null)
    {
        var story = StoryGame.Start(null, "1_15", before);
        story.Game.WaitUntil(
            () =>
            {
                // Lines are tapped away only while there is no battle, so that no tap lands in one
                // that is still setting up.
                if (Battle is null && story.Line is not null)
                {
                    story.TapTextWindow();
                }
                return Battle is { isPlayBattle: true };
            },
            seconds: 120);
        return story;
    }

    private static void BeatTheWaves(StoryGame story)
    {
        story.Game.WaitUntil(
            () =>
            {
                // Only a button whose UpdateEnable is set is tapped, since others may not accept a
                // tap yet. The loop ends when the item clock starts, which means that no wave is
                // left.
                if (Scenes.FindComponents<Controller_BattleBtn>().FirstOrDefault(button => button.UpdateEnable) is { } live)
                {
                    story.Game.Tap(live.Button.Object);
                }
                return Battle!.isTimeLimitCount;
            },
            seconds: 120);
        story.Game.Wait(0.4f);
    }

    private static void Use(StoryGame story, string item)
    {
        story.Game.Tap(Scenes.Find("Content/" + item)!);
        story.Game.Tap(Battle!.uib_Selection.Object);
    }
}

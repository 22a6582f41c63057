/*
 * Plays the end roll on the main canvas of a story's scene and compares its length with that of
 * its music. Place loads the roll made for an ending, and PlayEndrollAnimation runs it and calls
 * back when it is over. One test covers the rolls that go right, the other those whose music is
 * lacking or already playing, which must still reach their end.
 */
namespace Morvane.Game.Tests;

public sealed class EndrollTests
{
    /// <param name="besidesMusic">How much longer than its music the roll is, closing included.</param>
    [Theory]
    [InlineData("ed6", 4)]
    [InlineData("ed9", 3)]
    [InlineData("ed12", -3)]
    public void RollsInTimeWithItsMusicWithInputOff(string ending, float besidesMusic)
    {
        using var story = CutSceneSteps.Stage(ending.ToUpperInvariant());
        PPManager.SetString(PPKey.string_Game_Review, "3");
        var (game, ends) = (story.Game, 0);
        var roll = Place(story, ending);
        roll.PlayEndrollAnimation(() => ends++);
        game.WaitUntil(() => AudioManager.instance.PlayBGMName == ending.ToUpperInvariant());
        var (start, music) = (Time.Elapsed, AudioManager.instance.aoNowPlayingObj!.Clip.Length);

        // The wait also stops if input comes on early; the count of ends is then still 0 and the
        // next check fails.
        game.WaitUntil(() => ends > 0 || Input.Enabled, 100);

        Assert.Equal(1, ends);
        // Timed from the moment the music plays: the ed6 roll ends four seconds after its music,
        // the ed12 roll three seconds before.
        Assert.Equal(music + besidesMusic, Time.Elapsed - start, tolerance: 0.3);
        Assert.True(roll.textStaffroll.Object.WorldBounds.Min.Y > 1125 / 2f);
        game.Step(2);
        Assert.Equal(0xff000000, (uint)game.PixelAt((-300, 250)));
        CutSceneSteps.AssertNoCameraEffect();
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("ED12", "ed13", "", "ed13")]
    [InlineData("ED12", "ed12", "ED12", "playing already")]
    [InlineData("ED6", "ed12", "", "missing")]
    public void ReachesItsEndWhateverIsLacking(string stage, string ending, string playing, string complaint)
    {
        using var story = CutSceneSteps.Stage(stage);
        PPManager.SetString(PPKey.string_Game_Review, "3");
        var (roll, ended) = (Place(story, "ed12"), false);
        // The ed12 roll is placed in each case; only the name it goes by changes.
        roll.strED_Name = ending;
        if (playing != "")
        {
            AudioManager.instance._PlayBGM(playing);
        }

        roll.PlayEndrollAnimation(() => ended = true);

        story.Game.WaitUntil(() => ended, 100);
        Assert.Contains(story.Game.Errors, error => error.Contains("The end roll") && error.Contains(complaint));
    }

    private static Endroll Place(StoryGame story, string ending) =>
        uGUITools.AddChildFromAssetbundle(story.Scene.C_PosCanvas.go_CanvasMain, "ga_endroll", "ga_endroll/Endroll_" + ending)!
            .Require<Endroll>();
}

/*
 * Checks screen effects and room transitions by what they do to the picture, the scene objects and
 * the taps. Some tests hand cells to the effect controller directly, others write them into a
 * screenplay and read through its rows. IsAffected looks for traces in the scene, and Snapshot
 * compares actual pixels for effects that have to be visible.
 */
namespace Morvane.Game.Tests;

public sealed class ScreenEffectTests
{
    private const string Opening = "s1 | Hello | Bg=bg_torii\ne1 | Bye";

    [Fact]
    public void EveryEffectChangesThePictureAndGivesTapsBack()
    {
        using var story = StoryGame.Start("s1 | Hello | Bg=bg_koya\ne1 | Bye");
        var effects = story.Scene.EffectController;
        string[] cells =
        [
            "f", "f2", "rf", "!", "attack", "attack3", "punch", "subliminal1", "subliminal2", "nemuru-0.2", "fadeout-0.2-w",
            "flame-r", "back-w", "gauss", "gauss_start", "kaisounofade_start",
        ];
        foreach (var cell in cells)
        {
            var before = Snapshot(story);
            effects.setDispEffect(cell);
            // The gauss cells are compared after 0.9 seconds and the others after 0.2, while the
            // effect is still on screen.
            story.Game.Wait(cell.StartsWith("gauss") ? 0.9f : 0.2f);
            // A sample counts as changed when its red differs by more than 8, and more than 20
            // samples must change, so slight movement in the room is not enough.
            Assert.True(Snapshot(story).Zip(before).Count(pair => Math.Abs(pair.First - pair.Second) > 8) > 20, cell);

            // The reset and the two seconds after it let the picture settle, or this effect would
            // leak into the next cell's first snapshot.
            effects.resetEffectAll();
            story.Game.Wait(2);
            Assert.True(Input.Enabled, cell);
        }
        Assert.Empty(story.Game.Errors);
    }

    [Theory]
    [InlineData("nemuru-0.2", "okiru-0.2")]
    [InlineData("flame-r", "flameend")]
    [InlineData("back-w", "backend")]
    [InlineData("fadeout-0.2-r", "fadein-0.2-r")]
    [InlineData("kaisounofade_start", "kaisounofade_end")]
    [InlineData("quakenofade_start", "quakenofade_end")]
    public void ALastingEffectEndsWhenItsClosingRowIsLeft(string start, string end)
    {
        using var story = StoryGame.Start($"s1 | A | Bg=bg_torii | displayEffect={start}\n | B | displayEffect={end}\ne1 | C");
        // This leaves row A and shows row B, which holds the closing cell. The effect must still
        // be there, because a closing cell works only when its own row is left, by the second
        // Next.
        story.Next();
        story.Game.Wait(1);
        Assert.True(IsAffected(story));

        story.Next();
        story.Game.Wait(1);
        Assert.False(IsAffected(story));
    }

    [Fact]
    public void AResetEndsAQuakeThatATransitionStartedAndNeverLeavesTapsOff()
    {
        using var story = StoryGame.Start("s1 | A | Bg=bg_torii | FadeTime=b0.1-quake_start\n | B\ne1 | C");
        var effects = story.Scene.EffectController;
        story.Next();
        Assert.True(IsAffected(story));

        // Neither gauss nor flame was started here. Ending them, and then resetting over the
        // running quake, must still leave taps on.
        effects.setDispEffect("gauss_end");
        effects.Run(effects.setDispEffectEnd("flameend"));
        effects.resetEffectAll();
        story.Game.Step(3);
        Assert.True(!IsAffected(story) && Input.Enabled);
    }

    /// <summary>
    /// The setting doubles as the expected count of vibrations: 1 gives one and 0 gives none. The
    /// effect chained after the hyphen must run in both cases.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void VibrationFollowsTheSettingAndRunsTheChainedEffect(int setting)
    {
        using var story = StoryGame.Start(Opening, before: () => PPManager.SetInt(PPKey.int_Setting_VibeMode, setting));
        story.Scene.EffectController.setDispEffect("vibe-q");
        story.Game.Step(2);

        Assert.Equal((setting, true), (story.Game.Host.Vibrations, IsAffected(story)));
    }

    /// <summary>
    /// In "w1-2-quake_end-se*bell" the letter gives the colour, 1 the cover time, 2 the reveal
    /// time, then come the command and the sound. A single number serves for both times, and a
    /// final r or l selects mask 1 or 2.
    /// </summary>
    [Theory]
    [InlineData("b1.5", 1.5f, 1.5f, 0, "", "")]
    [InlineData("r1-r", 1, 1, 1, "", "")]
    [InlineData("w0.5-l", 0.5f, 0.5f, 2, "", "")]
    [InlineData("b1-kaisou_start", 1, 1, 0, "kaisou_start", "")]
    [InlineData("b1-se*door", 1, 1, 0, "", "door")]
    [InlineData("w1-2-quake_end-se*bell", 1, 2, 0, "quake_end", "bell")]
    public void TransitionCellsAreRead(string cell, float cover, float reveal, int mask, string command, string sound) =>
        Assert.Equal(new FadeCell(EffectCell.ColorOf(cell[..1]), cover, reveal, mask, command, sound), FadeCell.Read(cell));

    /// <summary>
    /// A malformed cell such as "x1-" is reported and then takes the same 4 seconds as an empty
    /// one.
    /// </summary>
    [Theory]
    [InlineData("", 4, false)]
    [InlineData("w1-r", 3, false)]
    [InlineData("2", 5, false)]
    [InlineData("x1-", 4, true)]
    public void EveryTransitionLoadsTheNextRoom(string cell, float seconds, bool isReported)
    {
        using var story = StoryGame.Start($"s1 | A | Bg=bg_torii | FadeTime={cell}\ne1 | B | Bg=bg_koya");
        story.TapTextWindow();
        story.Game.Wait(seconds - 0.2f);
        Assert.Equal((null, false), (story.Line, Input.Enabled));

        story.Game.Wait(0.5f);
        Assert.Equal(("B", true, "bg_koya"), (story.Line, Input.Enabled, story.Scene.BackgroundController.ActiveBackgroundName));
        Assert.Equal(isReported, story.Game.Errors.Exists(error => error.Contains("malformed")));
    }

    [Fact]
    public void TheFirstStageChangesItsExplorationMusicAfterTheFirstTurn()
    {
        using var story = StoryGame.Start(Opening, stage: "1_1");
        // The calls depend on each other: the same empty cell gives "tansaku" the first time and
        // "higan" the second, so their order matters.
        string[] backgrounds = ["bg_higannoniwa", "", ""];

        Assert.Equal(["higan", "tansaku", "higan"], backgrounds.Select(story.Scene.EffectController.chkBackgroundBGM).ToList());
    }

    private static bool IsAffected(StoryGame story)
    {
        // A quake shows as the main panel being off zero, a transition effect may leave a FadeOnly
        // clone, and others show in the two fades' range or in an enabled camera filter.
        var (effects, main) = (story.Scene.EffectController, story.Scene.C_PosPanel.go_Main);
        return effects.fmFront.C_fI.Range > 0 || effects.fmUnder.C_fI.Range > 0 || main.LocalPosition != Vec2.Zero
            || main.Find("FadeOnly(Clone)") is not null || effects.CameraMain.Filters.Any(filter => filter.Enabled);
    }

    private static int[] Snapshot(StoryGame story)
    {
        using var picture = story.Game.Picture();
        // Taking every 97th pixel keeps the comparison small, and equal indexes stay at the same
        // spot in two pictures. The array is filled before the picture is disposed.
        return [.. picture.Pixels.Where((_, index) => index % 97 == 0).Select(pixel => (int)pixel.Red)];
    }
}

/*
 * Shows single screenplay rows on the stage of standing figures and checks position, face, mouth,
 * voice and exit. Show builds a row from cells and passes it to the controller, bypassing the
 * story's own reading. The properties then look up the figure anew on each use, so they follow a
 * replaced one.
 */
namespace Morvane.Game.Tests;

public sealed class StandingFigureTests : IDisposable
{
    /// <summary>
    /// The two 00 cells keep the other slots empty, which Figure relies on.
    /// </summary>
    private const string Alone = "A_StandChara=01 | A_Face=02 | B_StandChara=00 | C_StandChara=00";

    private readonly StoryGame story = StoryGame.Start("s1 | Hello | Bg=bg_torii\ne1 | Bye", bundles: ["voice_cast_talk"]);

    private GameCharacterStandingController Stage => story.Scene.CharacterStandingController;

    /// <summary>
    /// Single throws unless exactly one figure stands on the stage, so using this property is
    /// itself a check.
    /// </summary>
    private SceneObject Figure => Stage.Panel_SubCharacter.Children.Single();

    private SkeletonView Body => Figure.Require<Chara_Base_Mng>().skanime;

    public void Dispose() => story.Dispose();

    [Fact]
    public void SlotsAndLayoutDecideWhoStandsWhere()
    {
        (string Slots, string Layout, string Standing)[] cases =
        [
            ("01,00,00", "", "Mai 0"),
            ("01,02,00", "", "Mai -258, Imigo 258"),
            ("01,02,03", "", "Mai -516, Imigo 0, Tagata 516"),
            ("01,,", "", "Mai -516"),
            ("00,02,03", "", "Imigo 258"),
            ("00,00,03", "2", "Tagata -258"),
            ("21,01,00", "51", "Mai21 516, Mai -516"),
            ("01,02,00", "1", "Mai -516, Imigo -516"),
            ("00,00,00", "", ""),
        ];
        // All cases share one stage, so each also proves that the previous row's figures are gone.
        // An empty cell is not the same as 00: "01,00,00" centres Mai at 0, while "01,," leaves
        // her at -516.
        foreach (var (slots, layout, standing) in cases)
        {
            var ids = slots.Split(',');
            Show($"A_StandChara={ids[0]} | B_StandChara={ids[1]} | C_StandChara={ids[2]} | AllCaraStand={layout}");
            Assert.Equal(standing, string.Join(", ", Stage.Panel_SubCharacter.Children
                .Select(figure => $"{FigureNames.NameOf(figure)["Chara_".Length..]} {figure.AnchoredPosition.X}")));
        }
    }

    [Fact]
    public void AFigureThatSlidesInSpeaksWhenItArrives()
    {
        Show(Alone + " | A_Effect=in-f-r | Voice=cast_talk_mai_4");
        // The voice is asked for while the figure is still beyond x 2000, and must be held back
        // until it has arrived.
        story.Scene.SoundController.Play_Voice("cast_talk_mai_4");
        Assert.True(Figure.AnchoredPosition.X > 2000 && Body.Alpha == 1 && !Input.Enabled);
        Assert.False(AudioManager.instance.returnPlayingVoiceName("cast_talk_mai_4"));

        story.Game.Wait(0.5f);
        Assert.Equal((0, "02", true), (Figure.AnchoredPosition.X, Body.AnimationName, Input.Enabled));
        Assert.True(AudioManager.instance.returnPlayingVoiceName("cast_talk_mai_4"));
    }

    /// <summary>
    /// Without "f" an exit still takes its time but ends at x 0, as "out-r" shows. A number after
    /// the star sets the length, so "fadeout*2" takes 2 seconds, and "pyon" adds no wait at all.
    /// </summary>
    [Theory]
    [InlineData("out-f-r", 1, 2300, 1)]
    [InlineData("out-r", 1, 0, 1)]
    [InlineData("fadeout-f-l", 1, -100, 0)]
    [InlineData("fadeout*2-se*door_slide", 2, 0, 0)]
    [InlineData("pyon", 0, 0, 1)]
    public void ExitsPlayWhenTheRowIsLeft(string cell, float seconds, float x, float alpha)
    {
        Show($"{Alone} | A_Effect={cell}");
        story.Game.Wait(0.5f);
        var start = Time.Elapsed;
        // The exit routine is run by hand in place of leaving the row, so that its length can be
        // measured. The tolerance of 0.05 leaves room for whole frames.
        var exit = Stage.Run(Stage.ctrAfterMoveCharaEffect());
        story.Game.WaitUntil(() => !exit.IsRunning);
        Assert.Equal(seconds, Time.Elapsed - start, tolerance: 0.05);

        story.Game.Step();
        Assert.Equal((x, alpha, true), (Figure.AnchoredPosition.X, Body.Alpha, Input.Enabled));
    }

    [Fact]
    public void TheMouthMovesForAsLongAsTheLineIsTyped()
    {
        Show(Alone + " | A_Mouth=v");
        // The line is 120 letters long so that it is still being typed after 5 seconds. The tap
        // below ends the typing, and the mouth must stop with it.
        story.Player._TalkUI.ShowText(new GameCSVData { Index_Serif = new string('a', 120) });
        story.Game.Wait(5);
        var mouth = Body.State.GetCurrent(1)!;
        Assert.Contains(true, Watch());

        story.TapTextWindow();
        Assert.DoesNotContain(true, Watch());

        // The mouth moves while its track time is short of the clip's length. Three frames are
        // sampled, since a single one may fall between two movements.
        bool[] Watch() => [.. Enumerable.Range(0, 3).Select(_ =>
        {
            story.Game.Step();
            return mouth.TrackTime < mouth.Animation.Duration;
        })];
    }

    [Fact]
    public void BadCellsAreReportedAndTheRestOfTheRowIsShown()
    {
        Show("A_StandChara=Chara_Nobody | B_StandChara=02 | B_Effect=fadein*x | C_StandChara=03 | AllCaraStand=12");
        (Stage.Panel_SubCharacter.IsActive, Stage.Panel_SubCharacter.IsActive) = (false, true);

        // Imigo must stand alone and fully visible in spite of the unreadable fade, and must
        // survive the panel being switched off and on.
        Assert.Equal(("Chara_Imigo", 1), (FigureNames.NameOf(Figure), Body.Alpha));
        Assert.All(["Chara_Nobody", "fadein*x", "\"12\""],
            name => Assert.Contains(story.Game.Errors, error => error.Contains(name)));
    }

    private void Show(string cells)
    {
        // The two leading bars leave tag and text empty. The row wanted is the last one, as a
        // title line comes before it.
        Stage.showChara(Screenplay.Rows("| | " + cells)[^1]);
        story.Game.Step(2);
    }
}

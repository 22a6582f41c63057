/*
 * Checks how the text window types, completes and advances lines by hand, in automatic mode and in
 * fast mode, and where the name plate stands. Typing is observed through story.Line, which holds
 * the part typed so far, so a test can wait for a half-finished line by its first letters.
 */
namespace Morvane.Game.Tests;

public sealed class TextWindowTests
{
    /// <summary>
    /// An @ becomes a line break. The first line alone has a name, so the plate must vanish on the
    /// second, and the voice on "Third" gives automatic mode something to wait for.
    /// </summary>
    private const string Lines = """
        s1 | One@line | Name=Porter | Bg=bg_torii
           | The second line
           | Third | Voice=cast_talk_mai_4
           | Fourth
        e1 | Fifth
        """;

    [Fact]
    public void ATapCompletesTheTextBeforeItAdvancesAndThePlateFollowsTheName()
    {
        using var story = StoryGame.Start(Lines);
        var name = story.Player._TalkUI.CharacterName;
        Assert.Equal(("One\nline", "Porter", true), (story.Line, name.Text, name.Object.IsActiveInWorld));

        // The first line is complete, so this tap advances. The next comes when only "The" is
        // typed and must complete the line instead of moving on.
        story.TapTextWindow();
        story.Game.WaitUntil(() => story.Line == "The");
        story.TapTextWindow();
        Assert.Equal(("The second line", false), (story.Line, name.Object.IsActiveInWorld));

        story.Press("btn_skip_back");
        Assert.Equal("One\nline", story.Line);
    }

    [Fact]
    public void AnotherSpeakersNameStandsApartFromTheFigureInTheCorner()
    {
        using var story = StoryGame.Start("""
            s1 | Who is there? | Name=??? | Main_StandChara=01 | Main_Face=01 | Voice=cast_talk_imigo_6 | Bg=bg_torii
            e1 | Only me. | Name=mai | Main_StandChara=01 | Main_Face=01 | Voice=cast_talk_mai_4
            """);
        var corner = story.Scene.CharacterStandingController.Panel_MainCharacter;
        var plate = story.Player._TalkUI.CharacterName.Object.Parent!;

        Assert.True(Gap() > 60, $"\"???\" stands {Gap()} pixels from the figure in the corner.");
        story.Next();
        Assert.True(Gap() < 30, $"Her own name stands {Gap()} pixels from her.");

        // In pixels of the window, from the right edge of the figure as it is drawn to the left edge of the plate.
        float Gap()
        {
            // The figure's edge is found by comparing pictures with and without it, since its
            // image may have transparent margins. The last differing column is its right edge; for
            // a height of 540, rows 270 to 539 are compared. The figure is switched on again for
            // the next call.
            story.Game.Wait(0.5f);
            using var drawn = story.Game.Picture();
            corner.IsActive = false;
            using var without = story.Game.Picture();
            corner.IsActive = true;
            int figureRight = Enumerable.Range(0, drawn.Width).Last(x =>
                Enumerable.Range(drawn.Height / 2, drawn.Height / 2).Any(y => drawn.GetPixel(x, y) != without.GetPixel(x, y)));
            return Camera.WorldToScreen(Camera.For(plate), plate.WorldBounds.Min).X - figureRight;
        }
    }

    [Fact]
    public void AutoModeWaitsForTheVoiceAndATapOnlyLeavesIt()
    {
        using var story = StoryGame.Start(Lines);
        story.PressInMenu("btn_auto");
        story.Game.WaitUntil(() => story.Line == "The second line");
        // The finished line must stay for a while before automatic mode moves on.
        story.Game.Wait(0.6f);
        Assert.Equal("The second line", story.Line);

        story.Game.WaitUntil(() => story.Line == "Third");
        // Taken when the text is complete, this is the present time plus what is left of the
        // voice. The "F" of "Fourth" must appear within 0.15 seconds of it.
        var voiceEnd = Time.Elapsed + AudioManager.instance.returnUntilEndVoice();
        story.Game.WaitUntil(() => story.Line == "F");
        Assert.Equal(voiceEnd, Time.Elapsed, tolerance: 0.15);

        story.Game.WaitUntil(() => story.Line == "Fourth");
        // The press ends automatic mode without advancing: three seconds later "Fourth" still
        // stands, and Next then gives "Fifth".
        story.Press("btn_auto");
        story.Game.Wait(3);
        Assert.Equal("Fourth", story.Line);
        Assert.Equal("Fifth", story.Next());
    }

    [Fact]
    public void FastModeReadsToTheEndWithoutPausing()
    {
        using var story = StoryGame.Start(Lines);
        story.PressInMenu("btn_fast");
        // Five lines, one of them voiced, must all be over within this time.
        story.Game.Wait(2.2f);

        Assert.True(story.IsExploring);
    }
}

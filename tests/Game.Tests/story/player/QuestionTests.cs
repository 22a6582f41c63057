/*
 * Checks the list of choices: which answers it offers, where each one leads, what is remembered of
 * it, and how it behaves under the mouse at several window sizes. Stories are written as rows in
 * which the tags of NextTag and the texts of Question pair up by position. A test reads up to the
 * question, answers with Choose or a real click, and then looks at the lines and at the
 * QuestionTag flags that the choice left.
 */
namespace Morvane.Game.Tests;

public sealed class QuestionTests
{
    [Fact]
    public void ChoicesFollowTheirConditionsAndAQuestionCanLeadStraightToAnother()
    {
        // The flag "lit" is not set at first, so "Right" is left out and "Back", which asks for
        // false, is offered. The block q4-q5 serves both answers of the second question and sets
        // the flag.
        using var story = StoryGame.Start("""
            s1-e | Which way? | Bg=bg_torii | NextTag=q1-q2@lit-q3@lit:false | Question=Left-Right-Back
            q1 | | NextTag=q4-q5 | Question=Up-Down
            q4-q5-e | Stairs. | NextTag=s1 | CustomTag=tap_set#lit:yes
            """);

        story.Next();
        Assert.Equal(["Left", "Back"], story.Choices);
        // Reading on while the list is open must not choose anything; the list is still there for
        // the next line.
        story.Next();
        story.Choose("Left");
        // The block q1 has no text, so its own question opens with no line in between.
        Assert.Equal(["Up", "Down"], story.Choices);
        story.Choose("Down");
        Assert.Equal(["Stairs.", "Which way?"], story.ReadOn());

        // Now "lit" is set, so the two conditional answers have changed places.
        Assert.Equal(["Left", "Right"], story.Choices);
        // The flag is named after the tag and keeps the text of the answer.
        Assert.Equal("Down", story.Flags.GetFlag("QuestionTag_q5"));
        var marks = story.Player._QuestionMenuUI.Subtree().Where(part => part.Name == "img_check");
        // "Left" was chosen earlier and bears the mark, while "Right" is new.
        Assert.Equal([true, false], marks.Select(mark => mark.IsActive));
    }

    [Fact]
    public void CustomQuestionsRedirectBlocksAndSpeakTheNameThatWasPutTogether()
    {
        using var story = StoryGame.Start("""
            s1-e | Say it? | Bg=bg_torii | NextTag=q8-q10-q9 | Question=Whisper-Shout-No | CustomTag=customize_question#1_9_1
            q8a-e | (%)
            s15-e | %, with three!
            s16-e | %! %!
            s11-e | And so | NextTag=s1
            s20-e | Open it? | NextTag=q0-q9 | Question=Yes-No | CustomTag=customize_question#1_12
            s21-e | Look? | NextTag=q0-q9 | Question=Yes-No | CustomTag=customize_question#2_6
            q0-e | Well
            s3-e | without the chart
            s6-e | with the mirror
            """);
        // The next tag of s11 is rewritten by the answer, so it is read afresh after each one.
        string Ending() => story.Player.Dict_GameCSVData["s11"][^1].Index_NextTag;

        // Flags stay set from one answer to the next, so the name grows: "Mir", then "Mirren" with
        // "ren", then "Miraren" once "a" is set between them. "Shout" goes to s16 or s15 and not
        // to the q10 that the row names.
        Assert.Equal(["Mir! Mir!"], Answer("s1", "Shout", "QuestionTag_q1:Mir"));
        Assert.Equal("ed2", Ending());
        Assert.Equal(["Mirren! Mirren!"], Answer("s1", "Shout", "QuestionTag_q6:ren"));
        Assert.Equal("ed3", Ending());
        Assert.Equal(["Miraren, with three!"], Answer("s1", "Shout", "QuestionTag_q3:a", "save_now_1_1_q0", "save_now_1_7_q1"));
        // The player must follow the rewritten tag as an ordinary block, not only store it.
        Assert.Equal(("s7", enumTextNextType.NextTag), (Ending(), story.Player.NextTagOfTag("s11")));
        Assert.Equal(["(Miraren)"], Answer("s1", "Whisper"));

        // After "Well" the story goes on to s3 without the item's flag, and in the next case to s6
        // with it.
        Assert.Equal(["Well", "without the chart"], Answer("s20", "Yes"));
        Assert.Equal(["Well", "with the mirror"], Answer("s21", "Yes", "kagami2_get"));

        // Sets the flags before the talk starts, because the question reads them on its way.
        List<string> Answer(string tag, string choice, params string[] flags)
        {
            Array.ForEach(flags, story.Flags.SetFlag);
            story.Talk(tag);
            story.ReadOn();
            story.Choose(choice);
            return story.ReadOn();
        }
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1920, 1080)]
    public void ClicksMadeToReadOnDoNotTakeTheChoiceThatOpensUnderThem(int width, int height)
    {
        using var story = StoryGame.Start("""
            s1 | The lamp gutters. | Bg=bg_torii
            s1 | Somewhere a door shuts.
            s1-e | What now? | NextTag=q1-q2 | Question=Stay until sunrise-Go home
            q1-e | You stay.
            q2-e | You go.
            """);
        // The size has to be set before the middle is worked out, and the step lets the window
        // take it over.
        story.Game.Host.Resize(width, height, fullScreen: false);
        story.Game.Step();
        var middle = new Vec2(Screen.Width, Screen.Height) / 2;

        // A player who reads by clicking in the middle of the window, as steadily as a metronome, on past the question.
        var clicksOnTheList = 0;
        // Stops after four clicks on the open list; twenty in all is the limit if the list never
        // comes.
        for (var click = 0; click < 20 && clicksOnTheList < 4; click++)
        {
            if (story.Choices.Count > 0)
            {
                clicksOnTheList++;
                var stay = story.Player._QuestionMenuUI.Subtree().First(part => part.Name == "Button");
                // Proves that a choice really lies under the pointer. Without this the clicks
                // could miss the list and the test would pass for nothing.
                Assert.True(stay.Rect.Contains(stay.ToLocal(Camera.ScreenToWorld(Camera.For(stay), middle))), "No choice opens there.");
            }
            story.Game.Tap(middle);
            story.Game.Wait(0.8f);
        }
        // Four clicks on a choice have left no answer, as the pointer had not moved since the list
        // came up.
        Assert.Equal("", story.Flags.GetFlag("QuestionTag_q1"));
        Assert.Equal(4, clicksOnTheList);
        Assert.Equal(["Stay until sunrise", "Go home"], story.Choices);

        // Once the pointer has moved since the list came up, a click takes the choice under it, even the one it rests on.
        story.Game.MoveTo(middle + (0, Screen.Height / 50f));
        story.Game.Tap(middle);
        story.Game.WaitUntil(() => story.Choices.Count == 0);
        story.Settle();
        Assert.Equal(("Stay until sunrise", "You stay."), (story.Flags.GetFlag("QuestionTag_q1"), story.Line));
    }

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1218, 562)]
    [InlineData(1920, 1080)]
    public void ALongListOfChoicesLeavesTheFacesOfTheFiguresFree(int width, int height)
    {
        // Three figures stand at once and six answers are offered, which is the crowded case: the
        // list must find room beside the faces.
        using var story = StoryGame.Start("""
            s1-e | Second half. | Bg=bg_torii | A_StandChara=01 | B_StandChara=02 | C_StandChara=03 | NextTag=q4-q5-q6-q7-q8-q9 | Question=der-an-den-net-There is no second half-Start again
            q4-q5-q6-q7-q8-q9-e | So be it.
            """);
        story.Game.Host.Resize(width, height, fullScreen: false);
        story.Next();
        // Gives the list time to finish opening before it is measured.
        story.Game.Wait(0.6f);

        var faces = story.Scene.CharacterStandingController.Panel_SubCharacter.Children.Select(Face).ToList();
        var choices = story.Player._QuestionMenuUI.Subtree().Where(part => part.Name == "Button").Select(OnScreen).ToList();
        // Makes sure that the checks below have something to compare, since they would pass on
        // empty lists.
        Assert.Equal((3, 6), (faces.Count, choices.Count));
        var screen = new Rect(0, 0, width, height);
        // One pixel is taken off the far corner, so that a choice ending exactly at the window's
        // edge still counts as inside.
        Assert.All(choices, choice => Assert.True(screen.Contains(choice.Min) && screen.Contains(choice.Max - (1, 1)), $"{choice} is cut off"));
        Assert.All(choices, choice => Assert.DoesNotContain(faces, face => face.Overlaps(choice)));
        Assert.All(choices, choice => Assert.DoesNotContain(choices, other => other != choice && other.Overlaps(choice)));

        story.Choose("Start again");
        Assert.Equal("So be it.", story.Line);
    }

    /// <summary>Brow to chin, as every figure is drawn: the eyes about 230 above the skeleton's origin.</summary>
    private static Rect Face(SceneObject figure)
    {
        var skeleton = CharaAnimationBase.SkeletonOf(figure);
        // Reaches from 130 left to 130 right of the origin and from 120 to 320 above it, which
        // takes in the eyes at 230.
        return OnScreen(skeleton, new Rect(-130, 120, 260, 200));
    }

    private static Rect OnScreen(SceneObject part) => OnScreen(part, part.Rect);

    /// <summary>
    /// Takes both corners from the part's own space through the world to the screen. Figures and
    /// buttons can have different cameras, so only screen positions can be compared.
    /// </summary>
    private static Rect OnScreen(SceneObject part, Rect local)
    {
        var camera = Camera.For(part);
        return Rect.Around(
            Camera.WorldToScreen(camera, part.ToWorld(local.Min)), Camera.WorldToScreen(camera, part.ToWorld(local.Max)));
    }
}

/*
 * Checks the cards shown when a stage starts and when it is cleared, endings included. Each test
 * opens a story and then asks its scene for a card directly, so the stage named to the card need
 * not be the one that is open. A start card reports through a plain callback, a closing card
 * through one that receives a code. ShowClosingCard collects those codes in a list, which the
 * tests read after pressing the card's buttons.
 */
namespace Morvane.Game.Tests;

public sealed class CardTests
{
    [Theory]
    [InlineData("1_3", "start_1_3", "Soot and Salt")]
    [InlineData("2_5", "start_2_5", "Da")]
    [InlineData("profile7", "ss_shuji", "The Long Prayer")]
    public void AStartCardWaitsForOneTapAfterItsAnimation(string stage, string animation, string title)
    {
        using var story = CutSceneSteps.Stage("1_3");
        var (game, starts) = (story.Game, 0);
        story.Player.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
        story.Scene.CreateGameStartAnimation(stage, () => { }, () => starts++);
        var card = Scenes.FindComponent<StartCard>()!;

        // This tap falls into the animation and must not count: after ten seconds the tally of
        // starts is still 0.
        game.Tap(card.Object);
        game.Wait(10);
        Assert.Equal((animation, title, 0), (card.skanime.AnimationName, card.Caption.Title.Text, starts));

        // Two taps in a row must give one start.
        game.Tap(card.Object);
        game.Tap(card.Object);
        game.Wait(5);
        Assert.Equal((1, false, true), (starts, card.IsAlive(), Input.Enabled));
        CutSceneSteps.AssertNoCameraEffect();
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EveryStageAndEndingHasItsCardsAndAnUnknownStageStartsWithoutOne()
    {
        using var story = CutSceneSteps.Stage("1_3");
        StageDataManager.Instance.SetStageData();
        var stages = StageDataManager.Instance.DicData_StageData!.Keys.ToList();
        // No time passes inside the loop, so the cards of all stages stand together when their
        // captions are checked below.
        foreach (var stage in stages)
        {
            story.Scene.CreateGameClearAnimation(stage, skip: false, _ => { });
            story.Scene.CreateGameStartAnimation(stage, () => { }, () => { });
        }
        Assert.All(Scenes.FindComponents<StageCard>(), card => Assert.NotEqual("", card.Caption.Title.Text));
        Assert.Equal(35, stages.Count);
        Assert.Empty(story.Game.Errors);

        // With the old cards gone, the start of "x_1" is judged alone: it must call back and turn
        // input on within two seconds, without a tap.
        Scenes.FindComponents<StageCard>().ToList().ForEach(card => card.Object.Destroy());
        story.Game.Wait(3);
        var started = false;
        story.Scene.CreateGameStartAnimation("x_1", () => { }, () => started = true);
        story.Game.WaitUntil(() => started && Input.Enabled, 2);
    }

    /// <summary>
    /// One press can report more than one code, and their order counts: 1_7 gives 117 and then 2.
    /// The second press in the test must add nothing to the list.
    /// </summary>
    [Theory]
    [InlineData("1_3", "Btn_NextStory", new[] { 0 })]
    [InlineData("2_3", "Btn_StageSelect", new[] { 1 })]
    [InlineData("1_7", "Btn_Title", new[] { 117, 2 })]
    [InlineData("ED1", "Tap_Ok", new[] { 3 })]
    [InlineData("ED6", "Tap_Ok", new[] { 11 })]
    [InlineData("ED9", "Tap_Ok", new[] { 12 })]
    [InlineData("ED12", "Tap_Ok", new[] { 13 })]
    [InlineData("2_7", "Tap_Ok", new[] { 3 })]
    public void AClosingCardReportsItsButtonOnce(string stage, string button, int[] expected)
    {
        using var story = ShowClosingCard(stage, out var codes);

        story.Press(button);
        story.Press(button);
        story.Game.Wait(3);

        Assert.Equal(expected, codes);
        CutSceneSteps.AssertNoCameraEffect();
        Assert.Empty(story.Game.Errors);
    }

    /// <summary>
    /// No button is pressed here. The code has to arrive during the wait in ShowClosingCard, along
    /// with a single error that names the animation.
    /// </summary>
    [Theory]
    [InlineData("1_99", "clear_1_99", 2)]
    [InlineData("ed99", "end99", 3)]
    public void AClosingCardWithoutItsAnimationStillLeadsOn(string stage, string animation, int code)
    {
        using var story = ShowClosingCard(stage, out var codes);

        Assert.Equal([code], codes);
        Assert.Contains(animation, Assert.Single(story.Game.Errors));
    }

    [Fact]
    public void TheLastEndingCanBeSharedAndAsksForAReviewBeforeItLeadsHome()
    {
        using var story = ShowClosingCard("2_8", out var codes);

        story.Press("Btn_Share");
        Assert.Contains("Claimed", story.Game.Host.Clipboard);
        story.Game.Wait(10);
        story.Press("Tap_Ok");
        story.Game.Wait(3);
        // Tap_Ok alone does not report: a question is now open, and only its answer brings the
        // code.
        Assert.Empty(codes);

        story.Game.Answer(0);
        Assert.Equal([2], codes);
        Assert.Empty(story.Game.Errors);
    }

    /// <summary>
    /// The list handed out is the one the card's callback adds to, so it goes on growing after the
    /// return. The caller owns the story and must dispose of it. The five seconds let the card play
    /// far enough for its buttons to be pressed.
    /// </summary>
    private static StoryGame ShowClosingCard(string stage, out List<int> codes)
    {
        var story = CutSceneSteps.Stage("1_3");
        codes = [];
        story.Player.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
        story.Scene.CreateGameClearAnimation(stage, skip: false, codes.Add);
        story.Game.Wait(5);
        return story;
    }
}

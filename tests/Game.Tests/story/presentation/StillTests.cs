/*
 * Covers the pictures and animations laid over a story: stills, cut scenes, story effects and the
 * combine animation. Most tests call the still controller directly, while two enter the screenplay
 * by tag and check that the talk resumes in the right block. Time is stepped by hand, so checks
 * placed before a wait see the state in the same frame as the call.
 */
namespace Morvane.Game.Tests;

public sealed class StillTests : IDisposable
{
    /// <summary>
    /// No row names s10, s20 or s7 as its target. The effects and the cut scene lead there by
    /// themselves, so these tags have to stay as they are.
    /// </summary>
    private readonly StoryGame story = StoryGame.Start("""
        s1 | Hello | Bg=bg_torii
        e1 | Bye
        s2 | Look
        e2 | Light | NextTag=spine#insert_mayuko_fade
        s3 | Look
        e3 | Mist | NextTag=spine#insert_pre_roriroduzed
        s10 | The god
        e10 | Yes
        s20 | Gone
        e20 | Yes
        s4-e | Never said | CustomTag=auto_spine#still_1_3
        s7-e | Seen
        """, bundles: ["story_item", "bg_spine", "voice_ms_01"]);

    private GameStillController Stills => story.Scene.StillController;

    public void Dispose() => story.Dispose();

    [Fact]
    public void AStillIsReplacedOverBlackAndClearingItLiftsTheBlack()
    {
        Stills.InitStill("archive_05");
        var first = Stills.StillPanel.Children.Single();
        // Asking for the still that is already shown must keep the same object and not build a
        // second one.
        Stills.InitStill("archive_05");
        story.Game.Wait(1);
        Assert.Same(first, Stills.StillPanel.Children.Single());
        Assert.Equal((110, true), (first.LocalPosition.Y, first.Find("Frame")!.IsActive));

        Stills.InitStill("archive_08");
        Assert.True(Stills.BlackPanel.IsActive);
        story.Game.Wait(0.6f);
        Assert.Equal(("archive_08", false), (Stills.StillPanel.Children.Single().Name, Stills.BlackPanel.IsActive));

        Stills.InitStill("archive_05");
        // Clearing comes in the same frame as the replacement before it, and must win over it: one
        // step later neither still nor black may be left.
        Stills.InitStill("");
        story.Game.Step();
        Assert.Equal((0, false), (Stills.StillPanel.Children.Count, Stills.BlackPanel.IsActive));
    }

    [Fact]
    public void AMissingCutSceneHandsBackAtOnce()
    {
        var handedBack = false;
        Stills.InitSpine("nothing", "play", () => handedBack = true);

        // No time passes between call and check, so the callback must have run inside InitSpine.
        // The second call, without a callback, shows that a missing cut scene returns false.
        Assert.Equal((true, false, false), (handedBack, Stills.InitSpine("nothing"), Stills.BlackPanel.IsActive));
    }

    [Fact]
    public void ARowActionLetsGoOfACutSceneThatHandsBackByItself()
    {
        story.Player.ShowTalk("s4");
        story.Game.WaitUntil(() => story.Line == "Seen", 120);
        story.Settle();

        // ReadOn yields just the current line, so the cut scene has not sent the talk on a second
        // time.
        Assert.Equal(["Seen"], story.ReadOn());
    }

    [Fact]
    public void RecordedStillsAreUnlockedInTheGallery()
    {
        var progress = StageDataManager.Instance;
        var still = progress.GetList_StillData().First(entry => entry.StillName == "still_1_3");
        var before = PPManager.GetString(PPKey.string_Gallery_Still);
        // Adding only notes the still, and UnlockStill then writes it. The save holds one
        // character per still at its SaveIndex, so exactly that position may differ.
        Stills.AddUnlockStill(still.StillName);
        Stills.UnlockStill();

        var after = PPManager.GetString(PPKey.string_Gallery_Still);
        Assert.Equal([still.SaveIndex], Enumerable.Range(0, after.Length).Where(index => after[index] != before[index]));
    }

    [Theory]
    [InlineData("s2", 11.4f, "Gone", 0)]
    [InlineData("s3", 14, "The god", 1)]
    public void AStoryEffectHandsBackToItsBlock(string tag, float seconds, string line, int objectsLeft)
    {
        story.Talk(tag);
        story.Next();
        // A plain tap is used because no line follows until the effect is over. For s2 the line is
        // still null after 11.1 seconds and must be "Gone" by 13.1.
        story.TapTextWindow();
        story.Game.Wait(seconds - 0.3f);
        Assert.Null(story.Line);

        story.Game.Wait(2);
        Assert.Equal((line, objectsLeft), (story.Line, Stills.StillPanel.Children.Count));
        Assert.Equal("Yes", story.Next());
    }

    [Theory]
    [InlineData(true, false, "success")]
    [InlineData(false, false, "failure_bubu")]
    [InlineData(true, true, "")]
    public void TheCombineAnimationSoundsItsResultOutsideBattlesAndRemovesItself(bool succeeds, bool inBattle, string sound)
    {
        var figure = uGUITools.AddChildFromAssetbundle(Stills.StillPanel, "gameanimation", "GameAnimation/item_gousei/item_gousei")!;
        var (animation, completions) = (figure.Require<GA_ItemGousei_Manager>(), 0);
        // The name is cleared first because the battle case expects silence, and a sound left from
        // earlier would spoil that check.
        AudioManager.instance.PlaySEName = "";
        animation.SetOnComplete(_ => completions++);
        animation.PlayAnimation(succeeds, mSoundAutoPlay: !inBattle, inBattle);
        story.Game.WaitUntil(() => figure.IsDestroyed);

        Assert.Equal((1, sound), (completions, AudioManager.instance.PlaySEName));
    }
}

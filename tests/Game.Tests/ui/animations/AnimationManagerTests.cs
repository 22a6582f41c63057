/*
 * Checks the animation components and their hold on the gate, the MainEventSystem whose TapEnabled
 * decides whether taps are let through. Some animations close the gate and open it again, a chest
 * leaves it closed, and a plain clip sets it by the direction it ran in. The tests start a play,
 * wait for a moment inside it or past its end, and read the gate, sounds, sprites or transforms.
 * Those that expect a sound spawn an AudioManager first.
 */
namespace Morvane.Game.Tests;

public sealed class AnimationManagerTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    /// <summary>
    /// Field initialisers run in order, so the game exists before the gate is spawned into it.
    /// </summary>
    private readonly MainEventSystem gate = new SceneObject("Gate").Spawn().Add<MainEventSystem>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, false, 1, true)]
    [InlineData(false, true, 0.01f, true)]
    [InlineData(true, false, 1, false)]
    [InlineData(true, true, 0.01f, false)]
    public void TheEndOfAPlaySetsTheGateByItsDirection(bool reverse, bool skip, float seconds, bool gateOpen)
    {
        var manager = game.Add(new ClipPlayer(new Clip("Clip").Event(0, "Animation_Init").Event(0.99f, "Animation_Finished")))
            .Object.Add<AnimationManager>();
        // The gate starts opposite to the expected result, so a play that never touched it would
        // fail.
        gate.TapEnabled = !gateOpen;
        // With mPlay false the clip is only made ready, with its direction and skip flag; two
        // seconds later the gate is unchanged. PlayAndStopAm then runs it with those settings, and
        // a skipped play is over within 0.01 seconds.
        manager.PlayAnimation("Clip", reverse, skip, mPlay: false);
        game.Wait(2);
        Assert.NotEqual(gateOpen, gate.TapEnabled);

        manager.PlayAndStopAm("Clip", mPlay: true);
        game.Wait(seconds);
        Assert.Equal((gateOpen, false), (gate.TapEnabled, manager.AnimationisPlaying));
    }

    [Fact]
    public void MenusAndWindowsLockTapsWhileTheyMove()
    {
        var menu = game.Add(new AnimatioMiniGameHomeUI());
        var window = game.Add(new AnimatioPopup());
        Action[] plays =
        [
            menu.StartPlayAnimation, menu.StartPlayReverseAnimation,
            window.StartPopupOpenAnimation, window.StartPopupCloseAnimation,
        ];
        // The plays share one gate, so each must have opened it again before the next begins.
        foreach (var play in plays)
        {
            play();
            game.Wait(0.1f);
            Assert.False(gate.TapEnabled);
            game.Wait(0.5f);
            Assert.True(gate.TapEnabled);
        }
    }

    [Fact]
    public void TheGiftStateSoundsAndReportsItsEvent()
    {
        new SceneObject("Audio").Spawn().Add<AudioManager>();
        List<int> events = [];
        var bearer = game.Add(new AnimatorGiftResults { Evcallbacks_Int = events.Add });
        bearer.btn_AnimationTest(1);
        game.Wait(1);
        // State 1 reports nothing, so the 0 expected at the end can only come from state 0.
        Assert.Empty(events);

        bearer.btn_AnimationTest(0);
        game.Wait(0.3f);
        Assert.Equal("gift", Assert.Single(Audio.Mixer.Playing).Name);
        game.Wait(0.5f);
        Assert.Equal([0], events);
    }

    [Fact]
    public void AChestOpensWithItsSoundAndLeavesTheGateToItsCallback()
    {
        new SceneObject("Audio").Spawn().Add<AudioManager>();
        var picture = game.Add(new Image()).Object
            .Add(new UIAtlasImage { Atlas = AtlasData.Of(Kit.Sprite("Kit/Icons/down")!, Kit.Sprite("Kit/Icons/up")!) });
        var chest = picture.Object.Add(new AnimatioTreasure { _UIAtlasImage = picture });
        var ended = 0;
        chest.SetTreasureImage("down", "up", () => ended++);
        chest.TreasureAnimation_Play();

        game.Wait(0.6f);
        // The sprite has changed and the sound is playing before the end callback is due.
        Assert.Equal(("up", "luins_takarabako"), (picture.GetImage.Sprite!.Name, Assert.Single(Audio.Mixer.Playing).Name));
        game.Wait(1);
        // The chest ends with the gate closed, so whoever passes the callback has to open it.
        Assert.Equal((1, false), (ended, gate.TapEnabled));
    }

    [Fact]
    public void AHeaderIsShieldedWhileItUnfoldsAndAResultCardCanBeSkipped()
    {
        var (header, card) = (game.Add(new AnimationHeader()), game.Add(new AnimatioResearchResult()));
        header.StartHeaderAnimation(1, reverse: false);
        card.StartAnimation();
        game.Step(2);
        // The header takes no taps during its first frames and does again once it is unfolded.
        Assert.False(header.cgHeader!.BlocksTaps);

        // Skipping must leave the card at full size, not at the scale it had when interrupted.
        card.SkipAnimation();
        game.Wait(0.3f);
        Assert.True(header.cgHeader.BlocksTaps);
        Assert.Equal((Vec2.One, false), (card.Object.LocalScale, card.AnimationisPlaying));
    }

    [Fact]
    public void ABearerCalledInMidStrideArrivesUpright()
    {
        var bearer = game.Add(new AnimatorGiftMove());
        // The bearer is already moving when the call comes, so any sway it has at that moment must
        // be gone on arrival.
        game.Wait(0.2f);

        bearer.btn_AnimationTest(0);
        game.Wait(1.1f);

        Assert.Equal((0, 0), (bearer.Object.LocalPosition.X, bearer.Object.Rotation));
    }
}

/*
 * Checks touch sparks by the pixels where presses fall, and the spawning of burst effects by
 * counting the emitters in the scene.
 */
namespace Morvane.Game.Tests;

public sealed class TouchEffectTests
{
    [Fact]
    public void EachPressSparksWhereItFallsUnlessTheEffectIsOff()
    {
        using var game = TestGame.Empty();
        TouchEffect.Build().Spawn();

        foreach (var place in new Vec2[] { (-500, 200), (400, -100) })
        {
            game.Press(Camera.WorldToScreen(null, place));
            Assert.True(game.PixelAt(place).Red > 100);
            game.Release(Input.Position);
        }

        // The second of waiting lets the earlier sparks die, so a count of 0 can be laid to the
        // disabled effect.
        game.Wait(1);
        TouchEffect.Instance.Enabled = false;
        game.Tap((100, 100));
        Assert.Equal(0, TouchEffect.Instance.tapEffect!.ParticleCount);
    }

    [Fact]
    public void OneShotBurstsAreLimitedAndClearThemselvesAway()
    {
        using var game = TestGame.Empty();
        var taps = game.Add(new TapEffect());
        var spawner = game.Add(
            new TouchAnimation { ParticleParentObj = taps.Object, InstParticle = taps.particle, MaxInstParticle = 1 });

        spawner.InstansEffect((0, 0));
        spawner.InstansEffect((0, 0));
        game.Tap((100, 100));
        // Two calls and a tap ask for bursts, yet exactly two emitters may exist. A second later
        // there must be none, so a finished burst has to remove its emitter and not merely stop.
        Assert.Equal(2, Scenes.FindComponents<ParticleEmitter>().Count());

        game.Wait(1);
        Assert.Empty(Scenes.FindComponents<ParticleEmitter>());
    }
}

/*
 * Checks how many particles an emitter has alive over time, that an emitter without particles
 * causes no more drawing, and that particles already emitted are independent of later changes to
 * it.
 */
namespace Morvane.Engine.Tests;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void ItEmitsAtItsRateAndStopsRedrawingOnceAllHaveDied()
    {
        using var world = new TestWorld();
        var emitter = world.Add(new ParticleEmitter { Rate = 10, Duration = 1, Lifetime = 2 });

        // Emission ended after 1 second with about 10 particles, and none has yet reached the age
        // of 2. The last one dies at about 3 seconds, before the 3.5 reached by the next wait.
        world.Wait(1.5f);
        Assert.InRange(emitter.ParticleCount, 9, 10);

        world.Wait(2);
        var drawn = world.Host.FramesDrawn;
        world.Step(5);
        Assert.Equal((0, drawn), (emitter.ParticleCount, world.Host.FramesDrawn));
    }

    [Fact]
    public void AParticleKeepsItsColourAndCourseWhenTheEmitterChanges()
    {
        using var world = new TestWorld();
        var emitter = world.Add(new ParticleEmitter
        {
            Burst = 1,
            Lifetime = 4,
            StartSize = 100,
            StartColor = new Color(1, 0, 0),
            StartSpeed = 200,
            Direction = 90,
            LeavesParticlesBehind = true,
        });

        (emitter.StartColor, emitter.Object.Position) = (Color.White, (500, 0));
        world.Wait(1);

        // In one second the particle rises 200 units from where the emitter first was. White would
        // show green as well, and following the emitter would put the particle at x = 500.
        Assert.True(world.PixelAt((0, 200)) is { Red: > 200, Green: 0 });
    }
}

namespace Morvane.Game;

/// <summary>The look of a tap: a small burst of lantern sparks.</summary>
public static class TapSparks
{
    public const string TemplatePath = "Effect/TapSparks";

    /// <summary>An emitter that waits to be played, and can be moved from tap to tap.</summary>
    public static SceneObject Build(out ParticleEmitter sparks) =>
        new SceneObject(nameof(TapSparks)).With(
            new ParticleEmitter
            {
                PlaysOnEnable = false,
                LeavesParticlesBehind = true,
                Burst = 14,
                Duration = 0,
                Lifetime = (0.35f, 0.65f),
                StartSize = (22, 46),
                StartColor = Color.Hex(0xf2c46b),
                StartSpeed = (120, 460),
                Drag = 5,
                Acceleration = (0, 160),
                EndScale = 0.3f,
                Fade = (0, 0.6f),
                Additive = true,
            },
            out sparks);

    /// <summary>One burst that removes itself, for <see cref="TapEffect"/> and <see cref="TouchAnimation"/>.</summary>
    [Template(TemplatePath)]
    private static SceneObject BuildOneShot()
    {
        var burst = Build(out var sparks);
        sparks.PlaysOnEnable = true;
        burst.Layer = Layers.UIFront;
        return burst.With(new RenderFrontThanUI()).With(new ShurikenParticle());
    }
}

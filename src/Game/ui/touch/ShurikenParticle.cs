namespace Morvane.Game;

/// <summary>Destroys its object once the particles there have died out.</summary>
public sealed class ShurikenParticle : Component
{
    private ParticleEmitter? ThisParticle;

    protected override void OnCreate() => ThisParticle = Get<ParticleEmitter>();

    protected override void OnUpdate()
    {
        if (ThisParticle?.ParticleCount == 0)
        {
            Object.Destroy();
        }
    }
}

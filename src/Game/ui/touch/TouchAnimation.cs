/*
 * Each request drafts the template, scales and places it, and spawns it under a shared parent,
 * unless that parent is full.
 */
namespace Morvane.Game;

/// <summary>Makes particle objects on request, up to a limit.</summary>
public sealed class TouchAnimation : Component
{
    private const float EffectScale = 10;

    public int MaxInstParticle { get; set; } = 5;
    public required SceneObject ParticleParentObj { get; set; }
    public required Template InstParticle { get; set; }
    public SceneObject? TempParticle { get; private set; }

    /// <param name="origin">In world space.</param>
    public void InstansEffect(Vec2 origin)
    {
        // The parent's children are the count, whatever made them: with a limit of 5, a sixth
        // request does nothing until one of them goes.
        if (ParticleParentObj.Children.Count < MaxInstParticle)
        {
            TempParticle = InstParticle.Draft();
            TempParticle.LocalScale = Vec2.One * EffectScale;
            TempParticle.LocalPosition = ParticleParentObj.ToLocal(origin);
            TempParticle.Spawn(ParticleParentObj);
        }
    }

    public void objDestroy() => TempParticle?.Destroy();
}

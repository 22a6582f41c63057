namespace Morvane.Game;

/// <summary>Sends a camera's picture through the materials of several effects, as they stand, without updating them.</summary>
public sealed class AfterEffectsMod : MaterialFilter
{
    public EffectBase[] effects { get; set => SetVisible(ref field, value); } = [];

    protected override IEnumerable<Material> Materials => effects.Select(effect => effect.material).OfType<Material>();
}

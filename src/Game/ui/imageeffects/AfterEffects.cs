namespace Morvane.Game;

/// <summary>Sends a camera's picture through several materials in turn.</summary>
public sealed class AfterEffects : MaterialFilter
{
    public Material[] effectMats { get; set => SetVisible(ref field, value); } = [];

    protected override IEnumerable<Material> Materials => effectMats;
}

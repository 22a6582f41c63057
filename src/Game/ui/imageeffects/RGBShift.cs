namespace Morvane.Game;

/// <summary>Pulls the picture's red and blue apart.</summary>
public sealed class RGBShift : EffectBase
{
    public const string ShaderName = "Custom/RGBShift";

    public RGBShift() => shaderName = ShaderName;

    /// <summary>As a fraction of the picture.</summary>
    public float amount { get; set => SetVisible(ref field, value); } = 0.005f;

    /// <summary>In radians.</summary>
    public float angle { get; set => SetVisible(ref field, value); }

    public override void UpdateParams()
    {
        material?.SetFloat("amount", amount);
        material?.SetFloat("angle", angle);
    }
}

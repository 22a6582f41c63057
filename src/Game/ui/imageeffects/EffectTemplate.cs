namespace Morvane.Game;

/// <summary>The colour shift with parameters that reach the material when they are set, as a chain of effects needs.</summary>
public sealed class EffectTemplate : EffectBase
{
    public EffectTemplate() => shaderName = RGBShift.ShaderName;

    public float amount
    {
        get;
        set
        {
            field = value;
            material?.SetFloat("amount", value);
        }
    } = 0.005f;

    public float angle
    {
        get;
        set
        {
            field = value;
            material?.SetFloat("angle", value);
        }
    }
}

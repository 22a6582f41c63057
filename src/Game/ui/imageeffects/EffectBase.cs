namespace Morvane.Game;

/// <summary>A camera effect that owns one shader and its material. Without a usable shader it switches itself off.</summary>
public class EffectBase : MaterialFilter
{
    private Material? m_Material;

    /// <summary>The resource to load when no <see cref="shader"/> is assigned.</summary>
    public string shaderName { get; set; } = "";

    public Shader? shader { get; set; }

    public Material? material
    {
        get
        {
            InitShader();
            return m_Material ??= shader is null ? null : new Material(shader);
        }
    }

    protected override IEnumerable<Material> Materials
    {
        get
        {
            if (material is { } current)
            {
                UpdateParams();
                yield return current;
            }
        }
    }

    public virtual void InitShader() => shader ??= shaderName == "" ? null : Resources.Load<Shader>(shaderName);

    /// <summary>Pushes the effect's parameters to its material, before each drawing.</summary>
    public virtual void UpdateParams()
    {
    }

    protected override void OnCreate()
    {
        InitShader();
        Enabled &= shader is not null;
    }

    protected override void OnDisable() => m_Material = null;
}

using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A shader with values for its parameters. A parameter that was not set is 0.</summary>
public sealed class Material(Shader shader)
{
    private readonly Dictionary<string, float> floats = [];

    public Shader Shader => shader;

    public void SetFloat(string name, float value)
    {
        if (floats.GetValueOrDefault(name) != value)
        {
            floats[name] = value;
            World.CurrentOrNull?.Redraw();
        }
    }

    /// <summary>Replaces what the canvas holds with the picture as one of the shader's passes sees it.</summary>
    internal void Draw(SKCanvas canvas, SKRuntimeEffect pass, SKImage source)
    {
        var uniforms = new SKRuntimeEffectUniforms(pass);
        foreach (var name in pass.Uniforms)
        {
            uniforms[name] = name == "size"
                ? (SKRuntimeEffectUniform)new SKSize(source.Width, source.Height)
                : floats.GetValueOrDefault(name);
        }
        using var picture = source.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, FilterPasses.Smooth);
        var children = new SKRuntimeEffectChildren(pass);
        if (children.Contains("source"))
        {
            children["source"] = picture;
        }
        using var program = pass.ToShader(uniforms, children);
        using var paint = new SKPaint { Shader = program, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);
    }
}

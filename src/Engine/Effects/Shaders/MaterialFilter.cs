using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Sends the picture through every pass of some materials. Slow without OpenGL, unlike the built-in filters.</summary>
public abstract class MaterialFilter : ImageFilter
{
    /// <summary>Asked for each drawn frame, in the order in which they apply.</summary>
    protected abstract IEnumerable<Material> Materials { get; }

    protected internal sealed override void Apply(SKCanvas canvas, SKImage source)
    {
        SKImage? result = null;
        foreach (var material in Materials)
        {
            foreach (var pass in material.Shader.Passes)
            {
                using var previous = result;
                result = FilterPasses.Render(
                    canvas, source.Width, source.Height, target => material.Draw(target, pass, previous ?? source));
            }
        }
        if (result is not null)
        {
            FilterPasses.Stretch(canvas, result, source, blend: SKBlendMode.Src);
            result.Dispose();
        }
    }
}

using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Rings run outwards over the picture as if it lay under water.</summary>
public sealed class WaterDropFilter : ImageFilter
{
    // A warped mesh costs a fraction of a per-pixel program where there is no GPU.
    private const int Columns = 64;
    private const int Rows = 36;
    private const float RingsPerSecond = 1.1f;

    private static readonly ushort[] Triangles =
    [
        .. from row in Enumerable.Range(0, Rows)
           from column in Enumerable.Range(0, Columns)
           from corner in new[] { 0, 1, Columns + 1, 1, Columns + 2, Columns + 1 }
           select (ushort)(row * (Columns + 1) + column + corner),
    ];

    private readonly SKPoint[] corners = new SKPoint[(Columns + 1) * (Rows + 1)];
    private readonly SKPoint[] samples = new SKPoint[(Columns + 1) * (Rows + 1)];
    private float age;

    /// <summary>Where the drop fell: (0, 0) is the middle of the picture and (1, 1) its top right corner.</summary>
    public Vec2 Center { get; set => SetVisible(ref field, value); }

    /// <summary>0.3 is a strong ripple.</summary>
    public float WaveIntensity { get; set => SetVisible(ref field, value); } = 0.2f;

    /// <summary>How many rings lie between the middle and the side of the picture.</summary>
    public int Waves { get; set => SetVisible(ref field, value); } = 3;

    protected internal override bool IsNeutral => WaveIntensity == 0;

    protected internal override void Apply(SKCanvas canvas, SKImage source)
    {
        var half = new Vec2(source.Width, source.Height) / 2;
        var origin = half + half * new Vec2(Center.X, -Center.Y);
        for (var i = 0; i < corners.Length; i++)
        {
            var at = new Vec2(i % (Columns + 1) * source.Width / (float)Columns, i / (Columns + 1) * source.Height / (float)Rows);
            var distance = Vec2.Distance(at, origin) / half.X;
            var wave = MathF.Sin((distance * Waves - age * RingsPerSecond) * MathF.Tau);
            var sample = at + (at - origin) * (wave * WaveIntensity * 0.12f / (distance + 0.15f));
            (corners[i], samples[i]) = (new SKPoint(at.X, at.Y), new SKPoint(sample.X, sample.Y));
        }
        using var picture = source.ToShader(SKShaderTileMode.Mirror, SKShaderTileMode.Mirror, FilterPasses.Smooth);
        using var paint = new SKPaint { Shader = picture };
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, samples, null, Triangles);
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
    }

    protected override void OnEnable() => age = 0;

    protected override void OnUpdate()
    {
        if (!IsNeutral)
        {
            SetVisible(ref age, age + Time.Delta);
        }
    }
}

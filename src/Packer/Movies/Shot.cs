namespace Morvane.Packer;

/// <summary>A stretch of a movie. It dissolves in, over the shot before it or out of black, during its first seconds.</summary>
internal sealed record Shot(float Start, float Seconds, float Fade)
{
    public List<Layer> Layers { get; } = [];

    public float End => Start + Seconds;
}

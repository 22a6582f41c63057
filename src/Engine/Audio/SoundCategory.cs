namespace Morvane.Engine;

/// <summary>A group of sounds under one volume, such as all music.</summary>
public sealed class SoundCategory
{
    internal SoundCategory(string name)
    {
        Name = name;
    }

    public string Name { get; }

    /// <summary>From 0 to 1; it multiplies the volume of every sound of the category, playing ones included.</summary>
    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;
}

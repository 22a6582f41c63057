namespace Morvane.Engine;

/// <summary>A clip registered under a name, with the way it is played from now on.</summary>
public sealed class SoundItem(string name, SoundClip clip, SoundCategory? category)
{
    public string Name { get; } = name;

    public SoundClip Clip { get; } = clip;

    public SoundCategory? Category { get; } = category;

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;
}

namespace Morvane.Engine;

/// <summary>Where one player stands in one clip. A negative speed plays backward, and 0 holds it.</summary>
public sealed class ClipPlayback(Clip clip)
{
    public Clip Clip { get; } = clip;

    public float Speed { get; set; } = 1;

    public float Time { get; set => field = Math.Clamp(value, 0, Clip.Length); }

    public float Length => Clip.Length;
}

namespace Morvane.Engine;

public sealed partial class Sprite
{
    /// <summary>
    /// The alpha at a point given in canvas units from the bottom left; null when the pixels cannot be read. It is read from
    /// the pixels as they are shown, which may be reduced.
    /// </summary>
    public float? AlphaAt(Vec2 point)
    {
        using var map = (pixels is { IsTextureBacked: false } decoded ? decoded : PixelsFor(0, gpu: null)).PeekPixels();
        return map?.GetPixelColor(
            Math.Clamp((int)(point.X * map.Width / Size.X), 0, map.Width - 1),
            Math.Clamp(map.Height - 1 - (int)(point.Y * map.Height / Size.Y), 0, map.Height - 1)).Alpha / 255f;
    }
}

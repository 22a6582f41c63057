namespace Morvane.Engine;

public sealed partial class Sprite
{
    /// <summary>The alpha at a point given in canvas units from the bottom left; null when the pixels cannot be read.</summary>
    public float? AlphaAt(Vec2 point)
    {
        using var map = Pixels.PeekPixels();
        return map?.GetPixelColor(
            Math.Clamp((int)(point.X * Density), 0, map.Width - 1),
            Math.Clamp(map.Height - 1 - (int)(point.Y * Density), 0, map.Height - 1)).Alpha / 255f;
    }
}

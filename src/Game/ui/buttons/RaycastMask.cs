namespace Morvane.Game;

/// <summary>Lets taps pass through the transparent pixels of the image on its object.</summary>
public sealed class RaycastMask : Component, ITapFilter
{
    public bool IsRaycastLocationValid(Vec2 screenPoint, Camera? camera) =>
        Admits(Object.ToLocal(Camera.ScreenToWorld(camera, screenPoint)));

    public bool Admits(Vec2 point)
    {
        if (Get<Image>() is not { Sprite: { } sprite, Border: var border })
        {
            return false;
        }
        var fromCorner = point - Object.Rect.Min;
        var alpha = sprite.AlphaAt((
            OnSprite(fromCorner.X, Object.Size.X, sprite.Size.X, border.Left, border.Right),
            OnSprite(fromCorner.Y, Object.Size.Y, sprite.Size.Y, border.Bottom, border.Top)));
        if (alpha is null)
        {
            Log.Error("Mask texture not readable, set your sprite to Texture Type 'Advanced' and check 'Read/Write Enabled'");
            Remove();
        }
        return alpha > 0;
    }

    /// <summary>Undoes the stretch along one axis; the borders at its two ends are not stretched.</summary>
    private static float OnSprite(float position, float length, float spriteLength, float near, float far) =>
        position < near ? position
        : position > length - far ? spriteLength - (length - position)
        : near + (position - near) / (length - near - far) * (spriteLength - near - far);
}

namespace Morvane.Game;

/// <summary>A free-standing picture from an atlas, which is always as large as its sprite.</summary>
public sealed class UIAtlasSprite : AtlasPicker
{
    protected override void Show(Sprite? sprite, bool nativeSize)
    {
        GetImage.Sprite = sprite;
        Object.Size = sprite?.Size ?? Vec2.Zero;
    }
}

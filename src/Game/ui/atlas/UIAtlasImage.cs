namespace Morvane.Game;

/// <summary>An interface picture from an atlas, which keeps its rectangle unless asked to take the sprite's size.</summary>
public sealed class UIAtlasImage : AtlasPicker
{
    protected override void Show(Sprite? sprite, bool nativeSize)
    {
        GetImage.Sprite = sprite;
        if (nativeSize)
        {
            GetImage.SetNativeSize();
        }
    }
}

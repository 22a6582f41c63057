namespace Morvane.Game;

/// <summary>Gives the <see cref="Image"/> on its object a sprite from an atlas, by name or by position.</summary>
public abstract class AtlasPicker : Component
{
    public AtlasData? Atlas;

    /// <summary>The sprite that <see cref="UpdateSeletedImage"/> shows.</summary>
    public string mSpriteName = "";

    public bool AutoSetNativeSize = true;

    private int mCurrentSpriteIndex;

    /// <summary>Setting it chooses the sprite for <see cref="UpdateSeletedImage"/>; the picture stays until then.</summary>
    public int CurrentSpriteIndex
    {
        get => mCurrentSpriteIndex;
        set
        {
            mCurrentSpriteIndex = value;
            mSpriteName = Atlas?.mListSpriteName.ElementAtOrDefault(value) ?? mSpriteName;
        }
    }

    public Image GetImage => Object.Require<Image>();

    /// <summary>Changes nothing when the atlas has no such sprite.</summary>
    public void SetImage(string name, bool SetNativeSizeFlg = false)
    {
        if (Atlas?.GetSpriteFromName(name) is { } sprite)
        {
            Show(sprite, SetNativeSizeFlg);
            UpdateCurrentIndex();
        }
    }

    public void UpdateSeletedImage(bool force = false)
    {
        if (Atlas is not null)
        {
            Show(Atlas.GetSpriteFromName(mSpriteName), force || AutoSetNativeSize);
        }
    }

    public void UpdateCurrentIndex()
    {
        if (GetImage.Sprite is { } sprite && Atlas?.GetIndexByName(sprite.Name) is int index and >= 0)
        {
            mCurrentSpriteIndex = index;
        }
    }

    public string[] GetListImage() => Atlas?.GetListSpritesName() ?? [];

    protected abstract void Show(Sprite? sprite, bool nativeSize);
}

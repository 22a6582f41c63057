namespace Morvane.Game;

/// <summary>Where the gallery's content lies: each of its bundles holds one folder, "Gallery/" and the bundle's name.</summary>
public static class GalleryContent
{
    public const string MainBundle = "gallery_main";

    public static Sprite? Picture(string bundle, string name) =>
        AssetBundleLoader.Load_Sprite(bundle, $"Gallery/{bundle}/{name}");

    public static SpriteAtlas? Atlas(string bundle) =>
        AssetBundleLoader.Load<SpriteAtlas>(bundle, $"Gallery/{bundle}/{bundle}_all");

    /// <summary>A picture that the atlas must hold.</summary>
    public static Sprite? Pick(this SpriteAtlas? atlas, string name)
    {
        var sprite = atlas?.GetSprite(name);
        if (sprite is null)
        {
            Log.Error($"The gallery's atlases have no picture \"{name}\".");
        }
        return sprite;
    }

    /// <summary>Shows a picture, at its own size, in the image at that path.</summary>
    public static void ShowPicture(this SceneObject root, string path, Sprite? sprite)
    {
        var image = root.Part<Image>(path);
        image.Show(sprite);
        image.SetNativeSize();
    }
}

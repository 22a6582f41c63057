/*
 * Turns a picture file into a sprite, taking its density from the file's ending, and encodes a
 * sprite's pixels as PNG.
 */
using SkiaSharp;

namespace Morvane.Engine;

public sealed partial class Sprite : IAsset<Sprite>
{
    public static IReadOnlyList<string> Extensions { get; } = ["@2x.png", "@2x.webp", ".png", ".webp", ".jpg"];

    public static Sprite Read(AssetFile file) =>
        Decode(file.Name, file.ReadBytes(), density: file.Extension.StartsWith("@2x", StringComparison.Ordinal) ? 2 : 1)
        ?? throw new InvalidDataException("it is not a PNG, WebP or JPEG picture that can be decoded.");

    public byte[] EncodePng()
    {
        using var png = Pixels.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }
}

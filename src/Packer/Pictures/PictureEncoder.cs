using SkiaSharp;

namespace Morvane.Packer;

/// <summary>Chooses a picture's file format: exact PNG for small ones, and far smaller WebP for backgrounds and figures.</summary>
static class PictureEncoder
{
    const int LargestPng = 512 * 512;
    const int WebpQuality = 90;

    public static Conversion Plan(Picture picture) => new(picture.Key, () =>
    {
        var format = picture.Format ?? (picture.Pixels.Width * picture.Pixels.Height > LargestPng ? "webp" : "png");
        var density = picture.Scale == 1 ? "" : FormattableString.Invariant($"@{picture.Scale}x");
        using var image = picture.Draw();
        using var data = image.Encode(format == "png" ? SKEncodedImageFormat.Png : SKEncodedImageFormat.Webp, WebpQuality);
        return [($"{picture.Name}{density}.{format}", data.ToArray())];
    });
}

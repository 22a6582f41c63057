using SkiaSharp;

namespace Morvane.Packer;

/// <summary>
/// Chooses a picture's file format: exact PNG for small ones, and far smaller WebP for backgrounds and figures.
/// </summary>
internal static class PictureEncoder
{
    private const int LargestPng = 512 * 512;
    private const int LossyQuality = 90;

    public static Conversion Plan(Picture picture) => new(picture.Key, () =>
    {
        var format = picture.Format ?? (picture.Pixels.Width * picture.Pixels.Height > LargestPng ? "webp" : "png");
        var density = picture.Scale == 1 ? "" : FormattableString.Invariant($"@{picture.Scale}x");
        using var image = picture.Draw();
        var encoding = format switch
        {
            "png" => SKEncodedImageFormat.Png,
            "jpg" => SKEncodedImageFormat.Jpeg,
            _ => SKEncodedImageFormat.Webp,
        };
        using var data = image.Encode(encoding, LossyQuality);
        return [($"{picture.Name}{density}.{format}", data.ToArray())];
    });
}

namespace Morvane.Game;

/// <summary>The expressions that a figure steps through in the gallery. It is first shown with the first.</summary>
public sealed class SO_GalleryFaceData : DataAsset<SO_GalleryFaceData>
{
    public const string Folder = "Gallery/GalleryFaceData/";

    public List<GalleryFaceData> FaceData { get; init; } = [];

    /// <summary>A face animation and a mouth animation. The mouth "" or "-" leaves the mouth as it is.</summary>
    public sealed record GalleryFaceData(string Face, string Mouth);
}

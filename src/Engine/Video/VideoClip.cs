namespace Morvane.Engine;

/// <summary>A movie file among the resources or in a bundle.</summary>
public sealed class VideoClip : IAsset<VideoClip>
{
    private VideoClip(AssetFile file)
    {
        Name = file.Name;
        DiskPath = file.DiskPath;
        Bytes = DiskPath is null ? file.ReadBytes() : [];
    }

    public static IReadOnlyList<string> Extensions { get; } = [".mp4"];

    public string Name { get; }

    /// <summary>Null for a clip from a bundle, which is held in <see cref="Bytes"/>.</summary>
    internal string? DiskPath { get; }

    internal byte[] Bytes { get; }

    public static VideoClip Read(AssetFile file) => new(file);
}

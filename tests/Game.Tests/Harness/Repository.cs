using Morvane.Packer;

namespace Morvane.Game.Tests;

/// <summary>The checkout that the tests run in, and its content, packed once for all of them.</summary>
internal static class Repository
{
    private static readonly Lazy<string> Packed = new(Pack);

    public static string Root => FindRoot(new DirectoryInfo(AppContext.BaseDirectory));

    public static string Assets => Path.Combine(Root, "assets");

    public static string PackedContent => Packed.Value;

    private static string Pack()
    {
        var folder = Path.Combine(Root, "artifacts", "content");
        ContentPacker.Pack(Assets, folder);
        return folder;
    }

    private static string FindRoot(DirectoryInfo folder) =>
        File.Exists(Path.Combine(folder.FullName, "Morvane.slnx")) ? folder.FullName : FindRoot(folder.Parent!);
}

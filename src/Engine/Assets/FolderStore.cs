namespace Morvane.Engine;

/// <summary>Assets that lie loose in a folder. The folder is listed once, and may be missing.</summary>
internal sealed class FolderStore(string folder) : AssetStore(folder, List(folder))
{
    public override byte[] Read(string entry) => File.ReadAllBytes(Path.Combine(Location, entry));

    private static IEnumerable<string> List(string folder) => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file).Replace(Path.DirectorySeparatorChar, '/'))
        : [];
}

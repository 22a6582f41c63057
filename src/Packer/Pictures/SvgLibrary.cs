using System.Collections.Concurrent;

namespace Morvane.Packer;

/// <summary>Every SVG file below the assets folder, each read once however many drawings borrow from it.</summary>
internal sealed class SvgLibrary(string assetsFolder)
{
    private readonly ConcurrentDictionary<string, Lazy<SvgFile>> files = [];

    public SvgFile Open(string path) => files.GetOrAdd(Path.GetFullPath(path), full => new(() => new SvgFile(full, this))).Value;

    /// <summary>Finds a file named from the assets folder ("parts/gate.svg") or from the file that names it.</summary>
    public string? Locate(string reference, string namedIn) =>
        new[] { assetsFolder, Path.GetDirectoryName(namedIn)! }.Select(folder => Path.Combine(folder, reference))
            .FirstOrDefault(File.Exists);
}

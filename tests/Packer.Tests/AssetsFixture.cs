/*
 * Gives a test its own temporary root, with the assets, the packed content and the cache as
 * folders side by side. Write and Draw fill the assets, Pack runs the packer over them, and Output
 * and Picture lead to the results. Disposing deletes the root with all it holds.
 */
using SkiaSharp;

namespace Morvane.Packer.Tests;

/// <summary>A throw-away assets folder with its own output and cache.</summary>
internal sealed class AssetsFixture : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("morvane-packer-");

    public string Source(string path) => Path.Combine(root.FullName, "assets", path);

    public string Output(string path) => Path.Combine(root.FullName, "content", path);

    /// <summary>A place of its own beside the assets, such as another output.</summary>
    public string Beside(string name) => Path.Combine(root.FullName, name);

    public void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Source(path))!);
        File.WriteAllText(Source(path), text);
    }

    public void Draw(string path, string body, string attributes = "viewBox='0 0 20 10'") =>
        Write(path, $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>\n{body}\n</svg>");

    /// <summary>
    /// The cache folder stays the same from call to call, so a second run can build on the first.
    /// </summary>
    public PackResult Pack(BundleDelivery bundles = BundleDelivery.Server, Action<string>? notice = null) => ContentPacker.Pack(
        Source(""), Output(""),
        new PackOptions { Bundles = bundles, CacheFolder = Path.Combine(root.FullName, "cache"), Notice = notice });

    public SKBitmap Picture(string path) => SKBitmap.Decode(File.ReadAllBytes(Output(path)));

    public void Dispose() => root.Delete(recursive: true);
}

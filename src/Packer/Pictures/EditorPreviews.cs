using SkiaSharp;

namespace Morvane.Packer;

/// <summary>
/// The PNGs that let a map editor show a room's pictures, drawn beside their SVGs. Each folder's previews are listed in a
/// ".gitignore" of its own, which keeps them out of both the repository and the packed content.
/// </summary>
public static class EditorPreviews
{
    private const string ListName = ".gitignore";
    private static readonly string[] MapBundles = ["bundles/bg", "bundles/zmbg"];

    /// <summary>Returns how many it drew.</summary>
    public static int Draw(string assetsFolder)
    {
        var files = MapBundles.SelectMany(bundle => Folders.Files(Path.Combine(assetsFolder, bundle))).ToList();
        files.FindAll(IsPreview).ForEach(stale => stale.Delete());

        var library = new SvgLibrary(assetsFolder);
        var previews = files.Where(file => file.Extension == ".svg")
            .SelectMany(svg => library.Open(svg.FullName).Pictures()
                .Select(picture => (File: new FileInfo(Path.Combine(svg.DirectoryName!, picture.Name + ".png")), picture)))
            .Where(preview => !preview.File.Exists)
            .ToList();
        foreach (var folder in previews.GroupBy(preview => preview.File.DirectoryName!, preview => "/" + preview.File.Name))
        {
            Directory.CreateDirectory(folder.Key);
            File.WriteAllLines(Path.Combine(folder.Key, ListName), folder.Prepend("/" + ListName));
        }

        // A map's pixels are canvas units, whatever density the game gets.
        previews.AsParallel().ForAll(preview => Save(preview.picture with { Scale = 1 }, preview.File.FullName));
        return previews.Count;
    }

    internal static bool IsPreview(FileInfo file)
    {
        string list = Path.Combine(file.DirectoryName!, ListName);
        return file.Extension == ".png" && File.Exists(list) && File.ReadLines(list).Contains("/" + file.Name);
    }

    internal static void Save(Picture picture, string path)
    {
        using var image = picture.Draw();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}

namespace Morvane.Packer;

/// <summary>Folder listings that are the same on every platform.</summary>
internal static class Folders
{
    /// <summary>Every file below the folder except hidden ones, in a fixed order; none when the folder is absent.</summary>
    public static IEnumerable<FileInfo> Files(string folder) => !Directory.Exists(folder)
        ? []
        : new DirectoryInfo(folder).EnumerateFiles("*", new EnumerationOptions { RecurseSubdirectories = true })
            .Where(file => !file.Name.StartsWith('.'))
            .OrderBy(file => file.FullName, StringComparer.Ordinal);

    public static string Relative(string folder, string path) => Path.GetRelativePath(folder, path).Replace('\\', '/');
}

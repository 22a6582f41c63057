namespace Morvane.Engine;

/// <summary>Downloaded bundles, kept in the data folder by name and version. Only whole, undamaged files get in.</summary>
public static class BundleCache
{
    /// <summary>How an error begins when the device refused to store a bundle.</summary>
    public const string CannotWrite = "Unable to write data";

    public static string Folder => Path.Combine(World.Current.Host.App.DataFolder, "bundles");

    /// <summary>A bundle's name becomes a file name, so it must not be able to lead to another folder.</summary>
    public static bool IsValidName(string name) =>
        name.Trim('.', ' ').Length > 0 && !name.Contains("..") && name.IndexOfAny(['/', '\\', ':', '\0']) < 0;

    /// <summary>The most that a download of a bundle of unknown size may bring.</summary>
    public const long LargestUnknownBundle = 1L << 30;

    /// <summary>Opens the cached copy of this name and version, downloading it first if there is none.</summary>
    /// <param name="size">The bundle's size where it is known; a download that brings more fails.</param>
    public static BundleRequest Request(string url, string name, int version, long? size = null) =>
        new(url, Path.Combine(FolderOf(name), $"{version}.zip"), size ?? LargestUnknownBundle);

    /// <summary>Removes every cached version of a bundle.</summary>
    public static void Remove(string name)
    {
        var folder = FolderOf(name);
        try
        {
            if (Directory.Exists(folder))
            {
                Directory.Delete(folder, recursive: true);
            }
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            Log.Error($"Cannot remove {folder}: {error.Message}");
        }
    }

    private static string FolderOf(string name) => IsValidName(name)
        ? Path.Combine(Folder, name)
        : throw new ArgumentException($"\"{name}\" is not a bundle name.", nameof(name));
}

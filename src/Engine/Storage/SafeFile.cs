namespace Morvane.Engine;

/// <summary>File operations that survive a crash half-way and names that come from outside.</summary>
public static class SafeFile
{
    /// <summary>
    /// Replaces a file in one step, making its folder if need be: a reader finds the old content or the new, never a mix.
    /// The old content moves to <paramref name="backupPath"/> when that is given.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        using (var stream = File.Create(draft))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        if (backupPath != null && File.Exists(path))
        {
            File.Replace(draft, path, backupPath);
        }
        else
        {
            File.Move(draft, path, overwrite: true);
        }
    }

    /// <summary>The full path of a name below a folder, or null when the name would lead anywhere else.</summary>
    public static string? PathInside(string folder, string name)
    {
        if (name.Contains('\0'))
        {
            return null;
        }
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name.Replace('\\', '/'), root);
        return path.Length > root.Length && path.StartsWith(root, StringComparison.Ordinal) ? path : null;
    }

    /// <summary>Whether the file system refused something, as opposed to a mistake in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}

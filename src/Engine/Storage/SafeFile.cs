namespace Morvane.Engine;

/// <summary>File operations that survive a crash half-way and names that come from outside.</summary>
public static class SafeFile
{
    // The error numbers that IOException carries: Linux's errno, or Windows' error code.
    private const int NoSpace = 28, ReadOnlyFileSystem = 30, OverQuota = 122, WindowsHandleDiskFull = 39, WindowsDiskFull = 112;

    /// <summary>
    /// Replaces a file in one step, making its folder if need be: a reader finds the old content or the new, never a mix.
    /// The old content moves to <paramref name="backupPath"/> when that is given.
    /// </summary>
    /// <param name="ownerOnly">Whether only the user who runs the program may read or change the new file (on Unix).</param>
    public static void Write(string path, ReadOnlySpan<byte> content, string? backupPath = null, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var draft = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.ReadWrite, Share = FileShare.None };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            // A draft that a killed run left keeps the rights that it was made with.
            File.Delete(draft);
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            using var stream = new FileStream(draft, options);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            // On a full disk, half a draft would take room that the next try needs.
            File.Delete(draft);
            throw;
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

    /// <summary>
    /// Moves a damaged file out of the way, to be rescued by hand, under the first free name of the form "name.damaged",
    /// "name.damaged-2" and so on, so that a later damage keeps the earlier file too.
    /// </summary>
    /// <returns>Where it is now.</returns>
    public static string SetAside(string file)
    {
        var aside = file + ".damaged";
        for (var number = 2; Path.Exists(aside); number++)
        {
            aside = $"{file}.damaged-{number}";
        }

        File.Move(file, aside);
        return aside;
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

    /// <summary>Why the file system refused to write in a folder, in words for the player that name the folder.</summary>
    public static string Explain(Exception error, string folder) =>
        (error, error.HResult & 0xFFFF) switch
        {
            (UnauthorizedAccessException, _) or (IOException, ReadOnlyFileSystem) =>
                $"The folder {folder} does not let the game change its files. It may be read-only, or belong to another user.",
            (IOException, NoSpace or OverQuota or WindowsDiskFull or WindowsHandleDiskFull) =>
                $"The disk that holds the folder {folder} is full.",
            // The system's own words may be in another language or name its internals; the log has them.
            _ => $"The game cannot write its files in the folder {folder}.",
        };

    /// <summary>Whether the file system refused something, as opposed to a mistake in the program.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;
}

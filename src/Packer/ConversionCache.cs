namespace Morvane.Packer;

/// <summary>Keeps each conversion's files in a folder named by its key. Several processes may use it at once.</summary>
internal sealed class ConversionCache(string folder)
{
    private static readonly TimeSpan KeptUnused = TimeSpan.FromDays(14);

    public bool Holds(Conversion conversion) => Directory.Exists(EntryOf(conversion));

    public void Fill(Conversion conversion)
    {
        var files = conversion.Run();
        var draft = Directory.CreateDirectory(Path.Combine(folder, $"draft-{Guid.NewGuid():N}")).FullName;
        foreach (var (name, bytes) in files)
        {
            var file = new FileInfo(Path.Combine(draft, name));
            file.Directory!.Create();
            File.WriteAllBytes(file.FullName, bytes);
        }

        try
        {
            Directory.Move(draft, EntryOf(conversion));
        }
        catch (IOException) when (Holds(conversion))
        {
            // Another run finished the same work first.
            Directory.Delete(draft, recursive: true);
        }
    }

    public IEnumerable<(string Name, OutputFile File)> Read(Conversion conversion)
    {
        var entry = EntryOf(conversion);
        Directory.SetLastWriteTimeUtc(entry, DateTime.UtcNow);
        // An entry never changes once it is filled, so a file's path names its content without reading it.
        return Folders.Files(entry).Select(file =>
            (Folders.Relative(entry, file.FullName), OutputFile.CopyOf(file.FullName, Fingerprint.Of(file.FullName))));
    }

    public void DropUnused()
    {
        foreach (var entry in Directory.CreateDirectory(folder).EnumerateDirectories())
        {
            if (DateTime.UtcNow - entry.LastWriteTimeUtc > KeptUnused && MovedAside(entry))
            {
                entry.Delete(recursive: true);
            }
        }
    }

    /// <summary>
    /// Gives the entry a name of this run's own, so that of the runs that drop it at once only one deletes it. One that is
    /// stopped meanwhile leaves it under that name, as old as it was, for the next run to drop.
    /// </summary>
    private bool MovedAside(DirectoryInfo entry)
    {
        try
        {
            entry.MoveTo(Path.Combine(folder, $"dropped-{Guid.NewGuid():N}"));
            return true;
        }
        catch (DirectoryNotFoundException)
        {
            // Another run took it first.
            return false;
        }
    }

    private string EntryOf(Conversion conversion) => Path.Combine(folder, Fingerprint.Of(Fingerprint.Packer, conversion.Key));
}

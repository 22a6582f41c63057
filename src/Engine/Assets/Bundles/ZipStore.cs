using System.IO.Compression;
using System.IO.Hashing;

namespace Morvane.Engine;

/// <summary>Assets inside a zip file, read in place.</summary>
internal sealed class ZipStore : AssetStore, IDisposable
{
    private ZipArchive? archive;

    private ZipStore(string path, ZipArchive archive)
        : base(path, archive.Entries.Where(entry => entry.Name.Length > 0).Select(entry => entry.FullName))
    {
        this.archive = archive;
    }

    /// <inheritdoc cref="Verify"/>
    public static ZipStore Open(string path) =>
        new(path, Verify(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete)));

    /// <summary>Opens a zip and checks every entry, so that damage shows now and not in the middle of a scene.</summary>
    /// <exception cref="InvalidDataException">It is not a zip, or is damaged.</exception>
    public static ZipArchive Verify(Stream zip)
    {
        try
        {
            var archive = new ZipArchive(zip, ZipArchiveMode.Read);
            return archive.Entries.FirstOrDefault(IsDamaged) is { } entry
                ? throw new InvalidDataException($"The entry {entry.FullName} is damaged.")
                : archive;
        }
        catch (Exception error)
        {
            zip.Dispose();
            // Broken headers also surface as seeks out of range and the like.
            throw error as InvalidDataException ?? new InvalidDataException(error.Message, error);
        }
    }

    public override byte[] Read(string entry)
    {
        var source = archive?.GetEntry(entry) ?? throw new IOException("Its bundle has been unloaded.");
        var bytes = new byte[source.Length];
        using var stream = source.Open();
        stream.ReadExactly(bytes);
        return bytes;
    }

    public void Dispose()
    {
        archive?.Dispose();
        archive = null;
    }

    private static bool IsDamaged(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        var crc = new Crc32();
        crc.Append(stream);
        return crc.GetCurrentHashAsUInt32() != entry.Crc32;
    }
}

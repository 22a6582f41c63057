using System.Buffers;
using System.IO.Hashing;
using System.Security.Cryptography;
using System.Text;

namespace Morvane.Packer;

/// <summary>Short names for content: equal input gives an equal name.</summary>
internal static class Fingerprint
{
    /// <summary>Changes with the packer's own code, and so with anything that it might do differently.</summary>
    public static string Packer { get; } = typeof(Fingerprint).Module.ModuleVersionId.ToString();

    public static string Of(params IEnumerable<string> texts) => Hash(Encoding.UTF8.GetBytes(string.Join('\0', texts)));

    /// <summary>
    /// Reads the file a piece at a time, so that a large one costs no more memory than a small one. Every start of the game
    /// reads all of its content so, in a process that has only just begun: the system's SHA-256 is native code, fast from the
    /// first byte, where the other hash would run as code that the runtime has not yet fully compiled.
    /// </summary>
    public static string OfFile(string path)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var piece = ArrayPool<byte>.Shared.Rent(1 << 20);
        try
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 0, FileOptions.SequentialScan);
            for (int read; (read = file.Read(piece)) > 0;)
            {
                hash.AppendData(piece, 0, read);
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(piece);
        }

        return Convert.ToHexStringLower(hash.GetHashAndReset());
    }

    /// <summary>Looks at names, sizes and times only, which is quick enough to do at every launch.</summary>
    public static string OfListing(string folder) =>
        Of(Folders.Files(folder).Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));

    private static string Hash(byte[] data) => Convert.ToHexStringLower(XxHash128.Hash(data));
}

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
    /// Reads the file a piece at a time, so that a large one costs no more memory than a small one, and keeps no buffer
    /// afterwards: every start of the game reads all of its content so, on every core at once. The system's SHA-256 is native
    /// code, fast from the first byte in a process that has only just begun, where the other hash would still be compiling.
    /// </summary>
    public static string OfFile(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 0, FileOptions.SequentialScan);
        return Convert.ToHexStringLower(SHA256.HashData(file));
    }

    /// <summary>Looks at names, sizes and times only, which is quick enough to do at every launch.</summary>
    public static string OfListing(string folder) =>
        Of(Folders.Files(folder).Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));

    private static string Hash(byte[] data) => Convert.ToHexStringLower(XxHash128.Hash(data));
}

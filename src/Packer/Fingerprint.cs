using System.IO.Hashing;
using System.Text;

namespace Morvane.Packer;

/// <summary>Short names for content: equal input gives an equal name.</summary>
internal static class Fingerprint
{
    /// <summary>Changes with the packer's own code, and so with anything that it might do differently.</summary>
    public static string Packer { get; } = typeof(Fingerprint).Module.ModuleVersionId.ToString();

    public static string Of(params IEnumerable<string> texts) => Hash(Encoding.UTF8.GetBytes(string.Join('\0', texts)));

    public static string OfFile(string path) => Hash(File.ReadAllBytes(path));

    /// <summary>Looks at names, sizes and times only, which is quick enough to do at every launch.</summary>
    public static string OfListing(string folder) =>
        Of(Folders.Files(folder).Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));

    private static string Hash(byte[] data) => Convert.ToHexStringLower(XxHash128.Hash(data));
}

using System.IO.Compression;
using System.Text;
using System.Text.RegularExpressions;

namespace Morvane.Game.Tests;

/// <summary>A connection that damages the replies, and the files inside bundles, whose paths match a pattern.</summary>
public sealed class DamagingLine(string pattern, Func<byte[], byte[]> damage)
    : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
{
    public DamagingLine(string pattern, Damage damage, int seed)
        : this(pattern, bytes => damage.DoneTo(bytes, new Random(seed)))
    {
    }

    public bool HasDoneDamage { get; private set; }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var reply = await base.SendAsync(request, cancellationToken);
        if (request.Method != HttpMethod.Head)
        {
            var body = Pass(request.RequestUri!.AbsolutePath, await reply.Content.ReadAsByteArrayAsync(cancellationToken));
            reply.Content = new ByteArrayContent(body);
        }
        return reply;
    }

    private byte[] Pass(string path, byte[] bytes)
    {
        if (Regex.IsMatch(path, pattern, RegexOptions.IgnoreCase))
        {
            HasDoneDamage = true;
            return damage(bytes);
        }
        if (path.EndsWith("/all.csv", StringComparison.Ordinal))
        {
            return WithoutSizes(bytes);
        }
        return bytes is [(byte)'P', (byte)'K', ..] ? PassEntries(bytes) : bytes;
    }

    /// <summary>
    /// The list gives the size of each bundle as it was packed, which a bundle with a damaged file no longer has; without the
    /// sizes, the game takes the bundles as they come, as it does from a list of names and CRCs alone.
    /// </summary>
    private static byte[] WithoutSizes(byte[] list) => Encoding.UTF8.GetBytes(string.Join('\n',
        Encoding.UTF8.GetString(list).Split('\n').Select(line => string.Join(',', line.Split(',').Take(2)))));

    private byte[] PassEntries(byte[] bundle)
    {
        using (ZipArchive source = new(new MemoryStream(bundle)))
        {
            if (!source.Entries.Any(entry => Regex.IsMatch(entry.FullName, pattern, RegexOptions.IgnoreCase)))
            {
                return bundle;
            }
        }

        var result = new MemoryStream();
        using (ZipArchive source = new(new MemoryStream(bundle)), copy = new(result, ZipArchiveMode.Create))
        {
            foreach (var entry in source.Entries)
            {
                using Stream from = entry.Open(), to = copy.CreateEntry(entry.FullName, CompressionLevel.NoCompression).Open();
                var bytes = new byte[entry.Length];
                from.ReadExactly(bytes);
                to.Write(Pass(entry.FullName, bytes));
            }
        }
        return result.ToArray();
    }
}

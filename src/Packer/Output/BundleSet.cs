/*
 * Gathers files by bundle through Add, after which WriteTo writes each bundle's zip and manifest,
 * the list and the version file. Add must be finished before WriteTo, which reads the dictionaries
 * from several threads. Sorted names and a fixed entry time keep a zip's bytes, and so its CRC,
 * from changing between runs with the same content. The delivery decides whether zips or loose
 * files are also put in the streaming or resources area.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Text.Json.Nodes;

namespace Morvane.Packer;

/// <summary>
/// Collects the bundles' files and writes the zips, their manifests, the CRC list and the version file. Each line of the list
/// holds a bundle's name, its CRC and its size in bytes, which is the most that the game lets its download bring.
/// </summary>
internal sealed class BundleSet
{
    private const string Version = "1";
    private const string Platform = "Android";
    private const string Root = "server/AssetBundles";
    private const string Folder = $"{Root}/{Version}/{Platform}";
    private const string AssetFolder = "ResourcesAssetBundle/JP";

    // A real time in the zip would give the same content a new CRC, and every player a needless download.
    private static readonly DateTimeOffset EntryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
    private static readonly string[] WorthCompressing = [".csv", ".tsv", ".txt", ".tmx", ".json", ".html", ".xml"];

    /// <summary>
    /// Ordinal order does not depend on the locale; it sets the order of the list's lines and of
    /// the entries in each zip.
    /// </summary>
    private readonly SortedDictionary<string, SortedDictionary<string, OutputFile>> bundles = new(StringComparer.Ordinal);

    public void Add(string bundle, string path, OutputFile file)
    {
        bundles.TryAdd(bundle, new(StringComparer.Ordinal));
        // Throws when a bundle already has this path; PackRun.Results drops such duplicates
        // beforehand.
        bundles[bundle].Add(path, file);
    }

    public void WriteTo(OutputFolder output, BundleDelivery delivery)
    {
        // The query is lazy: the bundles are written while string.Concat reads it below, and the
        // lines still come out in order of name.
        var lines = bundles.Keys.AsParallel().AsOrdered().Select(name =>
        {
            var (crc, size) = Write(name, output, delivery);
            return $"{name},{crc},{size}\n";
        });
        var list = OutputFile.OfText(string.Concat(lines));
        output.Put($"{Folder}/all.csv", list);

        var appVersion = typeof(BundleSet).Assembly.GetName().Version!.ToString(3);
        var versions = new JsonObject { [appVersion] = new JsonObject { [Platform] = Version } };
        output.Put($"{Root}/version.json", OutputFile.OfText(versions.ToJsonString()));

        if (delivery == BundleDelivery.Streaming)
        {
            output.Put("streaming/all.csv", list);
        }
        else if (delivery == BundleDelivery.Resources)
        {
            // The bundle's name is not part of these paths, so when two bundles hold the same
            // path, the file of the first bundle by name is taken.
            foreach (var (path, file) in bundles.Values.SelectMany(files => files).DistinctBy(file => file.Key))
            {
                output.Put($"resources/{AssetFolder}/{path}", file);
            }
        }
    }

    private (uint Crc, long Size) Write(string name, OutputFolder output, BundleDelivery delivery)
    {
        var files = bundles[name];
        // The identity comes from paths and the files' own identities, so an unchanged bundle is
        // recognised without being zipped.
        var zip = new OutputFile(
            Fingerprint.Of(files.Select(file => $"{file.Key} {file.Value.Identity}")), target => Zip(files, target));
        output.Put($"{Folder}/{name}", zip);
        if (delivery == BundleDelivery.Streaming)
        {
            output.Put($"streaming/{name}", zip);
        }

        // Read back from disk, because Put may have kept the zip of an earlier run and written
        // nothing; this has to follow Put.
        var bytes = File.ReadAllBytes(output.PathOf($"{Folder}/{name}"));
        var crc = Crc32.HashToUInt32(bytes);
        var assets = string.Concat(files.Keys.Select(path => $"- {EntryName(path)}\n"));
        output.Put($"{Folder}/{name}.manifest", OutputFile.OfText($"CRC: {crc}\nAssets:\n{assets}"));
        return (crc, bytes.LongLength);
    }

    private static void Zip(SortedDictionary<string, OutputFile> files, Stream target)
    {
        // The archive writes its directory when it is disposed, while the stream stays open for
        // the caller, who owns it.
        using var archive = new ZipArchive(target, ZipArchiveMode.Create, leaveOpen: true);
        foreach (var (path, file) in files)
        {
            var level = WorthCompressing.Contains(Path.GetExtension(path))
                ? CompressionLevel.Optimal
                : CompressionLevel.NoCompression;
            var entry = archive.CreateEntry(EntryName(path), level);
            // Must be set before the entry is opened, as it is fixed from then on. Each entry's
            // stream is closed before the next entry is opened, since a zip being created allows
            // one at a time.
            entry.LastWriteTime = EntryTime;
            using var stream = entry.Open();
            file.WriteTo(stream);
        }
    }

    private static string EntryName(string path) => $"Assets/{AssetFolder}/{path}";
}

using System.Collections.Concurrent;

namespace Morvane.Packer;

/// <summary>
/// The packed content on disk, held by one run at a time. Files are replaced whole, so a game that is running meanwhile
/// never reads half of one.
/// </summary>
internal sealed class OutputFolder : IDisposable
{
    private static readonly string[] Areas = ["resources", "streaming", "server"];
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(20);

    private readonly string root;
    private readonly FileStream turn;
    private readonly Lazy<HashSet<string>> previous;
    private readonly ConcurrentDictionary<string, string> current = [];
    private int written;

    public OutputFolder(string root)
    {
        this.root = Directory.CreateDirectory(root).FullName;
        turn = WaitForTurn(PathOf(".lock"));
        previous = new(() => File.Exists(IndexPath) ? [.. File.ReadLines(IndexPath)] : []);
    }

    public int Written => written;

    private string IndexPath => PathOf(".index");

    private string SealPath => PathOf(".seal");

    public string PathOf(string path) => Path.Combine(root, path);

    /// <summary>True when the last run was complete, had this input, and its output has not been touched since.</summary>
    public bool IsSealedFor(string input) => File.Exists(SealPath) && File.ReadAllText(SealPath) == SealFor(input);

    public void Seal(string input) => File.WriteAllText(SealPath, SealFor(input));

    public void Put(string path, OutputFile content)
    {
        var target = new FileInfo(PathOf(path));
        if (!target.Exists || !previous.Value.Contains(IndexLine(path, content, target)))
        {
            target.Directory!.Create();
            var draft = PathOf($".draft-{Environment.CurrentManagedThreadId}");
            using (var stream = File.Create(draft))
            {
                content.WriteTo(stream);
            }

            File.Move(draft, target.FullName, overwrite: true);
            target.Refresh();
            Interlocked.Increment(ref written);
        }

        current[path] = IndexLine(path, content, target);
    }

    /// <summary>Removes whatever this run did not put, and records the rest for the next one.</summary>
    public void Finish()
    {
        foreach (var area in Areas)
        {
            var stale = Folders.Files(Directory.CreateDirectory(PathOf(area)).FullName)
                .Where(file => !current.ContainsKey(Folders.Relative(root, file.FullName)));
            foreach (var file in stale)
            {
                file.Delete();
            }
        }

        File.WriteAllLines(IndexPath, current.Values);
    }

    public void Dispose() => turn.Dispose();

    private static string IndexLine(string path, OutputFile content, FileInfo file) =>
        $"{path} {content.Identity} {file.Length} {file.LastWriteTimeUtc.Ticks}";

    private static FileStream WaitForTurn(string lockPath)
    {
        var deadline = DateTime.UtcNow + LongestWait;
        while (true)
        {
            try
            {
                return new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (File.Exists(lockPath) && DateTime.UtcNow < deadline)
            {
                Thread.Sleep(50);
            }
        }
    }

    private string SealFor(string input) => Fingerprint.Of([input, .. Areas.Select(area => Fingerprint.OfListing(PathOf(area)))]);
}

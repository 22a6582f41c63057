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
    private readonly Lazy<Dictionary<string, string>> held;
    private readonly ConcurrentDictionary<string, (string IndexLine, string Content)> current = [];
    private int written;

    public OutputFolder(string root)
    {
        this.root = Directory.CreateDirectory(root).FullName;
        turn = WaitForTurn(PathOf(".lock"));
        previous = new(() => File.Exists(IndexPath) ? [.. File.ReadLines(IndexPath)] : []);
        held = new(ReadContents);
    }

    public int Written => written;

    private string IndexPath => PathOf(".index");

    private string SealPath => PathOf(".seal");

    public string PathOf(string path) => Path.Combine(root, path);

    /// <summary>
    /// True when the last run was complete, had this input, and every file of its output still holds what it wrote. Sizes and
    /// times are not enough: a failing disk or a bad copy changes bytes and leaves them as they were.
    /// </summary>
    public bool IsSealedFor(string input) => File.Exists(SealPath) && File.ReadAllText(SealPath) == SealFor(input, held.Value);

    /// <summary>Call it after <see cref="Finish"/>, when the output holds exactly what this run put.</summary>
    public void Seal(string input) =>
        File.WriteAllText(SealPath, SealFor(input, current.ToDictionary(entry => entry.Key, entry => entry.Value.Content)));

    public void Put(string path, OutputFile content)
    {
        var line = held.Value.TryGetValue(path, out var onDisk) ? IndexLine(path, content, onDisk) : null;
        if (line is null || !previous.Value.Contains(line))
        {
            var target = new FileInfo(PathOf(path));
            target.Directory!.Create();
            var draft = PathOf($".draft-{Environment.CurrentManagedThreadId}");
            using (var stream = File.Create(draft))
            {
                content.WriteTo(stream);
            }

            onDisk = Fingerprint.OfFile(draft);
            File.Move(draft, target.FullName, overwrite: true);
            line = IndexLine(path, content, onDisk);
            Interlocked.Increment(ref written);
        }

        current[path] = (line, onDisk!);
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

        File.WriteAllLines(IndexPath, current.Values.Select(entry => entry.IndexLine));
    }

    public void Dispose() => turn.Dispose();

    /// <param name="onDisk">The fingerprint of what the file holds.</param>
    private static string IndexLine(string path, OutputFile content, string onDisk) => $"{path} {content.Identity} {onDisk}";

    private static string SealFor(string input, IReadOnlyDictionary<string, string> contents) => Fingerprint.Of(
        [input, .. contents.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => $"{entry.Key} {entry.Value}")]);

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

    /// <summary>The fingerprint of every file of the output, by its path. They are read side by side.</summary>
    private Dictionary<string, string> ReadContents() => Areas.SelectMany(area => Folders.Files(PathOf(area)))
        .Select(file => file.FullName).ToList().AsParallel()
        .Select(file => (Path: Folders.Relative(root, file), Content: Fingerprint.OfFile(file)))
        .ToDictionary(file => file.Path, file => file.Content);
}

using System.Globalization;

namespace Morvane.Benchmark;

/// <summary>
/// The most memory that this process and the programs that it started (ffmpeg for the movies) held at one moment. Every
/// 50 ms it adds up the resident memory of the process and of each of its descendants, as /proc shows them, and keeps the
/// largest sum. Since a sample can fall between two peaks of the process itself, its own highest mark counts as well.
/// </summary>
internal sealed class TreeMemory : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(50);
    private static readonly long PageBytes = Environment.SystemPageSize;

    private readonly CancellationTokenSource stop = new();
    private readonly Thread sampler;
    private long largestSum;

    public TreeMemory()
    {
        sampler = new Thread(Sample) { IsBackground = true, Name = "Tree memory", Priority = ThreadPriority.AboveNormal };
        sampler.Start();
    }

    /// <summary>The largest sum so far, in bytes.</summary>
    public long Peak => Math.Max(Interlocked.Read(ref largestSum), Process.GetCurrentProcess().PeakWorkingSet64);

    /// <summary>The programs started by this process that were running at the busiest sample, and what they held.</summary>
    public string ChildrenAtPeak { get; private set; } = "none";

    public void Dispose()
    {
        stop.Cancel();
        sampler.Join();
    }

    /// <summary>What one process holds now, or 0 if it has gone.</summary>
    private static long Resident(int process)
    {
        try
        {
            // The second number of statm is the resident size in pages.
            var fields = File.ReadAllText($"/proc/{process}/statm").Split(' ');
            return long.Parse(fields[1], CultureInfo.InvariantCulture) * PageBytes;
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    private static string Name(int process)
    {
        try
        {
            return File.ReadAllText($"/proc/{process}/comm").Trim();
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            return "gone";
        }
    }

    /// <summary>The processes that any thread of this one started, and theirs in turn.</summary>
    private static List<int> Descendants(int root)
    {
        var found = new List<int>();
        var waiting = new Stack<int>([root]);
        while (waiting.TryPop(out var parent))
        {
            string[] threads;
            try
            {
                threads = Directory.GetDirectories($"/proc/{parent}/task");
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
            {
                continue;
            }

            foreach (var thread in threads)
            {
                try
                {
                    foreach (var child in File.ReadAllText(Path.Combine(thread, "children")).Split(' ',
                        StringSplitOptions.RemoveEmptyEntries))
                    {
                        var id = int.Parse(child, CultureInfo.InvariantCulture);
                        found.Add(id);
                        waiting.Push(id);
                    }
                }
                catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
                {
                    // The thread ended after it was listed.
                }
            }
        }

        return found;
    }

    private void Sample()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        var self = Environment.ProcessId;
        do
        {
            var children = Descendants(self);
            var held = children.Select(child => (Name: Name(child), Bytes: Resident(child))).ToList();
            var sum = Resident(self) + held.Sum(child => child.Bytes);
            if (sum > Interlocked.Read(ref largestSum))
            {
                Interlocked.Exchange(ref largestSum, sum);
                ChildrenAtPeak = held.Count == 0 ? "none" : string.Join(", ", held.Select(child =>
                    FormattableString.Invariant($"{child.Name} {child.Bytes / (1 << 20):0} MB")));
            }
        }
        while (!stop.Token.WaitHandle.WaitOne(Interval));
    }
}

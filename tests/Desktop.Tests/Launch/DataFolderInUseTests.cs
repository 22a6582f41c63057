using System.Security.Cryptography;

namespace Morvane.Desktop.Tests;

/// <summary>Starts the program itself twice on one data folder, as a second click on its icon or a second terminal does.</summary>
public sealed class DataFolderInUseTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TempFolder data = new();

    // Once, so that each start below finds the content packed and takes its ordinary few seconds.
    static DataFolderInUseTests() => Installation.PackContent();

    public void Dispose() => data.Dispose();

    [Theory]
    [InlineData("game", "game")]
    [InlineData("serve", "game")]
    [InlineData("game", "serve")]
    public void ASecondStartIsRefusedWithoutWritingAndAKilledFirstLeavesTheFolderFree(string first, string second)
    {
        using var holder = DesktopProgram.Start(Arguments(first));
        WaitUntilRunning(holder, first, Patience);
        var before = QuietSnapshot();

        using var refused = DesktopProgram.Start(Arguments(second));
        Assert.True(refused.WaitForExit(Patience), $"The second {second} did not end by itself.");

        Assert.Equal(1, refused.ExitCode);
        Assert.Contains($"{data.Path} is in use by another Morvane", refused.Errors);
        Assert.Equal(before, Snapshot());
        Assert.False(holder.HasExited);

        // The folder is free again without waiting for anything to time out.
        holder.KillAtOnce();
        using var next = DesktopProgram.Start(Arguments("serve"));
        WaitUntilRunning(next, "serve", TimeSpan.FromSeconds(15));
    }

    [Fact]
    public void AFolderThatCannotBeLockedIsNoReasonToStayAwayAndIsToldOnce()
    {
        Directory.CreateDirectory(Path.Combine(data.Path, DataFolderLock.FileName));
        var log = new ErrorLog(data.Path, isVerbose: false);

        using var hold = DataFolderLock.Take(data.Path, log);

        Assert.NotNull(hold);
        Assert.Contains("nothing keeps a second game off the data folder", Assert.Single(File.ReadAllLines(log.FilePath)));
        Assert.False(log.HasErrors);
    }

    private string[] Arguments(string program) =>
        program == "serve" ? ["serve", "--listen", "http://127.0.0.1:0", "--data", data.Path] : ["--data", data.Path];

    private void WaitUntilRunning(DesktopProgram program, string kind, TimeSpan patience)
    {
        // A game has taken the folder once it has saved a new player's first settings.
        Func<bool> isRunning = kind == "serve"
            ? () => program.Output.Contains("Serving at ")
            : () => File.Exists(Path.Combine(data.Path, "preferences.json"));
        var deadline = DateTime.UtcNow + patience;
        while (!isRunning())
        {
            Assert.False(program.HasExited, $"The {kind} ended: {program.Errors}");
            Assert.True(DateTime.UtcNow < deadline, $"The {kind} did not start: {program.Errors}");
            Thread.Sleep(50);
        }
    }

    /// <summary>What the folder holds once the program that uses it has stopped writing for a while.</summary>
    private string QuietSnapshot()
    {
        var deadline = DateTime.UtcNow + Patience;
        string? last = null;
        while (true)
        {
            Thread.Sleep(500);
            var now = SnapshotUnlessBusy();
            if ((now is not null && now == last) || DateTime.UtcNow > deadline)
            {
                return now ?? Snapshot();
            }
            last = now;
        }
    }

    // A file that is being written may be locked for that while.
    private string? SnapshotUnlessBusy()
    {
        try
        {
            return Snapshot();
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Every file with its size, time and content; the lock cannot be read while it is held, and stays empty.</summary>
    private string Snapshot() => string.Join('\n', Directory
        .EnumerateFileSystemEntries(data.Path, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => new FileInfo(path))
        .Select(entry => entry switch
        {
            { Attributes: var attributes } when attributes.HasFlag(FileAttributes.Directory) => $"{entry.FullName}/",
            { Name: DataFolderLock.FileName } => $"{entry.FullName} {entry.Length} {entry.LastWriteTimeUtc:O}",
            _ => $"{entry.FullName} {entry.Length} {entry.LastWriteTimeUtc:O} {Hash(entry.FullName)}",
        }));

    private static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
}

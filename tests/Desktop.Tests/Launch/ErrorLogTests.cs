/*
 * Checks what an ErrorLog that is not verbose writes to its file and when it reports errors. One
 * test hands it entries directly, the other connects it to a game world's log event.
 */
namespace Morvane.Desktop.Tests;

public sealed class ErrorLogTests
{
    [Fact]
    public void TheFileGetsErrorsWholeButNeitherNotesNorRepeats()
    {
        using var data = new TempFolder();
        var log = new ErrorLog(data.Path, isVerbose: false);

        log.Write(new LogEntry(LogLevel.Warning, "a warning"));
        log.Write(new LogEntry(LogLevel.Exception, "the gate fell\n  at Gate.Open"));
        log.Write(new LogEntry(LogLevel.Exception, "the gate fell\n  at Gate.Open"));

        // Of three entries one is left, on two lines: the warning is dropped and so is the repeat.
        // The first line has a prefix before the message, so only its end is compared.
        Assert.Collection(File.ReadAllLines(log.FilePath),
            line => Assert.EndsWith("the gate fell", line),
            line => Assert.Equal("  at Gate.Open", line));
    }

    [Fact]
    public void AFallbackOfTheMachineIsOneNoticeLineAndNoError()
    {
        using var data = new TempFolder();
        var log = new ErrorLog(data.Path, isVerbose: false);
        using var world = new TestWorld();
        world.World.Log.Written += log.Write;
        world.World.Log.Enabled = false;

        using (new WithoutFfmpeg(world.Host))
        {
            // Two movies fail, so that the single line below proves the notice is not repeated.
            foreach (var name in new[] { "opening.mp4", "ending.mp4" })
            {
                var player = world.Add(new VideoPlayer { Clip = VideoClip.Read(AssetFile.FromDisk(data.Write(name, TestMovie.Bytes))) });
                player.Prepare();
                world.Step(2);
                Assert.NotNull(player.Error);
            }
        }

        Assert.EndsWith(" Notice: ffmpeg was not found, so the movies are skipped.", Assert.Single(File.ReadAllLines(log.FilePath)));
        Assert.False(log.HasErrors);

        // Shows that HasErrors does react to an entry of level Error.
        log.Write(new LogEntry(LogLevel.Error, "the gate fell"));
        Assert.True(log.HasErrors);
    }
}

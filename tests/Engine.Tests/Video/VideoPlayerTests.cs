/*
 * Plays real movies through the ffmpeg decoder and checks picture, sound, errors and the decoder
 * process itself. The constructor puts a player into a world whose web requests go to FakeWeb, and
 * Prepare gives it a clip from the temporary folder and waits for success or failure.
 * TestMovie.Showing names the colour on the screen, which tells how far the movie has come. The
 * checks on the process read /proc, which is there only on Linux.
 */
using System.Text.RegularExpressions;
using FFMpegCore;

namespace Morvane.Engine.Tests;

public sealed class VideoPlayerTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly FakeWeb web = new();
    private readonly TestWorld world;
    private readonly VideoPlayer player;

    public VideoPlayerTests()
    {
        // The world is made here and not in its field because its host needs the fake web from the
        // start.
        world = new TestWorld(configure: host => host.Http = web);
        player = world.Add(new VideoPlayer(), size: (1600, 900));
    }

    public void Dispose()
    {
        // The world goes first, so that its player is done with the clip before the folder is
        // deleted.
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void PlaysPausesSeeksAndEndsWithItsSound()
    {
        int ends = 0;
        player.Ended += () => ends++;
        player.Volume = 0.3f;
        Prepare(TestMovie.Bytes);
        player.Play();
        world.Wait(0.8f);
        Assert.Equal("red", TestMovie.Showing(world));
        Assert.Equal(0.3f, Assert.Single(Audio.Mixer.Playing).Volume);

        player.Pause();
        world.Wait(1);
        Assert.Equal("red", TestMovie.Showing(world));
        Assert.Empty(Audio.Mixer.Playing);

        player.Play();
        // Playing time is now 0.8 + 0.4 = 1.2 seconds, since the second spent paused does not
        // count; the picture turns green somewhere between the two.
        world.Wait(0.4f);
        Assert.Equal("green", TestMovie.Showing(world));

        player.Seek(12.2f);
        world.Wait(0.3f);
        Assert.Equal("blue", TestMovie.Showing(world));
        // The sound must follow the seek too: 12.2 plus the 0.3 seconds waited is 12.5.
        Assert.Equal(12.5f, Assert.Single(Audio.Mixer.Playing).Time, 0.05f);

        // This runs past the end of the movie, which must stop the player and raise Ended exactly
        // once.
        world.Wait(2);
        Assert.Equal((1, false), (ends, player.IsPlaying));
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void PlaysFromAWebAddress()
    {
        web.Serve("/movie/op.mp4", TestMovie.Bytes);
        player.Url = "http://127.0.0.1/movie/op.mp4";
        player.Prepare();
        world.WaitUntil(() => player.IsPrepared);
        player.Play();
        world.Step(2);
        Assert.Equal("red", TestMovie.Showing(world));
    }

    [Fact]
    public void ADamagedFileGivesOneError()
    {
        Prepare([1, 2, 3]);
        // Further frames would show an error that is logged again on each step.
        world.Step(3);

        Assert.False(player.IsPrepared);
        Assert.Contains("\"clip\"", Assert.Single(world.Errors));
    }

    [Fact]
    public void WithoutFfmpegEveryMovieFailsAtOnceAndTheRunIsToldOnceWithoutAnError()
    {
        var other = world.Add(new VideoPlayer(), size: (1600, 900));
        using (new WithoutFfmpeg(world.Host))
        {
            Prepare(TestMovie.Bytes);
            other.Url = "http://127.0.0.1/movie/op.mp4";
            other.Prepare();
            world.Step(3);
            Assert.Equal((false, false), (player.IsPrepared, other.IsPrepared));
            Assert.NotNull(other.Error);
            // This is the third failed attempt, counting the other player's; the single notice
            // below shows that it adds none.
            Prepare(TestMovie.Bytes);
        }

        Assert.Empty(world.Errors);
        Assert.Equal("ffmpeg was not found, so the movies are skipped.", Assert.Single(world.Notices));
        // The movie with a web address must fail before its download begins.
        Assert.Empty(web.Requests);
    }

    [Fact]
    public void NoDecoderOutlivesItsPlayer()
    {
        // Pictures this large fill the pipe, so the decoder is still waiting when the player goes.
        Prepare(LargeMovie());
        player.Play();
        world.Step(3);
        // Unless the decoder is seen running first, its absence after the destruction would prove
        // nothing.
        Assert.True(!OperatingSystem.IsLinux() || DecoderRuns());

        player.Object.Destroy();
        world.Step();
        Assert.False(OperatingSystem.IsLinux() && DecoderRuns());
        Assert.Empty(Audio.Mixer.Playing);
    }

    [Fact]
    public void TheDecoderKeepsToOneThread()
    {
        // Left to itself ffmpeg starts threads by the core, each holding frames of its own, and needs three times the memory.
        Prepare(TestMovie.Bytes);
        player.Play();
        world.Step(3);
        if (OperatingSystem.IsLinux())
        {
            var decoder = Assert.Single(Children());
            // The task folder of a process holds one folder for each of its threads.
            Assert.InRange(Directory.GetDirectories($"/proc/{decoder}/task").Length, 1, 2);
        }
    }

    [Fact]
    public void DecodesThePicturesNoLargerThanTheWindowShowsThem()
    {
        // In the window of 960x540 the player is 768x432 pixels, larger than the movie; in one of 480x270, 384x216.
        Prepare(LargeMovie());
        player.Play();
        world.Step(3);
        // The movie's own 640 is less than the 768 shown, so the pictures are not enlarged.
        Assert.Equal("640:360", DecodedSize());

        world.Host.PixelSize = (480, 270);
        // The wait leaves time for a decoder with the new size to take over; DecodedSize then
        // insists on a single child, so the old one must be gone.
        world.Wait(0.5f);
        Assert.Equal("384:216", DecodedSize());
        Assert.Equal("red", TestMovie.Showing(world));
        Assert.Empty(world.Errors);
    }

    private static bool DecoderRuns() => Children().Any();

    /// <summary>The size of the pictures that the running decoder makes, as its command line asks for them.</summary>
    private static string? DecodedSize()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        // Null characters separate the arguments in cmdline, so the pattern searches the text as a
        // whole.
        var command = File.ReadAllText($"/proc/{Assert.Single(Children())}/cmdline");
        return Regex.Match(command, @"scale=(\d+:\d+)").Groups[1].Value;
    }

    /// <summary>
    /// Linux lists child processes under the thread that started them, so the lists of all threads
    /// are joined to find a decoder started from any of them.
    /// </summary>
    private static List<string> Children() => [.. Directory.GetDirectories("/proc/self/task").SelectMany(thread =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "children")).Split(' ', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (IOException)
        {
            // The thread ended after it was listed.
            return [];
        }
    })];

    /// <summary>The first three seconds of the test movie at 640x360.</summary>
    private byte[] LargeMovie()
    {
        string large = Path.Combine(folder.Path, "large.mp4");
        // The call returns when ffmpeg is done, so the file read below is complete.
        FFMpegArguments.FromFileInput(folder.Write("small.mp4", TestMovie.Bytes))
            .OutputToFile(large, true, options => options.WithCustomArgument("-t 3 -vf scale=640:360"))
            .ProcessSynchronously();
        return File.ReadAllBytes(large);
    }

    private void Prepare(byte[] movie)
    {
        player.Clip = VideoClip.Read(AssetFile.FromDisk(folder.Write("clip.mp4", movie)));
        player.Prepare();
        // Waiting for an error as well lets tests of broken movies go on instead of waiting for a
        // success that cannot come.
        world.WaitUntil(() => player.IsPrepared || player.Error is not null);
    }
}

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
        world = new TestWorld(configure: host => host.Http = web);
        player = world.Add(new VideoPlayer(), size: (1600, 900));
    }

    public void Dispose()
    {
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
        world.Wait(0.4f);
        Assert.Equal("green", TestMovie.Showing(world));

        player.Seek(12.2f);
        world.Wait(0.3f);
        Assert.Equal("blue", TestMovie.Showing(world));
        Assert.Equal(12.5f, Assert.Single(Audio.Mixer.Playing).Time, 0.05f);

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
        world.Step(3);

        Assert.False(player.IsPrepared);
        Assert.Contains("\"clip\"", Assert.Single(world.Errors));
    }

    [Fact]
    public void WithoutFfmpegEveryMovieFailsAtOnceAndTheRunIsToldOnceWithoutAnError()
    {
        var other = world.Add(new VideoPlayer(), size: (1600, 900));
        using (new WithoutFfmpeg())
        {
            Prepare(TestMovie.Bytes);
            other.Url = "http://127.0.0.1/movie/op.mp4";
            other.Prepare();
            world.Step(3);
            Assert.Equal((false, false), (player.IsPrepared, other.IsPrepared));
            Assert.NotNull(other.Error);
            Prepare(TestMovie.Bytes);
        }

        Assert.Empty(world.Errors);
        Assert.Equal("ffmpeg was not found, so the movies are skipped.", Assert.Single(world.Notices));
        Assert.Empty(web.Requests);
    }

    [Fact]
    public void NoDecoderOutlivesItsPlayer()
    {
        // Pictures this large fill the pipe, so the decoder is still waiting when the player goes.
        string large = Path.Combine(folder.Path, "large.mp4");
        FFMpegArguments.FromFileInput(folder.Write("small.mp4", TestMovie.Bytes))
            .OutputToFile(large, true, options => options.WithCustomArgument("-t 3 -vf scale=640:360"))
            .ProcessSynchronously();
        Prepare(File.ReadAllBytes(large));
        player.Play();
        world.Step(3);
        Assert.True(!OperatingSystem.IsLinux() || DecoderRuns());

        player.Object.Destroy();
        world.Step();
        Assert.False(OperatingSystem.IsLinux() && DecoderRuns());
        Assert.Empty(Audio.Mixer.Playing);
    }

    private static bool DecoderRuns() => Directory.GetDirectories("/proc/self/task").Any(thread =>
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, "children")) != "";
        }
        catch (IOException)
        {
            // The thread ended after it was listed.
            return false;
        }
    });

    private void Prepare(byte[] movie)
    {
        player.Clip = VideoClip.Read(AssetFile.FromDisk(folder.Write("clip.mp4", movie)));
        player.Prepare();
        world.WaitUntil(() => player.IsPrepared || player.Error is not null);
    }
}

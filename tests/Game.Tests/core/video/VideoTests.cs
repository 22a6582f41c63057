/*
 * Tests movie playback from the packed content and from the web: skipping, fading, damaged files,
 * a missing ffmpeg and a failing network. The constructor builds a content folder in which small
 * test movies replace the shipped ones, and a FakeWeb that answers downloads. A test starts a
 * movie through Play or PlayFromTheWeb, answers popups with Answer and closes with AssertEnds. The
 * shared counter "ends" records how often the end callback ran.
 */
using static Morvane.Game.SceneMainManager;

namespace Morvane.Game.Tests;

public sealed class VideoTests : IDisposable
{
    private const string Address = "http://127.0.0.1/movie/op.mp4";

    private readonly TempFolder content = new();
    private readonly FakeWeb web = new();
    private readonly TestGame game;
    private int ends;

    public VideoTests()
    {
        string shipped = Path.Combine(Repository.PackedContent, "resources");
        foreach (string file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            // The shipped movies are left out, so each movie that exists in this folder is one
            // written below.
            if (Path.GetExtension(file) != ".mp4")
            {
                content.Write("resources/" + Path.GetRelativePath(shipped, file), File.ReadAllBytes(file));
            }
        }

        content.Write("resources/movie/PV-gamesize_mini.mp4", TestMovie.Bytes);
        content.Write("resources/movie/mvrn_1-8_mini.mp4", TestMovie.Bytes);
        // Plain text under a movie's name stands for a damaged file: it can be found but not
        // decoded.
        content.Write("resources/movie/op.mp4", "not a movie");
        Directory.CreateDirectory(Path.Combine(content.Path, "server"));
        game = TestGame.InBareScene(new() { ContentFolder = content.Path, ConfigureHost = host => host.Http = web });
    }

    private static Controller_VideoPlay Player => Scenes.FindComponent<Controller_VideoPlay>()!;

    /// <summary>
    /// The main camera is switched off while a movie covers the scene, so its state tells whether
    /// the scene has been handed back.
    /// </summary>
    private static bool SceneIsShown => Scenes.Find("CameraS/CameraMain")!.Require<Camera>().Enabled;

    public void Dispose()
    {
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void TheOpeningReplacesSceneAndMusicAndSkipsWithoutAskingAsPictureAndSoundFade()
    {
        AudioManager.instance._PlayBGM("title");
        Play(enumPlayVideoName.OP);
        Assert.False(SceneIsShown);
        Assert.Equal("red", TestMovie.Showing(game));
        // A single playing sound means that the title music has given way to the movie's own.
        var sound = Assert.Single(Audio.Mixer.Playing);
        Assert.Equal(0.8f * 0.4f, sound.Volume, 0.001f);

        game.Tap(Player.Btn_Skip.Object);
        game.Wait(0.3f);
        Assert.True(sound.IsPlaying);
        // The movie began at 0.8 × 0.4 = 0.32, so a volume below 0.3 that is not yet zero catches
        // the fade halfway.
        Assert.InRange(sound.Volume, 0.01f, 0.3f);
        Assert.InRange(Player.MainVideoPlayer.Alpha, 0.01f, 0.95f);
        AssertEnds();
    }

    [Fact]
    public void TheNoticeCanBeSkippedOnlyOnceWatchedAndThenAsksFirst()
    {
        Play(enumPlayVideoName.Notice);
        Assert.Equal("green", TestMovie.Showing(game));
        // The notice has not been watched to its end yet, so this tap does nothing: the movie runs
        // on from green to blue and ends by itself.
        game.Tap(Player.Btn_Skip.Object);
        game.Wait(1.2f);
        Assert.Equal("blue", TestMovie.Showing(game));
        AssertEnds();

        Play(enumPlayVideoName.Notice);
        game.Wait(0.5f);
        // On the second showing the tap pauses the movie and asks. Answering no must resume it
        // from the same position.
        game.Tap(Player.Btn_Skip.Object);
        float pausedAt = Player.MainVideoPlayer.Position;
        Answer(GlobalText.Text_btn_no);
        game.WaitUntil(() => Player.MainVideoPlayer.IsPlaying);
        Assert.Equal(pausedAt, Player.MainVideoPlayer.Position, 0.05f);

        game.Tap(Player.Btn_Skip.Object);
        Answer(GlobalText.Text_btn_yes);
        AssertEnds();
    }

    [Theory]
    [InlineData(enumPlayVideoName.ED)]
    [InlineData(enumPlayVideoName.PV)]
    public void AMissingOrDamagedMovieHandsTheSceneBack(enumPlayVideoName video)
    {
        // Input is locked first, so that finding it enabled at the end proves that the failed
        // movie released it.
        game.Manager.TapNG();
        game.Manager.PlayVideo(video, () => ends++);
        AssertEnds();
        Assert.Single(game.Errors);
        Assert.True(Input.Enabled);
    }

    [Fact]
    public void WithoutFfmpegTheOpeningAndAStagesMovieAreSkippedWithOneNoticeAndNoError()
    {
        using (new WithoutFfmpeg(game.Host))
        {
            foreach (var video in new[] { enumPlayVideoName.OP, enumPlayVideoName.Notice })
            {
                game.Manager.TapNG();
                game.Manager.PlayVideo(video, () => ends++);
                AssertEnds();
                Assert.True(Input.Enabled);
                // AssertEnds expects exactly one callback, so the count starts again for each
                // movie.
                ends = 0;
            }

            PlayFromTheWeb();
            game.WaitUntil(() => ends == 1, seconds: 2);
        }

        Assert.False(game.Popups.isHavePopupShowing);
        Assert.Empty(game.Errors);
        // Three movies were skipped, but the player's notice about ffmpeg may appear only once.
        Assert.Equal("ffmpeg was not found, so the movies are skipped.", Assert.Single(game.Notices));
    }

    [Fact]
    public void AStalledDownloadCanBeTriedAgain()
    {
        web.Stall("/movie/op.mp4");
        // The stalled download never completes, so the game must not wait for background work, or
        // its clock could not reach the timeout.
        game.WaitsForBackgroundWork = false;
        PlayFromTheWeb();
        game.WaitUntil(() => game.Popups.isHavePopupShowing, seconds: 32);

        web.Serve("/movie/op.mp4", TestMovie.Bytes);
        // The retry is served properly, so the game can wait for the download again.
        game.WaitsForBackgroundWork = true;
        Answer(GlobalText.Text_btn_ok);
        game.WaitUntil(() => Player.MainVideoPlayer.IsPlaying);
    }

    [Fact]
    public void WithoutANetworkAWebMovieCanBeSkipped()
    {
        game.Host.IsNetworkReachable = false;
        GameSettings.Current = GameSettings.Current with { ServerUrl = "https://server.example/" };
        PlayFromTheWeb();
        Answer(GlobalText.Text_btn_yes);
        game.WaitUntil(() => ends == 1, seconds: 2);
        Assert.True(SceneIsShown);
    }

    /// <summary>
    /// Starts a movie through the manager and returns once it is playing; the two steps after that
    /// let a picture reach the screen.
    /// </summary>
    private void Play(enumPlayVideoName video)
    {
        ends = 0;
        game.Manager.PlayVideo(video, () => ends++);
        game.WaitUntil(() => Player.MainVideoPlayer.IsPlaying);
        game.Step(2);
    }

    /// <summary>
    /// Creates the player directly instead of asking the manager, so that a web address can be
    /// loaded. The caller has to wait for playback or for a popup.
    /// </summary>
    private void PlayFromTheWeb()
    {
        uGUITools.AddChild(game.Manager.Object, Controller_VideoPlay.TemplatePath);
        Player.LoadVideoClip(Address);
        Player.PlayVideoClip(() => ends++, isSkipCheck: true, startTime: 0);
    }

    /// <summary>
    /// Waits for the popup to open and taps the label with the given text. Single fails the test if
    /// the text is missing or appears twice.
    /// </summary>
    private void Answer(string text)
    {
        game.Wait(0.6f);
        game.Tap(game.Popups.Object.GetAllInChildren<Label>().Single(label => label.Text == text).Object);
    }

    private void AssertEnds()
    {
        game.WaitUntil(() => ends > 0, seconds: 2);
        // The extra second would reveal a second callback and gives the player time to leave the
        // scene.
        game.Wait(1);
        Assert.Equal((1, true), (ends, SceneIsShown));
        Assert.Null(Scenes.FindComponent<Controller_VideoPlay>());
        Assert.Empty(Audio.Mixer.Playing);
    }
}

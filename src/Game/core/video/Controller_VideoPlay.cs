/*
 * Plays a movie by name through the base player and records in the preferences that it has been
 * watched. LoadVideoClip must come before PlayVideoClip, since it sets the name and the watched
 * state that playing relies on. The watched flag is written in the end callback, and only when the
 * first viewing is enforced; the next load of the same movie reads it back.
 */
namespace Morvane.Game;

/// <summary>The player of the game's own movies, some of which may be skipped only once they have been watched.</summary>
public sealed class Controller_VideoPlay : VideoPlayManager
{
    public const string TemplatePath = "Controller_VideoPlay";

    private const string MovieLayer = "Movie";

    private bool isWatchVideo;
    private string stWatchVideoName = "Unknown";

    /// <summary>Whether the first viewing must be sat through.</summary>
    public bool isVideoFirstNotSkip { get; set; }

    /// <summary>
    /// The name is part of the key, so each movie has a flag of its own.
    /// </summary>
    private string WatchedKey => PPKey.int_VideoFlg_Watch + stWatchVideoName;

    public void LoadVideoClip(string clipName)
    {
        stWatchVideoName = clipName;
        // True at once when the first viewing is not enforced; otherwise false until the flag has
        // been stored.
        isWatchVideo = !isVideoFirstNotSkip || PPManager.GetBool(WatchedKey);
        try
        {
            ScVideoClipSet(clipName);
        }
        catch
        {
            // The player is pointed at the remote copy, but the exception still reaches the
            // caller, who must catch it to go on and play.
            MainVideoPlayer.Url = GameSettings.Current.Resolve($"{GameSettings.Current.MovieUrl}{clipName}.mp4");
            throw;
        }
    }

    public void PlayVideoClip(Action? endAction, bool isSkipCheck, float startTime)
    {
        AudioManager.AudioManagerInstance._StopBGM();
        ScVideoPlay(isWatchVideo, isSkipCheck, startTime, () =>
        {
            // The caller's action runs first; if it throws, the flag is not stored.
            endAction?.Invoke();
            if (isVideoFirstNotSkip)
            {
                PPManager.SetBool(WatchedKey, true);
            }
        });
    }

    [Callable]
    public void btn_TestPlay()
    {
        LoadVideoClip("PV-gamesize_kari");
        PlayVideoClip(() => Log.Info("End Video"), isSkipCheck: true, startTime: 0);
    }

    /// <summary>
    /// The camera, player, group and button are given out while the tree is built, so the
    /// controller that takes them is added last.
    /// </summary>
    [Template(TemplatePath)]
    private static SceneObject Build() =>
        new SceneObject(TemplatePath) { Layer = MovieLayer }.With(
            // Below the front camera, so that pop-ups are drawn over the movie.
            new SceneObject("Camera").With(new Camera { Layers = [MovieLayer], Order = 1, Enabled = false }, out var camera),
            new SceneObject("Canvas").With(new Canvas { Camera = camera }).With(
                Kit.Fill("Backdrop", Color.Black),
                Kit.Layer("Movie").With(new VideoPlayer(), out var player),
                Kit.Layer("Interface",
                    Kit.Button("Btn_Skip", out var skip, GlobalText.Get_Common("btn_skip"))
                        .Sized(240, 90).At(Anchor.TopRight, -40, -40))
                .With(new CanvasGroup(), out var group)))
        .With(new Controller_VideoPlay
        {
            VideoPlayerCamera = camera,
            MainVideoPlayer = player,
            cgVideoCanvas = group,
            Btn_Skip = skip,
        });
}

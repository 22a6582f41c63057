namespace Morvane.Game;

// The game's movies, and how each may be skipped.
public partial class SceneMainManager
{
    public enum enumPlayVideoName
    {
        PV,
        OP,
        ED,
        Notice,
    }

    /// <summary>Plays a movie in place of the scene. When the movie is missing, the end action runs inside this call.</summary>
    public void PlayVideo(enumPlayVideoName video, Action? endAction = null)
    {
        var (clipName, freelySkipped, startTime) = video switch
        {
            enumPlayVideoName.PV => ("op", false, 0),
            enumPlayVideoName.OP => ("PV-gamesize_mini", true, 0),
            enumPlayVideoName.ED => ("ed", false, 0),
            enumPlayVideoName.Notice => ("mvrn_1-8_mini", false, Scenes.ActiveName == nameof(SceneName.Game) ? 0 : 11),
            _ => ("", false, 0),
        };
        var player = uGUITools.AddChild(Object, Controller_VideoPlay.TemplatePath)!.Require<Controller_VideoPlay>();
        player.isVideoFirstNotSkip = !freelySkipped;
        player.LoadVideoClip(clipName);
        player.PlayVideoClip(() =>
        {
            endAction?.Invoke();
            Log.Info("End Video");
            player.Object.Destroy();
        }, isSkipCheck: !freelySkipped, startTime);
    }

    [Callable]
    public void btn_PlayVideoTestPlay() => PlayVideo(enumPlayVideoName.Notice);
}

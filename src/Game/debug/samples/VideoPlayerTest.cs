namespace Morvane.Game;

/// <summary>A developer's check that a movie can be prepared from a bundle put into the data folder as "movie".</summary>
[Script]
public sealed class VideoPlayerTest : Component
{
    protected override void OnStart()
    {
        var player = Get<VideoPlayer>() ?? Object.Add<VideoPlayer>();
        using var bundle = AssetBundle.Open(Path.Combine(World.Current.Host.App.DataFolder, "movie"));
        player.Clip = bundle?.Load<VideoClip>("assets/movie.mp4");
        player.Prepare();
    }
}

namespace Morvane.Game;

/// <summary>The first scene: the services that live as long as the process.</summary>
internal static class InitAppScene
{
    [Scene(MorvaneGame.FirstScene)]
    private static IEnumerable<SceneObject> Build() =>
    [
        new SceneObject(nameof(NTPTimeManager)).With(new NTPTimeManager()),
        AssetBundleDownloader.Build(),
        new SceneObject(nameof(SocialManager)).With(new SocialManager()),
        new SceneObject(nameof(AudioManager)).With(new AudioManager()),
        TouchEffect.Build(),
    ];
}

/*
 * Lists the objects of the first scene: one for each plain service, the overlay for scene changes,
 * the application object and the start-up screen, with the debug tools added only when the Debug
 * setting is on.
 */
namespace Morvane.Game;

/// <summary>The first scene: the services that live as long as the process.</summary>
internal static class InitAppScene
{
    [Scene(MorvaneGame.FirstScene)]
    private static IEnumerable<SceneObject> Build() =>
    [
        Service(new NTPTimeManager()),
        Service(new AWS_APIManager()),
        AssetBundleDownloader.Build(),
        Service(new SocialManager()),
        Service(new AudioManager()),
        TouchEffect.Build(),
        Service(new NotificationCenter()),
        Service(new MainEventSystem()),
        Service(new StageDataManager()),
        Service(new QualityManager()),
        SceneChanges(),
        App(),
        InitScene.Build(),
        .. GameSettings.Current.Debug ? [DebugTools.Build()] : Array.Empty<SceneObject>(),
    ];

    private static SceneObject Service(Component service) => new SceneObject(service.GetType().Name).With(service);

    /// <summary>
    /// Order 100 puts the wipes in front of the start-up screen, whose canvas has order 0.
    /// </summary>
    private static SceneObject SceneChanges() =>
        SceneFrame.Overlay(nameof(SceneLoadManager), order: 100)
            .With(FadeLayer.WithWipes("Fade", out var fader))
            .With(new SceneLoadManager { C_FadeMng = fader });

    /// <summary>
    /// AppManager comes last because it is handed the two components that the calls before it give
    /// out.
    /// </summary>
    private static SceneObject App() =>
        new SceneObject(nameof(AppManager))
            .With(new InitPlayerPrefs(), out var defaults)
            .With(new EventManager(), out var events)
            .With(new AppManager { GC_InitPlayerPrefs = defaults, GC_EventManager = events });
}

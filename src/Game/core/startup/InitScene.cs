/*
 * Holds the first screen until the short delay has run, AppManager has finished and the player has
 * read every notice, and then loads Home. Build makes a hidden failure panel, which OnUpdate shows
 * for as long as AppManager reports a failure. The Retry button only calls InitAppData again; the
 * next update picks up the result, so a success leads to Home without further wiring.
 */
namespace Morvane.Game;

/// <summary>Leaves the first scene for Home once the process is initialised, or says why it cannot.</summary>
public sealed class InitScene : Component
{
    public SceneObject FailurePanel { get; set; } = null!;
    public Label FailureText { get; set; } = null!;
    public bool LoadDataFinished { get; private set; }

    public void NextScene() => SceneLoadManager.Instance.LoadScene(SceneName.Home);

    /// <summary>The texts are fixed, since no table can be relied on yet.</summary>
    public static SceneObject Build()
    {
        var canvas = SceneFrame.Overlay(nameof(InitScene), order: 0).With(
            Kit.Panel("Failure", (1200, 620),
                Kit.Label("Heading", Theme.Heading, "Morvane could not start").At(Anchor.TopEdge, 0, -Theme.GapLarge).Sized(0, 80),
                Kit.Label("Reason", Theme.Body.Fitted, out var reason).Inset(Theme.GapHuge, 140, Theme.GapHuge, 168),
                Kit.Button("Quit", out var quit, "Quit").At(Anchor.Bottom, -190, 48),
                Kit.Button("Retry", out var retry, "Try again", Theme.PrimaryButton).At(Anchor.Bottom, 190, 48))
            .Hidden().As(out var panel));
        quit.Clicked.Add(() => World.Current.Host.Quit());
        retry.Clicked.Add(() => AppManager.instance.InitAppData());
        return canvas.With(new InitScene { FailurePanel = panel, FailureText = reason });
    }

    protected override void OnStart() => Run(WaitForStartUp());

    protected override void OnUpdate()
    {
        var failure = AppManager.instance.InitFailure;
        FailurePanel.IsActive = failure is not null;
        FailureText.Text = failure ?? "";
        if (LoadDataFinished && AppManager.AppManagerInitOK && StartupNotices.AllRead)
        {
            // Cleared before the load, so that updates which still run until the scene is replaced
            // do not ask for Home again.
            LoadDataFinished = false;
            NextScene();
        }
    }

    private IEnumerator WaitForStartUp()
    {
        TouchEffect.Instance.Enabled = false;
        // Together with the next wait this makes 0.8 seconds, the least time before Home can load.
        yield return WaitFor.Seconds(0.1f);
        yield return WaitFor.Seconds(0.7f);
        LoadDataFinished = true;
    }
}

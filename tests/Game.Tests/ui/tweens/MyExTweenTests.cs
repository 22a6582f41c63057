/*
 * Checks the tweens that fade scene objects, with the field calls counting how often their end
 * actions ran.
 */
namespace Morvane.Game.Tests;

public sealed class MyExTweenTests : IDisposable
{
    private readonly TestWorld world = new();
    private int calls;

    public void Dispose() => world.Dispose();

    [Fact]
    public void SetActiveAndFadeActsOnlyOnAChange()
    {
        var panel = new SceneObject("Panel").Spawn();
        // The panel is already active, so this call must not count; the total of 1 below comes
        // from the next one.
        panel.SetActiveAndFade(true, 0.25f, () => calls++);
        panel.SetActiveAndFade(false, 0.25f, () => calls++);
        world.Wait(0.1f);
        Assert.True(panel.IsActive);

        world.Wait(0.2f);
        Assert.Equal((false, 1), (panel.IsActive, calls));
        panel.SetActiveAndFade(true, 0.25f);
        // Showing again activates the panel at once, but its alpha starts from 0.
        Assert.Equal((true, 0), (panel.IsActive, panel.Require<CanvasGroup>().Alpha));
    }

    [Fact]
    public void AFadeTakesTheActiveSkeletonsWithItAndReportsOnce()
    {
        var figure = new SceneObject("Figure").With(
            new SceneObject("Shown").With(new SkeletonView(), out var shown),
            new SceneObject("Hidden") { IsActive = false }.With(new SkeletonView(), out var hidden)).Spawn();

        figure.DOFade(0, 0.8f, 0.5f, includeSpine: true, () => calls++);
        // The start value applies before any time passes, and the inactive skeleton keeps its
        // alpha of 1.
        Assert.Equal((0, 1), (shown.Alpha, hidden.Alpha));

        world.Wait(0.5f);
        Assert.Equal((0.8f, 0.8f, 1), (figure.Require<CanvasGroup>().Alpha, shown.Alpha, calls));
    }
}

/*
 * Checks that notices queue up on the effect panel, one in view at a time, each inside the panel,
 * and that the last one is removed.
 */
namespace Morvane.Game.Tests;

public sealed class NoticebarTests
{
    [Fact]
    public void QueuedNoticesShowOneAfterAnotherAndLeaveTheGateAlone()
    {
        using var game = TestGame.InBareScene();
        var panel = game.Manager.C_PosPanel.go_Effect;
        game.Manager.ShowNoticebar("First", "one");
        game.Manager.ShowNoticebar("Second", "two");
        game.Wait(0.3f);
        // The gate is closed by hand once the first notice is under way, so a notice that opened
        // it on changing or ending would be noticed below.
        MainEventSystem.Instance.TapEnabled = false;

        foreach (var title in new[] { "First", "Second" })
        {
            game.Wait(2);
            var label = Assert.Single(panel.GetAllInChildren<Label>());
            Assert.StartsWith(title, label.Text);
            Assert.True(panel.WorldBounds.Contains(label.Object.WorldBounds.Max));
        }

        game.Wait(1.2f);
        Assert.Null(panel.GetInChildren<AnimatioNoticebar>());
        Assert.False(MainEventSystem.Instance.TapEnabled);
    }
}

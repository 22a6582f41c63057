namespace Morvane.Game;

/// <summary>
/// Tells the player that a table cannot be read, and offers the way back to Home. It holds input open for as long as it shows,
/// and needs no table itself.
/// </summary>
public sealed class TableErrorNotice : Component
{
    private bool holdsGate = true;

    /// <summary>Logs the problem, and shows it unless an earlier one is still on screen.</summary>
    public static void Report(string? tag, string sheet, string problem)
    {
        string message = $"The table \"{tag.URLCombine(sheet)}\" cannot be read.\n{problem}";
        Log.Error(message);
        if (Scenes.FindComponents<TableErrorNotice>().Any(shown => shown.holdsGate))
        {
            return;
        }

        var window = SimpleModalWindow.Create(ignorable: false);
        var notice = window.Object.Add<TableErrorNotice>();
        window.SetHeader("Error").SetBody(message).AddButton("Back to Home", notice.ReturnHome).Show();
    }

    protected override void OnCreate() => MainEventSystem.InstanceOrNull?.TapEnabled_ForcedStop(true, EvEnabled: true);

    protected override void OnDestroy() => ReleaseGate();

    private void ReturnHome()
    {
        ReleaseGate();
        SceneLoadManager.Instance.RetreatToHome();
    }

    private void ReleaseGate()
    {
        if (holdsGate)
        {
            holdsGate = false;
            MainEventSystem.InstanceOrNull?.TapEnabled_ForcedStop(false, EvEnabled: true);
        }
    }
}

namespace Morvane.Game;

/// <summary>
/// Tells the player that part of the game's own files cannot be read, and offers the way back to Home or out of the game.
/// The details, with the file, go to the log alone. It holds input open for as long as it shows, and needs no table itself.
/// </summary>
public sealed class TableErrorNotice : Component
{
    private const string Header = "Part of the game is damaged";

    private const string Body =
        "Some of the game's own files cannot be read, so this cannot be shown.\n\n" +
        "You can go back and play on, or leave the game. Installing the game again mends its files.";

    private bool holdsGate = true;

    /// <summary>Logs what went wrong, and shows the notice unless an earlier one is still on screen.</summary>
    /// <param name="problem">For the log: what cannot be read, naming its file, and why.</param>
    public static void Report(string problem)
    {
        Log.Error(problem);
        if (Scenes.FindComponents<TableErrorNotice>().Any(shown => shown.holdsGate))
        {
            return;
        }

        var window = SimpleModalWindow.Create(ignorable: false);
        var notice = window.Object.Add<TableErrorNotice>();
        // Home itself may be what cannot be shown; going back to it is then a fresh try.
        string back = Scenes.ActiveName == nameof(SceneName.Home) ? "Try again" : "Back to Home";
        window.SetHeader(Header).SetBody(Body).AddButton(back, notice.ReturnHome).AddButton("Quit", notice.Quit).Show();
    }

    /// <summary>For a table that was read or parsed from its file and found broken.</summary>
    public static void Report(string? tag, string sheet, string problem) =>
        Report($"The table \"{tag.URLCombine(sheet)}\" cannot be read: {problem}");

    protected override void OnCreate() => MainEventSystem.InstanceOrNull?.TapEnabled_ForcedStop(true, EvEnabled: true);

    protected override void OnDestroy() => ReleaseGate();

    private void ReturnHome()
    {
        ReleaseGate();
        SceneLoadManager.Instance.RetreatToHome();
    }

    private void Quit()
    {
        ReleaseGate();
        World.Current.Host.Quit();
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

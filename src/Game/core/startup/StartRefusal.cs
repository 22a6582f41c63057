namespace Morvane.Game;

/// <summary>
/// All there is of a start that must not go on, such as a second game on a data folder that another one is using: a notice
/// that says why, and then the end of the process, at a click anywhere or after a while. Nothing of the player's is read or
/// written, and no service of the game is made.
/// </summary>
public sealed class StartRefusal : Component
{
    /// <summary>Time enough to read the notice twice.</summary>
    public const float ShownSeconds = 12;

    public const string Closing = "This window closes by itself, or at a click.";

    public static void Show(StartupNotice reason)
    {
        var notice = SimpleModalWindow.Create(ignorable: false);
        notice.SetHeader(reason.Header).SetBody($"{reason.Body}\n\n{Closing}").Show();

        // In front of the notice's own buttons, so that a click on any of them, or beside them, does the same.
        Kit.TapArea("Anywhere", out var anywhere).Spawn(notice.Object);
        anywhere.Clicked.Add(Quit);
        notice.Object.Add<StartRefusal>();
    }

    protected override void OnStart() => Run(QuitInTime());

    private static IEnumerator QuitInTime()
    {
        yield return WaitFor.Seconds(ShownSeconds);
        Quit();
    }

    private static void Quit() => World.Current.Host.Quit();
}

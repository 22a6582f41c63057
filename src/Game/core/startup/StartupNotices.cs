namespace Morvane.Game;

/// <summary>Something that went wrong while the game started and that the player has to know: what was lost, where it is.</summary>
public sealed record StartupNotice(string Header, string Body);

/// <summary>
/// The notices of the start, shown one after another in front of the first screen. Nothing goes on to Home, and nothing of
/// the player's is written, before the player has read them all.
/// </summary>
public static class StartupNotices
{
    private static readonly Queue<StartupNotice> Waiting = [];
    private static bool isShowing;

    public static bool AllRead => !isShowing && Waiting.Count == 0;

    /// <summary>The host may add notices before the game starts; they are shown once the first scene is up.</summary>
    public static void Add(StartupNotice notice) => Waiting.Enqueue(notice);

    /// <summary>Shows the notice now, or after those already waiting.</summary>
    public static void Tell(StartupNotice notice)
    {
        Add(notice);
        ShowNext();
    }

    public static void ShowNext()
    {
        if (isShowing || !Waiting.TryDequeue(out var notice))
        {
            return;
        }

        isShowing = true;
        var window = SimpleModalWindow.Create(ignorable: false);
        window.Object.KeepAcrossScenes();
        window.SetHeader(notice.Header).SetBody(notice.Body).AddButton("OK", Read, ModalButtonType.Success).Show();
    }

    private static void Read()
    {
        isShowing = false;
        ShowNext();
    }
}

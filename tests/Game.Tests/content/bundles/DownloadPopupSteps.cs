namespace Morvane.Game.Tests;

/// <summary>What a player does with the pop-ups of a download.</summary>
internal static class DownloadPopupSteps
{
    /// <summary>Waits for a pop-up, taps one of its buttons, and returns all that it said.</summary>
    public static string AnswerPopup(this TestGame game, int button)
    {
        game.WaitUntil(() => SceneMainManager.Find<SceneMainManager>()?.GC_PopupController.Top is not null);
        game.Wait(1);
        var popup = game.Popups.Top!;
        var words = string.Join('|', popup.Object.GetAllInChildren<Label>().Select(label => label.Text));
        game.Tap(popup.ButtonAt(button).Object);
        return words;
    }
}

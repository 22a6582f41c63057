/*
 * Each method chains from Create to Show and returns without waiting for the player; answers
 * arrive later through the callbacks.
 */
namespace Morvane.Game;

/// <summary>Opens each kind of modal window with sample texts.</summary>
[Script]
public sealed class ModalWindowsExample : Component
{
    [Callable]
    public void ShowSimple() =>
        SimpleModalWindow.Create().SetHeader("The bell rope").SetBody("It sways, although there is no wind.")
            .AddButton("Ring", () => Log.Info("Rung"), ModalButtonType.Success)
            .AddButton("Cut", () => Log.Info("Cut"), ModalButtonType.Danger)
            .AddButton("Leave")
            .Show();

    /// <summary>
    /// No button is added, because the template brings its own OK, which passes the text to
    /// Log.Info.
    /// </summary>
    [Callable]
    public void ShowInput() =>
        InputModalWindow.Create().SetHeader("A wish plaque").SetBody("What will you write on it?")
            .SetInputField(Log.Info, placeholderValue: "Your wish")
            .Show();

    /// <summary>
    /// Closes after the default 3 seconds; as no button was added, Show also gives it an OK.
    /// </summary>
    [Callable]
    public void ShowToast() => ToastModalWindow.Create().SetHeader("Dusk").SetBody("The lanterns have been lit.").Show();
}

namespace Morvane.Game;

/// <summary>
/// Lets a routine wait for a pop-up: pass <see cref="Give"/> as the callback and yield this. The first press counts.
/// </summary>
internal sealed class PopupAnswer : IWaitable
{
    private PopupCallback? button;

    /// <summary>Whether the player chose button 1 and not the close button.</summary>
    public bool IsYes => button == PopupCallback.Button1;

    public bool KeepWaiting => button is null;

    public void Give(PopupCallback pressed) => button ??= pressed;
}

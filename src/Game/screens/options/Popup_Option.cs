namespace Morvane.Game;

/// <summary>The options and help pop-up.</summary>
public sealed class Popup_Option : Component
{
    public void ShowPopup(Action? onClose, int firstTab) => throw Pending.Work;
}

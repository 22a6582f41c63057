/*
 * Offers callbacks to whoever opens the menu; ShowArchivePopup sets OnClose for one archive page
 * and clears it when it runs.
 */
namespace Morvane.Game;

public sealed partial class Controller_GameInformation : GameBase
{
    public Action? OnClose { get; set; }
    public Action<string>? OnTeizi { get; set; }

    public void ButtonMenu_Click(bool presenting) => throw Pending.Work;
    public void ActiveGameInformation(bool active) => throw Pending.Work;
    public void ClosePopup() => throw Pending.Work;
}

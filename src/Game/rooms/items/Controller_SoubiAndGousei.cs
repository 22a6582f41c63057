/*
 * GameItemsController calls RemoveCurrentSoubi before it removes a held item or clears its lists.
 */
namespace Morvane.Game;

public sealed partial class Controller_SoubiAndGousei : GameBase
{
    public bool isPopupItemHiding { get; private set; }

    public void ActiveSoubi(bool active) => throw Pending.Work;
    public void RemoveCurrentSoubi() => throw Pending.Work;
}

/*
 * Throws Pending.Work as soon as InitButtonMaps is called, changing nothing.
 */
namespace Morvane.Game;

public sealed partial class Controller_GameMap : GameBase
{
    public void InitButtonMaps() => throw Pending.Work;
}

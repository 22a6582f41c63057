/*
 * Puts the background controller on the manager object, with the zoom panel.
 */
namespace Morvane.Game;

internal sealed partial class GameScene
{
    private void AddRooms() => frame.Manager.With(new GameBackgroundController { Go_ZoomPanel = zoomPanel });
}

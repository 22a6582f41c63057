/*
 * Throws Pending.Work as soon as ButtonTextLog_Click is called, opening nothing.
 */
namespace Morvane.Game;

public sealed class Controller_TextLog : GameBase
{
    public void ButtonTextLog_Click() => throw Pending.Work;
}

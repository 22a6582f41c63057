namespace Morvane.Game;

public sealed class Game_Tutorial : GameBase
{
    public void StartTutorial_Tansaku() => throw Pending.Work;
    public void StartTutorial_Move() => throw Pending.Work;
}

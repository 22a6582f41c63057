namespace Morvane.Game;

public sealed class Popup_Answer : WaitBehaviour
{
    public void ShowAnwserAtStage(int chapter, int stage) => throw Pending.Work;
}

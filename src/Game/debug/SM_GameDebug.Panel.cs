namespace Morvane.Game;

// The developer's face of the stage loader.
public sealed partial class SM_GameDebug
{
    public void ReadAgain() => throw Pending.Work;

    public void ShowDebugLog() => throw Pending.Work;
}

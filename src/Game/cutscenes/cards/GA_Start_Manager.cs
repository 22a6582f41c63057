namespace Morvane.Game;

/// <summary>The card that opens a stage.</summary>
public sealed class GA_Start_Manager : SpineBase
{
    public void PlayAnimation(string _StageName, Action _ObjectDestroyAction) => throw Pending.Work;
}

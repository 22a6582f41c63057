namespace Morvane.Game;

/// <summary>The card that opens a character story.</summary>
public sealed class GA_Start_SS_Manager : SpineBase
{
    public void PlayAnimation(string _StageName, Action _ObjectDestroyAction) => throw Pending.Work;
}

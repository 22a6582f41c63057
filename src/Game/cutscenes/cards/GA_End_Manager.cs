namespace Morvane.Game;

/// <summary>The card that closes an ending.</summary>
public sealed class GA_End_Manager : SpineBase
{
    public void PlayAnimation(int _ChapterNo, string _StageName, Action<int> _ObjectDestroyAction) => throw Pending.Work;
}

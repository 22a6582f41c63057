namespace Morvane.Game;

/// <summary>The card that closes a stage.</summary>
public sealed class GA_Clear_Manager : SpineBase
{
    public void PlayAnimation(string _StageName, bool _AnimationSkip, Action<int> _ButtonClickAction) => throw Pending.Work;
}

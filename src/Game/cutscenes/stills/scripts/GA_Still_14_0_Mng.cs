namespace Morvane.Game;

/// <summary>Pip asleep among the lilies.</summary>
public sealed class GA_Still_14_0_Mng() : LastWordsStill("still_14_0", "ms_14_yuma_206")
{
    protected override void ReturnToStory() => ShowTalk("s8");
}

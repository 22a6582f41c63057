namespace Morvane.Game;

/// <summary>A result card whose entrance can be skipped while it plays.</summary>
public sealed class AnimatioResearchResult : AnimationManager
{
    public const string ClipName = "Am_ResearchResult";

    private const float Seconds = 1;

    /// <summary>Whether there is an entrance under way to skip.</summary>
    public bool AnimationSkipFlg;

    protected override Clip[] StandardClips =>
        [Entrance(ClipName, Seconds, ClipProperty.Scale, 1.3f, 1).Event(Seconds, nameof(AnimationFinished))];

    public void StartAnimation() => PlayAnimation(ClipName);

    [Callable]
    public void SkipAnimation()
    {
        if (AnimationSkipFlg)
        {
            PlayAnimation(ClipName, mSkip: true);
            AnimationSkipFlg = false;
        }
    }

    public override void Animation_Init() => AnimationSkipFlg |= !PlayReverse;

    [Callable]
    public void AnimationFinished() => AnimationSkipFlg = false;
}

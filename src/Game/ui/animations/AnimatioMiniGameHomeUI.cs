namespace Morvane.Game;

/// <summary>A menu that comes and goes by one clip, with taps off from the beginning of a play to its end either way.</summary>
public sealed class AnimatioMiniGameHomeUI : AnimationManager
{
    public const string ClipName_MiniGameHomeUI = "Am_MiniGameHomeUI";

    protected override Clip[] StandardClips => [Entrance(ClipName_MiniGameHomeUI, 0.4f, ClipProperty.Scale, 1.1f, 1)];

    public void StartPlayAnimation() => PlayAnimation(ClipName_MiniGameHomeUI);

    public void StartPlayReverseAnimation() => PlayAnimation(ClipName_MiniGameHomeUI, mPlayReverse: true);

    public override void Animation_Init() => MainEventSystem.InstanceOrNull?.TapEnabled = PlayReverse;

    public override void Animation_Finished() => MainEventSystem.InstanceOrNull?.TapEnabled = !PlayReverse;
}

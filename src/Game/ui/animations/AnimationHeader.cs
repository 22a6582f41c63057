namespace Morvane.Game;

/// <summary>A header that unfolds in its full or its small form. It shields only itself from taps while it moves.</summary>
public class AnimationHeader : AnimationManager
{
    public const string ClipName_HeaderDefault = "Am_HeaderDefault";
    public const string ClipName_HeaderMini = "Am_HeaderMini";

    public CanvasGroup? cgHeader;

    protected override Clip[] StandardClips =>
    [
        Entrance(ClipName_HeaderDefault, 0.3f, ClipProperty.ScaleY, 0, 1),
        Entrance(ClipName_HeaderMini, 0.3f, ClipProperty.ScaleY, 0, 0.7f),
    ];

    /// <param name="mode">0 for the full header, 1 for the small one; anything else plays nothing.</param>
    public virtual void StartHeaderAnimation(int mode, bool reverse)
    {
        cgHeader ??= Object.GetOrAdd<CanvasGroup>();
        if (mode is 0 or 1)
        {
            PlayAnimation(mode == 0 ? ClipName_HeaderDefault : ClipName_HeaderMini, reverse);
        }
    }

    public override void Animation_Init() => cgHeader?.BlocksTaps = false;

    public override void Animation_Finished() => cgHeader?.BlocksTaps = true;
}

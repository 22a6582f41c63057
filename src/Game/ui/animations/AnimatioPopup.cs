/*
 * Opens and closes a window with two separate clips, both played forwards. One pair of events
 * therefore serves both: Animation_Init turns taps off at the start, and the inherited
 * Animation_Finished turns them on at the end. Closing only fades and shrinks the window; nothing
 * here destroys or deactivates it.
 */
namespace Morvane.Game;

/// <summary>A window that opens and closes by clips, with taps off while it moves.</summary>
public class AnimatioPopup : AnimationManager
{
    public const string ClipName_PopupOpen = "Am_PopupOpen";
    public const string ClipName_PopupClose = "Am_PopupClose";

    /// <summary>
    /// Cleared when an opening or closing is requested and set once its clip has begun, so it stays
    /// false through the 0.02-second wait before opening.
    /// </summary>
    public bool AnimationSkipFlg;

    public float AnimationTime_PopupClose => AnimationTime(ClipName_PopupClose);

    protected override Clip[] StandardClips =>
    [
        Entrance(ClipName_PopupOpen, 0.25f, ClipProperty.Scale, 0.8f, 1),
        WithEndEvents(new Clip(ClipName_PopupClose)
            .Animate("", ClipProperty.Alpha, (0, 1), (0.2f, 0))
            .Animate("", ClipProperty.Scale, (0, 1), (0.2f, 0.8f, Ease.InCubic))),
    ];

    public virtual void StartPopupOpenAnimation()
    {
        AnimationSkipFlg = false;
        Log.Info(nameof(StartPopupOpenAnimation));
        Wait(0.02f, () => PlayAnimation(ClipName_PopupOpen));
    }

    public virtual void StartPopupCloseAnimation()
    {
        AnimationSkipFlg = false;
        Log.Info(nameof(StartPopupCloseAnimation));
        PlayAnimation(ClipName_PopupClose);
    }

    public override void Animation_Init()
    {
        if (!PlayReverse)
        {
            TapNG();
            AnimationSkipFlg = true;
        }
    }
}

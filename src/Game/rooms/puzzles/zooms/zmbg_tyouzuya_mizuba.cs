/*
 * Shows and sounds the running water in the close view. OnStart restores it when it already runs,
 * while the play_water_se event starts it through Water_SE, which also tells the room behind. Both
 * raise the shared water sound to the close volume, and OnDestroy sets it back.
 */
namespace Morvane.Game;

/// <summary>The basin from close by, where the water starts when its puzzle is solved and is louder than in the room.</summary>
[Script]
public sealed class zmbg_tyouzuya_mizuba : RoomScript
{
    public const string SolvedFlag = "mizuba_puzzle";

    private const string WaterSkeleton = "zmbg_tyouzuya1";
    private const float CloseVolume = 0.8f;

    public void SetupSpineAndSE()
    {
        AudioManager.instance.setSEVolumeItem(bg_tyouzuya.WaterSound, CloseVolume);
        AddZoomSkeleton(Object, WaterSkeleton)?.State.SetAnimation(0, "loop", loop: true);
    }

    [Callable]
    public void Water_SE(object? ignored)
    {
        AudioManager.instance._Play(bg_tyouzuya.WaterSound, CloseVolume, bLoop: true);
        _SceneManager?.BackgroundController.FindInBackground<bg_tyouzuya>("")?.WaterStarted();
        if (AddZoomSkeleton(Object, WaterSkeleton)?.State is { } water)
        {
            water.SetAnimation(0, "first");
            // The opening animation plays once, and its completion brings in the loop.
            water.Completed += _ => water.SetAnimation(0, "loop", loop: true);
        }
    }

    protected override void OnCreate() => Observe("play_water_se", Water_SE);

    protected override void OnStart()
    {
        // Chapter 2 or any stage from 3 on needs no flag.
        if (StageNumbers is var (chapter, stage) && (chapter == 2 || stage >= 3 || IsSet(SolvedFlag)))
        {
            SetupSpineAndSE();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The audio manager may already be gone by now.
        AudioManager.instance.OrNull()?.setSEVolumeItem(bg_tyouzuya.WaterSound, bg_tyouzuya.WaterVolume);
    }
}

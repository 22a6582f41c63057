namespace Morvane.Game;

/// <summary>The fortune box: after an introduction, each tap shakes out one of five fortunes and reads it.</summary>
[Script]
public sealed class EmaMikujiController : RoomScript
{
    private const string IntroducedFlag = "talk_hako_first_time";

    private SkeletonView? box;
    private MikujiEnum result;

    /// <summary>The names are also those of the box's animations and, after "s-", of the talks.</summary>
    public enum MikujiEnum
    {
        default1,
        daikichi,
        cyukichi,
        syokichi,
        kyou,
        daikyou,
    }

    protected override void OnStart()
    {
        box = AddZoomSkeleton(Object, "zmbg_ema_mikuji");
        PlaySoundEvents(box);
        box?.State.Completed += _ => ReadFortune();
        FindLayer<TmxObjectGroupController>("tap_hako_gc")?.OnTmxObjectGroupClicked = _ => Tapped();
    }

    private void Tapped()
    {
        if (IsSet(IntroducedFlag))
        {
            Draw();
            return;
        }

        SetFlag(IntroducedFlag);
        _SceneManager?.MainController.ShowTalk("s-hako", _ => Draw());
    }

    private void Draw()
    {
        // Only the end of the animation unlocks taps, so it must be able to play.
        if (box is { IsActiveAndEnabled: true })
        {
            LockTaps();
            Show((MikujiEnum)Rng.Range(1, 6));
        }
    }

    private void ReadFortune()
    {
        UnlockTaps();
        if (result != MikujiEnum.default1)
        {
            _SceneManager?.MainController.ShowTalk($"s-{result}", _ => Show(MikujiEnum.default1));
        }
    }

    private void Show(MikujiEnum fortune)
    {
        result = fortune;
        box?.State.SetAnimation(0, $"{fortune}");
    }
}

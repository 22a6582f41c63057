/*
 * Runs the short prayer as one sequence, with a ripple filter that it puts on the main camera when
 * the drop falls. Leave and OnDestroy both take the filter off through RemoveRipple, and Leave
 * then schedules EndAnimation, which shows "s20".
 */
namespace Morvane.Game;

/// <summary>The short prayer, over lilies, which ends in a ripple.</summary>
public sealed class still_norito2_1 : Prayer
{
    private const string Text =
        "うつしみのみにも　こころにも　つみといふつみあらじと@みざろのたましい　ときをもどしたまへともうすことを@きこしめせと　かしこみかしこみ　もうす";

    private const float DropTime = 5.6f;

    private Sequence? SeqAnimation;
    private WaterDropFilter? CameraEffect_Water_Drop;

    public still_norito2_1() => SkipAnimation = true;

    public CanvasGroup CGroup_Higanbana { get; set; } = null!;

    public void Create_TitleTextAnimation(Action? _CompleteCallback = null)
    {
        Object.IsActive = true;
        // Two "@" make three lines, done at 2 + 3 = 5 seconds, together with the picture. The
        // waves run from 5.6 to 7.1, so the pause ends at 7.6 and the fade at 9.6, all after the
        // delay of 0.1.
        SeqAnimation = Tweens.Sequence().BoundTo(this).Delayed(0.1f)
            .Append(Reveal(Text))
            .Insert(0, CGroup_Higanbana.FadeTo(1, 5, Ease.InSine).From(0))
            .InsertCall(DropTime, LetDropFall)
            .Insert(DropTime, WavesTo(0.3f, 1.5f))
            .AppendPause(0.5f)
            .Append(FadeToBlack(2))
            .Join(WavesTo(0, 2))
            .OnComplete(_CompleteCallback + Leave);
    }

    protected override void OnStart()
    {
        if (SeqAnimation is null)
        {
            Create_TitleTextAnimation();
        }
    }

    protected override void OnDestroy() => RemoveRipple();

    protected override void EndAnimation() => HandBack(() => ShowTalk("s20"));

    /// <summary>
    /// Until the drop has fallen there is no filter: reading then gives 0 and writing does nothing.
    /// The call at DropTime is therefore inserted before the waves that start at the same moment.
    /// </summary>
    private Tween WavesTo(float intensity, float seconds) => Tweens.Value(
        () => CameraEffect_Water_Drop?.WaveIntensity ?? 0, value => CameraEffect_Water_Drop?.WaveIntensity = value,
        intensity, seconds, Ease.OutSine);

    private void LetDropFall()
    {
        SkipAnimation = false;
        CameraEffect_Water_Drop ??= MainCamera.Object.Add(new WaterDropFilter { WaveIntensity = 0, Waves = 3 });
        AudioManager.instance._Play("effect_water_pityan1");
    }

    /// <summary>
    /// The filter belongs to the camera and would outlive this object. Clearing the field lets the
    /// second of the two callers pass without effect.
    /// </summary>
    private void RemoveRipple()
    {
        CameraEffect_Water_Drop?.Remove();
        CameraEffect_Water_Drop = null;
    }

    private void Leave()
    {
        RemoveRipple();
        Object.IsActive = false;
        Tweens.After(0, EndAnimation).BoundTo(this);
    }
}

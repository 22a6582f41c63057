/*
 * Plays one tween sequence of about three seconds over the title. Ripples rise, a ring spreads and
 * white covers the screen, and the caller's change happens behind it before the glow fades.
 * Create_Animation starts it; the shared steps come from RippleAnimation, whose Finish switches
 * the camera filters and this object off again.
 */
namespace Morvane.Game;

/// <summary>Turns the title to ash, the first time that the player enters chapter 2.</summary>
public sealed class SStoryUnlockAnimation : RippleAnimation
{
    public const string TemplatePath = "SStoryUnlockAnimation";

    /// <param name="_StageChangeCallback">Runs while the screen is white.</param>
    public void Create_Animation(Action? _StageChangeCallback, Action? _CompleteCallback)
    {
        Object.IsActive = true;
        UIPlaySound.Play("effect_shine");
        AudioManager.instance.setSEVolumeItem("effect_shine", 0.2f);
        // Starts flat, so that the first RippleTo can raise the waves from 0 to 0.3 in half a
        // second.
        StartRipple(0);
        Tweens.Sequence().BoundTo(this)
            .Insert(0, RippleTo(0.3f, 0.5f))
            .Insert(0.5f, SpreadRing())
            .Insert(0.6f, Efect_White.FadeTo(1, 0.5f, Ease.InQuad))
            .InsertCall(1.1f, () =>
            {
                UIPlaySound.Play("effect_start");
                // The white began at 0.6 and takes 0.5 seconds, so it is opaque at 1.1, when this
                // runs.
                Log.Guard(_StageChangeCallback, this);
                ReplacePanelWithGlow();
            })
            .Insert(1.3f, Afterglow())
            .Insert(1.3f, RippleTo(0, 1.5f))
            .InsertCall(1.8f, () => UIPlaySound.Play("effect_suzu2"))
            .OnComplete(() =>
            {
                Log.Guard(_CompleteCallback, this);
                Finish();
            });
    }

    private Tween RippleTo(float intensity, float seconds) => Tweens.Value(
        () => CameraEffect_Water_Drop.WaveIntensity, value => CameraEffect_Water_Drop.WaveIntensity = value,
        intensity, seconds, Ease.OutSine);
}

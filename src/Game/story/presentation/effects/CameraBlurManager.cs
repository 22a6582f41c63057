/*
 * Drives a blur filter on a camera over time. SwitchOn stores the camera, duration and end values
 * and gets the filter ready; the coroutines then move its strength through Ramp. Because the
 * values stay in fields, reverseBlur can run the last ramp backwards, and resetBlur switches the
 * filter off at the end. blurPing chains both directions in one routine.
 */
namespace Morvane.Game;

/// <summary>Ramps a camera's blur up and down.</summary>
public sealed class CameraBlurManager : ExtendedBehaviour
{
    private const float PingHoldSeconds = 0.6f;

    private BlurFilter? cameraBlurValue;
    private Camera? targetCamera;
    private float fDuration;
    private float fStartValue;
    private float fEndValue;

    /// <summary>The blur stays until <see cref="reverseBlur"/> or <see cref="resetBlur"/>.</summary>
    public void startBlur(Camera camera, float duration, int iterations, float startValue)
    {
        SwitchOn(camera, duration, startValue, endValue: 1);
        // Has to follow SwitchOn, which provides the filter; setIterations does nothing while
        // there is none.
        setIterations(iterations);
        Run(scStartBlur(), nameof(scStartBlur));
    }

    /// <summary>Blurs, holds and clears again, with taps off meanwhile.</summary>
    public void blurPing(Camera camera, float duration, float startValue, float endValue)
    {
        SwitchOn(camera, duration, startValue, endValue);
        Run(IE_BlurPing(PingHoldSeconds));
    }

    /// <summary>Mirrors the last ramp up; without one it does nothing.</summary>
    public void reverseBlur()
    {
        if (cameraBlurValue is not null)
        {
            Run(scReverseBlur(), nameof(scReverseBlur));
        }
    }

    public void resetBlur()
    {
        // With no camera, or a disabled one, the filter is left as it is.
        if (targetCamera is { Enabled: true } && cameraBlurValue is { } blur)
        {
            (blur.Interpolation, blur.Enabled, blur.Iterations, blur.GammaCorrection) = (fStartValue, false, 1, true);
        }
    }

    public void setIterations(int iterations) => cameraBlurValue?.Iterations = iterations;

    private void SwitchOn(Camera camera, float duration, float startValue, float endValue)
    {
        (targetCamera, fDuration, fStartValue, fEndValue) = (camera, duration, startValue, endValue);
        var blur = cameraBlurValue = camera.Object.GetOrAdd<BlurFilter>();
        (blur.Interpolation, blur.Enabled, blur.GammaCorrection) = (0, true, false);
    }

    private IEnumerator scStartBlur()
    {
        yield return Ramp(fStartValue, fEndValue);
        // The last step of the ramp can fall short of the end, so the exact value is set here.
        cameraBlurValue!.Interpolation = fEndValue;
    }

    private IEnumerator scReverseBlur()
    {
        yield return Ramp(fEndValue, -fEndValue);
        resetBlur();
    }

    /// <summary>
    /// The second value is the amount to add, not the target: from 1 with a change of -1 over 0.5
    /// seconds gives 0.5 after 0.25. A duration of zero skips the loop, and so the division.
    /// </summary>
    private IEnumerator Ramp(float from, float change)
    {
        for (var start = Time.Elapsed; Time.Elapsed - start < fDuration;)
        {
            cameraBlurValue!.Interpolation = from + (float)(Time.Elapsed - start) * change / fDuration;
            yield return null;
        }
    }

    private IEnumerator IE_BlurPing(float holdSeconds)
    {
        TapNG();
        try
        {
            yield return scStartBlur();
            yield return WaitFor.Seconds(holdSeconds);
            yield return scReverseBlur();
        }
        finally
        {
            TapOK();
        }
    }
}

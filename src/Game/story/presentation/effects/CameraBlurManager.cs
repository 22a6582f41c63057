namespace Morvane.Game;

/// <summary>Animates a camera's blur.</summary>
public sealed class CameraBlurManager : ExtendedBehaviour
{
    public void startBlur(Camera camera, float duration, int iterations, float startValue) => throw Pending.Work;
    public void blurPing(Camera camera, float duration, float startValue, float endValue) => throw Pending.Work;
    public void reverseBlur() => throw Pending.Work;
    public void resetBlur() => throw Pending.Work;
}

/*
 * StartAnimation shows the object and runs an endless routine that turns the picture a little each
 * frame. StopAnimation ends that routine but leaves the picture visible, while Hide only
 * deactivates the object.
 */
namespace Morvane.Game;

/// <summary>A picture that turns clockwise once a second while the player waits.</summary>
public sealed class LoadingIndicator : Component
{
    public Image _indicatorImage = null!;

    /// <summary>Spins from the start instead of hiding.</summary>
    public bool _DefaultIsShow;

    private Routine? _rotateCoroutine;

    public void StartAnimation()
    {
        Object.IsActive = true;
        // Ends a spin already under way, since two routines would turn the picture twice as fast.
        StopAnimation();
        _rotateCoroutine = Run(Spin());
    }

    public void StopAnimation()
    {
        StopRoutine(_rotateCoroutine);
        _rotateCoroutine = null;
    }

    public void Hide() => Object.IsActive = false;

    protected override void OnStart()
    {
        if (_DefaultIsShow)
        {
            StartAnimation();
        }
        else
        {
            Hide();
        }
    }

    private IEnumerator Spin()
    {
        while (true)
        {
            _indicatorImage.Object.Rotation = (_indicatorImage.Object.Rotation - 360 * Time.Delta) % 360;
            yield return null;
        }
    }
}

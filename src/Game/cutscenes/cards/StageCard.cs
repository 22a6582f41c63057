namespace Morvane.Game;

/// <summary>A card before or after a stage: one animation, and a closing that blurs and covers the screen.</summary>
public abstract class StageCard : ExtendedBehaviour
{
    public SkeletonView skanime { get; set; } = null!;
    public SceneObject goCircleAnim { get; set; } = null!;
    public SceneObject goLastFade { get; set; } = null!;
    public CardCaption Caption { get; set; } = null!;

    protected bool HasAnimation(string name) => skanime.Data.FindAnimation(name) is not null;

    protected TrackEntry Play(string animation)
    {
        skanime.State.Event += (_, passed) => OnSpineEvent(passed);
        skanime.State.Completed += _ => OnAnimationComplete();
        return skanime.State.SetAnimation(0, animation);
    }

    protected abstract void OnSpineEvent(SkeletonEvent passed);

    protected abstract void OnAnimationComplete();

    /// <summary>Leaves input off: whatever comes after the card switches it on.</summary>
    protected void Close(float blurSeconds, Action? onClosed) => Run(Closing(blurSeconds, onClosed));

    private IEnumerator Closing(float blurSeconds, Action? onClosed)
    {
        TapNG();
        var SBM = MainCamera.Blur;
        SBM.startBlur(MainCamera.Camera, blurSeconds, iterations: 6, startValue: 0);
        yield return WaitFor.Seconds(1);
        goLastFade.IsActive = true;
        yield return WaitFor.Seconds(1.5f);
        SBM.resetBlur();
        onClosed?.Invoke();
    }
}

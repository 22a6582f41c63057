/*
 * Passes calls on to the skeleton in skanime, which the template must assign first. Without one,
 * animations, handlers and fades throw through the Skeleton property, whereas ChangeLayer and
 * SetTimeScale ask HasSkeleton, log an error and do nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>Drives one skeleton for the code that placed it: animations, handlers, speed, layer and fades.</summary>
public class SpineBase : Component
{
    /// <summary>Set by the template.</summary>
    public SkeletonView? skanime;

    public AnimationState animState => Skeleton.State;

    private SkeletonView Skeleton => skanime ?? throw new InvalidOperationException($"{this} has no skeleton.");

    /// <summary>Handlers stay subscribed for the object's life, each once however often it is given.</summary>
    public void SetSpineAnimation(
        int mTrackIndex, string mAnimationName, bool mloop = false,
        Action<TrackEntry, SkeletonEvent>? mTrackEntryEventDelegate = null)
    {
        animState.SetAnimation(mTrackIndex, mAnimationName, mloop);
        Subscribe(OnSpineEvent);
        Subscribe(mTrackEntryEventDelegate);
    }

    public virtual void OnSpineEvent(TrackEntry trackEntry, SkeletonEvent e) => Log.Info($"{trackEntry} : {e.Name}");

    /// <summary>
    /// Unlike Subscribe, this does not remove the handler first, so giving the same one twice makes
    /// it run twice.
    /// </summary>
    public void SetOnComplete(Action<TrackEntry>? mTrackEntryEventDelegate) => animState.Completed += mTrackEntryEventDelegate;

    /// <summary>
    /// The track entry is ignored: the first animation to complete, on whichever track, destroys
    /// the object.
    /// </summary>
    public void SetAutoCompleteDestroy() => SetOnComplete(_ => Object.Destroy());

    public void ChangeLayer(string mLayerName, string mSortingLayerName, int mSortingOrder = 1)
    {
        if (HasSkeleton(nameof(ChangeLayer)))
        {
            skanime.Object.Layer = mLayerName;
            skanime.Object.Sorting = new Sorting(mSortingLayerName, mSortingOrder);
        }
    }

    /// <summary>
    /// The start value shows at once, but the sequence comes back paused, so the caller has to play
    /// it.
    /// </summary>
    public Sequence ChangeRGBFade(float Duration, float StartValue, float EndValue, bool AutoKill = false) =>
        Skeleton.RGBFade(Duration, StartValue, EndValue, AutoKill);

    /// <summary>
    /// MixRGB is the alpha's share of the time. With a Duration of 2 and 0.5, the alpha arrives
    /// after 1 second and the colour after 2.
    /// </summary>
    public Sequence ChangeAlphaFade(
        float Duration, float StartValue, float EndValue, bool AutoKill = false, float MixRGB = 0.5f) =>
        Skeleton.AlphaFade(Duration, StartValue, EndValue, AutoKill, MixRGB);

    public void SetTimeScale(float mTimeScale = 1)
    {
        if (HasSkeleton(nameof(SetTimeScale)))
        {
            skanime.TimeScale = mTimeScale;
        }
    }

    /// <summary>
    /// Removing before adding keeps one subscription per handler. Delegates match by target and
    /// method, so a lambda that captures anew on each call counts as a different handler.
    /// </summary>
    private void Subscribe(Action<TrackEntry, SkeletonEvent>? handler)
    {
        animState.Event -= handler;
        animState.Event += handler;
    }

    /// <summary>
    /// The attribute lets callers use skanime without a null check once this has returned true.
    /// </summary>
    [MemberNotNullWhen(true, nameof(skanime))]
    private bool HasSkeleton(string operation)
    {
        if (skanime == null)
        {
            Log.Error($"{operation} NULL : skanime ");
        }

        return skanime != null;
    }
}

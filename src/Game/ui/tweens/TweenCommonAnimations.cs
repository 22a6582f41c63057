/*
 * Fades and slides objects by way of a CanvasGroup, which is added to an object that lacks one.
 * The single-object methods start one tween and return its delay plus its length; the list
 * animations go through Stagger, which hands each item a growing delay and returns the time for
 * the whole row. The public settings are read as the tweens are started, so they must be set
 * before the call.
 */
namespace Morvane.Game;

/// <summary>Staggered fades and slides for rows of buttons. Every animation returns the seconds until it has ended.</summary>
public sealed class TweenCommonAnimations : Component
{
    private const float DEFAULT_FADETIME = 0.5f;
    private const float DEFAULT_DELAY = 0.05f;
    private const float DEFAULT_MOVEPOS = 60;

    public float FadeTime = DEFAULT_FADETIME;

    /// <summary>The stagger between items.</summary>
    public float Delay = DEFAULT_DELAY;

    /// <summary>How far items slide.</summary>
    public float MovePos = DEFAULT_MOVEPOS;

    /// <summary>
    /// MovePos is restored separately because DoAnimationSetting covers just the other two
    /// settings, through its default arguments.
    /// </summary>
    public void DoAnimationSetting_Reset()
    {
        MovePos = DEFAULT_MOVEPOS;
        DoAnimationSetting();
    }

    public void DoAnimationSetting(float mFadeTime = DEFAULT_FADETIME, float mDelay = DEFAULT_DELAY) =>
        (FadeTime, Delay) = (mFadeTime, mDelay);

    public void DoCanvasGroupAlphaSetting(IEnumerable<SceneObject> mArrayObj, float mAlpha = 0) =>
        mArrayObj.Each(item => DoCanvasGroupAlphaSetting(item, mAlpha));

    public void DoCanvasGroupAlphaSetting(SceneObject mObj, float mAlpha = 0) => GroupOf(mObj).Alpha = mAlpha;

    public float DoFadeInAnimation(CanvasGroup mCanvasGroup, float mDelay = 0)
    {
        mCanvasGroup.FadeTo(1, FadeTime, Ease.InSine).From(0).Delayed(mDelay);
        return FadeTime + mDelay;
    }

    public float DoFadeInAnimation(SceneObject mTargetObject, float mDelay = 0) =>
        DoFadeInAnimation(Activate(mTargetObject), mDelay);

    public float DoFadeInAnimation(IReadOnlyList<SceneObject> mTargetObjects) =>
        Stagger(mTargetObjects, (item, delay) => DoFadeInAnimation(item, delay));

    public float DoFadeOutAnimation(CanvasGroup mCanvasGroup, float mDelay = 0)
    {
        // There is no From here, unlike the fade-in, so the fade sets out from the alpha that the
        // group has.
        mCanvasGroup.FadeTo(0, FadeTime, Ease.OutSine).Delayed(mDelay);
        return FadeTime + mDelay;
    }

    /// <summary>
    /// The object is switched on first, so a hidden one comes into view, and it stays active at
    /// alpha 0 afterwards.
    /// </summary>
    public float DoFadeOutAnimation(SceneObject mTargetObject, float mDelay = 0) =>
        DoFadeOutAnimation(Activate(mTargetObject), mDelay);

    public float DoFadeOutAnimation(IReadOnlyList<SceneObject> mTargetObjects) =>
        Stagger(mTargetObjects, (item, delay) => DoFadeOutAnimation(item, delay));

    public float DoInAnimation_Horizontal(IReadOnlyList<SceneObject> mArrayImageButton) =>
        Stagger(mArrayImageButton, (item, delay) =>
        {
            DoFadeInAnimation(GroupOf(item), delay);
            // The offset is the start, not the goal: an item at Y 100 with MovePos 60 slides from
            // 40 back to 100. Its resting place must therefore be set before the call.
            item.MoveYTo(item.LocalPosition.Y - MovePos, FadeTime, Ease.InSine).AsFromStep().Delayed(delay);
        });

    public float DoOutAnimation_Horizontal(IReadOnlyList<SceneObject> mArrayImageButton) =>
        Stagger(mArrayImageButton, (item, delay) =>
        {
            DoFadeOutAnimation(GroupOf(item));
            item.MoveYTo(item.LocalPosition.Y - MovePos, FadeTime, Ease.OutSine).Delayed(delay);
        });

    private static CanvasGroup GroupOf(SceneObject item) => item.GetOrAdd<CanvasGroup>();

    private static CanvasGroup Activate(SceneObject item)
    {
        item.IsActive = true;
        return GroupOf(item);
    }

    private float Stagger(IReadOnlyList<SceneObject> items, Action<SceneObject, float> animate)
    {
        for (var i = 0; i < items.Count; i++)
        {
            Log.Info($"{i} > {items[i].Name}");
            animate(items[i], i * Delay);
        }

        // The last item starts after Count - 1 delays: four items at 0.05 with a fade of 0.5 give
        // 0.15 + 0.5 = 0.65 seconds.
        return Delay * (items.Count - 1) + FadeTime;
    }
}

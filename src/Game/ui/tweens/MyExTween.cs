namespace Morvane.Game;

/// <summary>
/// The pieces from which screens build their animations: the shared duration factor, sequences and group fades.
/// </summary>
public static class MyExTween
{
    private static float _TimeScale = 1;

    public static float SetDOTimeScale
    {
        set => _TimeScale = value;
    }

    public static float DODuration(float Duration) => _TimeScale * Duration;

    /// <summary>An empty, paused sequence. Without <paramref name="AutoKill"/> it can be replayed and played backward.</summary>
    public static Sequence MySequence(bool AutoKill = false) => Tweens.Sequence().Paused().Kept(!AutoKill);

    /// <summary>The slight dip with which a large card answers a tap. It plays at once.</summary>
    public static Sequence Press(SceneObject card) => Tweens.Sequence()
        .Append(card.ScaleTo(0.99f, 0.1f, Ease.OutSine))
        .Append(card.ScaleTo(1, 0.1f, Ease.InSine));

    /// <summary>Does nothing, and makes no call, when the object is in the wanted state already.</summary>
    public static void SetActiveAndFade(this SceneObject go, bool _active, float duration, Action? OnComplete = null)
    {
        if (go.IsActive == _active)
        {
            return;
        }

        if (_active)
        {
            DOFade(go, 0, 1, duration, OnComplete);
            go.IsActive = true;
            return;
        }

        DOFade(go, 1, 0, duration, () =>
        {
            go.IsActive = false;
            OnComplete?.Invoke();
        });
    }

    public static void DOFade(this SceneObject go, float endValue, float duration, Action? OnComplete = null) =>
        FadeGroup(go, null, endValue, duration, includeSpine: false, OnComplete);

    public static void DOFade(this SceneObject go, float fromValue, float endValue, float duration, Action? OnComplete = null) =>
        FadeGroup(go, fromValue, endValue, duration, includeSpine: false, OnComplete);

    public static void DOFade(
        this SceneObject go, float endValue, float duration, bool includeSpine, Action? OnComplete = null) =>
        FadeGroup(go, null, endValue, duration, includeSpine, OnComplete);

    public static void DOFade(
        this SceneObject go, float fromValue, float endValue, float duration, bool includeSpine, Action? OnComplete = null) =>
        FadeGroup(go, fromValue, endValue, duration, includeSpine, OnComplete);

    public static void DOFade(this SkeletonView skeletonAnim, float endValue, float duration, Action? OnComplete = null) =>
        skeletonAnim.FadeTo(endValue, duration).OnComplete(OnComplete);

    private static void FadeGroup(SceneObject go, float? from, float end, float duration, bool includeSpine, Action? onComplete)
    {
        foreach (var skeleton in includeSpine ? go.GetAllInChildren<SkeletonView>() : [])
        {
            skeleton.Alpha = from ?? skeleton.Alpha;
            DOFade(skeleton, end, duration);
        }

        var group = go.GetOrAdd<CanvasGroup>();
        group.Alpha = from ?? group.Alpha;
        group.FadeTo(end, duration).OnComplete(onComplete);
    }
}

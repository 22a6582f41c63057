namespace Morvane.Engine;

/// <summary>Makes tweens of any value, sequences and delayed calls, and finds tweens by what they animate.</summary>
public static class Tweens
{
    private static TweenService Service => World.Current.Get<TweenService>();

    public static Sequence Sequence() => new();

    /// <summary>Calls the action after that much real time, whatever has been destroyed meanwhile.</summary>
    public static Tween After(float seconds, Action? action) => Sequence().AppendPause(seconds).Unscaled().OnComplete(action);

    public static ValueTween<float> Value(
        Func<float> get, Action<float> set, float end, float seconds, Ease ease = Easing.Default) =>
        new(get, set, float.Lerp, end, seconds, ease);

    public static ValueTween<Vec2> Value(Func<Vec2> get, Action<Vec2> set, Vec2 end, float seconds, Ease ease = Easing.Default) =>
        new(get, set, Vec2.Lerp, end, seconds, ease);

    public static ValueTween<Color> Value(
        Func<Color> get, Action<Color> set, Color end, float seconds, Ease ease = Easing.Default) =>
        new(get, set, Color.Lerp, end, seconds, ease);

    /// <summary>
    /// Whether a playing tween animates this object or component, or is bound to it. Parts of sequences do not count.
    /// </summary>
    public static bool IsPlaying(object target) => Concerning(target).Exists(tween => tween.IsPlaying);

    /// <summary>Like <see cref="IsPlaying"/>, but sees only tweens that were explicitly bound to the owner.</summary>
    public static bool IsPlayingBoundTo(object owner) =>
        Concerning(owner).Exists(tween => tween.IsPlaying && tween.Owner == owner);

    public static void Kill(object target) => Concerning(target).ForEach(tween => tween.Kill());

    public static void KillBoundTo(object owner) => Service.FindAll(tween => tween.Owner == owner).ForEach(tween => tween.Kill());

    private static List<Tween> Concerning(object target) =>
        Service.FindAll(tween => tween.Target == target || tween.Owner == target);
}

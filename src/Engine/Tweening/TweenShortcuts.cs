/*
 * Wraps a property's getter and setter in a tween and files it under its target through Animating.
 * That target is what Tweens.Kill and Tweens.IsPlaying search by, and what a tween checks to learn
 * that it is orphaned. The tween starts itself on construction, so callers only add settings or
 * put it in a sequence. The start value is read when the tween is first reached, not when the
 * shortcut is called.
 */
namespace Morvane.Engine;

/// <summary>Tweens of the usual properties. Each is dropped, without completing, once its target has been destroyed.</summary>
public static class TweenShortcuts
{
    extension(SceneObject it)
    {
        // Writes both coordinates at each step, so it overrides a MoveXTo or MoveYTo that runs on
        // the same object.
        public ValueTween<Vec2> MoveTo(Vec2 place, float seconds, Ease ease = Easing.Default) =>
            Tweens.Value(() => it.LocalPosition, v => it.LocalPosition = v, place, seconds, ease).Animating(it);

        // Only x is replaced in the place read at that step: if the object is at (40, 7) and the
        // blend gives 50, it writes (50, 7).
        public ValueTween<float> MoveXTo(float x, float seconds, Ease ease = Easing.Default) =>
            OneAxis(it, () => it.LocalPosition, value => it.LocalPosition = value, Axis.Horizontal, x, seconds, ease);

        public ValueTween<float> MoveYTo(float y, float seconds, Ease ease = Easing.Default) =>
            OneAxis(it, () => it.LocalPosition, value => it.LocalPosition = value, Axis.Vertical, y, seconds, ease);

        // Shake adds its offset to this same property, so a shake during this tween has its x
        // offset overwritten at each step.
        public ValueTween<float> AnchoredXTo(float x, float seconds, Ease ease = Easing.Default) =>
            OneAxis(it, () => it.AnchoredPosition, value => it.AnchoredPosition = value, Axis.Horizontal, x, seconds, ease);

        public ValueTween<float> AnchoredYTo(float y, float seconds, Ease ease = Easing.Default) =>
            OneAxis(it, () => it.AnchoredPosition, value => it.AnchoredPosition = value, Axis.Vertical, y, seconds, ease);

        public ValueTween<Vec2> ScaleTo(Vec2 scale, float seconds, Ease ease = Easing.Default) =>
            Tweens.Value(() => it.LocalScale, v => it.LocalScale = v, scale, seconds, ease).Animating(it);

        public ValueTween<float> ScaleXTo(float x, float seconds, Ease ease = Easing.Default) =>
            OneAxis(it, () => it.LocalScale, value => it.LocalScale = value, Axis.Horizontal, x, seconds, ease);

        public ValueTween<float> ScaleYTo(float y, float seconds, Ease ease = Easing.Default) =>
            OneAxis(it, () => it.LocalScale, value => it.LocalScale = value, Axis.Vertical, y, seconds, ease);

        // Degrees are blended as plain numbers, without seeking the shorter way round: from 350 to
        // 10 the value falls through 180.
        public ValueTween<float> RotateTo(float degrees, float seconds, Ease ease = Easing.Default) =>
            Tweens.Value(() => it.Rotation, v => it.Rotation = v, degrees, seconds, ease).Animating(it);

        public ValueTween<Vec2> SizeTo(Vec2 size, float seconds, Ease ease = Easing.Default) =>
            Tweens.Value(() => it.SizeDelta, v => it.SizeDelta = v, size, seconds, ease).Animating(it);

        // The overload it calls already sets the target, so Animating is not needed here.
        public ValueTween<Vec2> ScaleTo(float scale, float seconds, Ease ease = Easing.Default) =>
            it.ScaleTo(new Vec2(scale, scale), seconds, ease);

        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">By how many degrees a jolt may stray from going straight back.</param>
        /// <param name="snap">Whether it moves by whole units only.</param>
        public Tween Shake(
            float seconds, float strength, int vibrato = 10, float randomness = 90, bool snap = false, bool fadeOut = true) =>
            new ShakeTween(it, seconds, strength, vibrato, randomness, snap, fadeOut).Animating(it);
    }

    extension(Graphic graphic)
    {
        // The target is the graphic, not its object, so Tweens.Kill must be given the graphic to
        // find this tween.
        public ValueTween<float> FadeTo(float alpha, float seconds, Ease ease = Easing.Default) =>
            Tweens.Value(() => graphic.Alpha, v => graphic.Alpha = v, alpha, seconds, ease).Animating(graphic);

        // Shares its target with FadeTo, so Tweens.Kill on the graphic ends both.
        public ValueTween<Color> ColorTo(Color color, float seconds, Ease ease = Easing.Default) =>
            Tweens.Value(() => graphic.Color, v => graphic.Color = v, color, seconds, ease).Animating(graphic);
    }

    extension(CanvasGroup group)
    {
        // The group clamps Alpha to 0 to 1, so an ease that swings past the end value 1 shows no
        // overshoot.
        public ValueTween<float> FadeTo(float alpha, float seconds, Ease ease = Easing.Default) =>
            Tweens.Value(() => group.Alpha, v => group.Alpha = v, alpha, seconds, ease).Animating(group);
    }

    extension(Image image)
    {
        // Filed under the image itself, like the fades of a graphic.
        public ValueTween<float> FillTo(float amount, float seconds, Ease ease = Easing.Default) =>
            Tweens.Value(() => image.FillAmount, v => image.FillAmount = v, amount, seconds, ease).Animating(image);
    }

    // The other coordinate is read at every step, so that a tween of each axis can run at once.
    private static ValueTween<float> OneAxis(
        SceneObject it, Func<Vec2> get, Action<Vec2> set, Axis axis, float end, float seconds, Ease ease) =>
        Tweens.Value(() => get().Along(axis), value => set(get().With(axis, value)), end, seconds, ease).Animating(it);
}

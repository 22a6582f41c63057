namespace Morvane.Engine;

/// <summary>
/// Chainable settings of a tween. Make timing settings before adding it to a sequence. A callback replaces the one set before.
/// </summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T Delayed(float seconds) => tween.Set(() => tween.Delay = Math.Max(0, seconds));

        public T Eased(Ease ease) => tween.Set(() => tween.Ease = ease);

        public T Looping(int passes = Tween.Endless, LoopStyle style = LoopStyle.Restart) =>
            tween.Set(() => (tween.Passes, tween.LoopStyle) = (passes < 0 ? Tween.Endless : Math.Max(1, passes), style));

        /// <summary>Runs on real time, whatever the game's time scale.</summary>
        public T Unscaled() => tween.Set(() => tween.IsUnscaled = true);

        public T AtSpeed(float factor) => tween.Set(() => tween.Speed = factor);

        /// <summary>Survives its completion, so that it can be restarted or played backward.</summary>
        public T Kept(bool keep = true) => tween.Set(() => tween.IsKept = keep);

        public T Paused() => tween.Set(tween.Pause);

        /// <summary>Files the tween under an owner. When that is an object or a component, the tween is killed with it.</summary>
        public T BoundTo(object owner) => tween.Set(() => tween.Owner = owner);

        /// <summary>Runs once in the tween's life, after its delay and before any start value is read.</summary>
        public T OnStart(Action? action) => tween.Set(() => tween.StartAction = action);

        public T OnUpdate(Action? action) => tween.Set(() => tween.UpdateAction = action);

        public T OnComplete(Action? action) => tween.Set(() => tween.CompleteAction = action);

        /// <summary>Runs when playing backward has reached the beginning.</summary>
        public T OnRewound(Action? action) => tween.Set(() => tween.RewoundAction = action);

        /// <summary>Runs when the tween ends for good: killed, or completed and not kept.</summary>
        public T OnKill(Action? action) => tween.Set(() => tween.KillAction = action);

        internal T Animating(object target) => tween.Set(() => tween.Target = target);

        private T Set(Action change)
        {
            change();
            return tween;
        }
    }
}

namespace Morvane.Engine;

/// <summary>The common waits of a routine. Each lasts at least until the next frame; <c>yield return null</c> is just that.</summary>
public static class WaitFor
{
    /// <summary>Resumes in the same frame, after drawing.</summary>
    public static object EndOfFrame { get; } = new();

    /// <summary>On the scaled clock, counted from this call.</summary>
    public static IWaitable Seconds(float seconds) => new Deadline(Time.Elapsed + seconds, scaled: true);

    /// <summary>On the unscaled clock, counted from this call.</summary>
    public static IWaitable UnscaledSeconds(float seconds) => new Deadline(Time.UnscaledElapsed + seconds, scaled: false);

    /// <summary>Until the condition holds. If it holds already, the routine goes straight on.</summary>
    public static IEnumerator Condition(Func<bool> isMet)
    {
        while (!isMet())
        {
            yield return null;
        }
    }

    private sealed class Deadline(double time, bool scaled) : IWaitable
    {
        // Frame times are single precision; without the margin, 30 frames can fall just short of a second.
        private const double Margin = 1e-4;

        public bool KeepWaiting => (scaled ? Time.Elapsed : Time.UnscaledElapsed) < time - Margin;
    }
}

namespace Morvane.Engine;

/// <summary>The three clocks: scaled game time, unscaled game time and the wall clock. Durations are in seconds.</summary>
public static class Time
{
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = MathF.Max(0, value);
    }

    public static long Frame => World.Current.Clock.Frame;
    public static float Delta => World.Current.Clock.Delta;
    public static float UnscaledDelta => World.Current.Clock.UnscaledDelta;
    public static double Elapsed => World.Current.Clock.Elapsed;
    public static double UnscaledElapsed => World.Current.Clock.UnscaledElapsed;

    /// <summary>The wall clock, in local time.</summary>
    public static DateTime Now => World.Current.Host.Now;
}

namespace Morvane.Engine;

/// <summary>A filter that plays once from when it is added, on the scaled clock, and then takes itself off the camera.</summary>
public abstract class TimedFilter : ImageFilter
{
    public float Seconds { get; set; } = 1;

    protected float Age { get; private set; }

    /// <summary>Differs from one playing to the next.</summary>
    protected int Seed { get; private set; }

    protected override void OnCreate() => Seed = Rng.Range(0, 1 << 20);

    protected override void OnUpdate()
    {
        Age += Time.Delta;
        Redraw();
        if (Age >= Seconds)
        {
            Remove();
        }
    }
}

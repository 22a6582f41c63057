namespace Morvane.Game;

/// <summary>Glides its object to a place in the world, covering a fixed share of the rest of the way in each frame.</summary>
public sealed class MoveToTarget : Component
{
    public const float default_speed = 3;
    public const float default_arrival_threshold = 0.08f;

    private const float FixedStepSeconds = 1 / 30f;

    public float arrivalThreshold { get; set; } = default_arrival_threshold;

    public float speed { get; set; } = default_speed;

    /// <summary>Answering true removes this component.</summary>
    public Func<MoveToTarget, bool> OnArrival { get; set; } = _ => true;

    public Vec2 destination { get; private set; }

    public bool inMotion { get; private set; }

    /// <summary>Arrival is never reported within the call, so the caller can set <see cref="OnArrival"/> afterwards.</summary>
    public static MoveToTarget Go(SceneObject toMove, Vec2 pos, float arrivalThreshold, float speed)
    {
        // One that has arrived is disabled, and stays on the object until the end of the frame.
        var glide = toMove.Components.OfType<MoveToTarget>().FirstOrDefault(known => known.Enabled) ?? toMove.Add<MoveToTarget>();
        (glide.arrivalThreshold, glide.speed) = (arrivalThreshold, speed);
        glide.Go(pos);
        return glide;
    }

    public void Go(Vec2 pos) => (destination, inMotion) = (pos, true);

    /// <summary>Resumes after <see cref="Wait"/>.</summary>
    public void Go() => inMotion = true;

    public void Wait() => inMotion = false;

    protected override void OnUpdate()
    {
        if (!inMotion)
        {
            return;
        }

        Object.Position += (destination - Object.Position) * Math.Clamp(speed * FixedStepSeconds, 0, 1);
        if ((destination - Object.Position).Length < arrivalThreshold)
        {
            Object.Position = destination;
            inMotion = false;
            if (OnArrival(this) && !inMotion)
            {
                Enabled = false;
                Remove();
            }
        }
    }
}

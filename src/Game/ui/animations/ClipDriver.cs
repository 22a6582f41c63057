namespace Morvane.Game;

/// <summary>What <see cref="AnimationManager"/> and <see cref="AnimatorManager"/> share: direction, speed and messages.</summary>
public abstract class ClipDriver : ExtendedBehaviour
{
    /// <summary>The direction of the last play. Clip events read it when they fire.</summary>
    public bool PlayReverse;

    public float AnimationSpeed = 1;

    public abstract void CheckAmData();

    public virtual void Call_SendMessage(SceneObject? target, string? message)
    {
        if (target.IsAlive() && !string.IsNullOrEmpty(message) && !target.Send(message))
        {
            Log.Error($"Nothing on {target.Path} receives the message \"{message}\".");
        }
    }

    protected float SpeedFor(bool play) => !play ? 0 : PlayReverse ? -AnimationSpeed : AnimationSpeed;

    protected override void OnCreate() => CheckAmData();
}

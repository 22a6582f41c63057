namespace Morvane.Engine;

/// <summary>A subsystem of which each world has one, made on first use by <see cref="World.Get{T}"/>.</summary>
public abstract class WorldService
{
    protected static World World => World.Current;

    protected internal virtual FramePhase Phase => FramePhase.Late;

    protected internal virtual void Update()
    {
    }

    /// <summary>The world is ending: save what must be saved and release what the process holds.</summary>
    protected internal virtual void Shutdown()
    {
    }
}

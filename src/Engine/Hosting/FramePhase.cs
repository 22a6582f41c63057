namespace Morvane.Engine;

/// <summary>The points of a frame at which services work, in the order in which they come.</summary>
public enum FramePhase
{
    /// <summary>Before input and every component: results of background work arrive here.</summary>
    Early,

    /// <summary>After updates and routines, before late updates: tweens, clips and skeletons.</summary>
    Animation,

    /// <summary>After late updates, just before drawing.</summary>
    Layout,

    /// <summary>After drawing and destruction: sound output and housekeeping.</summary>
    Late,
}

namespace Morvane.Game;

/// <summary>Whether a map is a whole room or a close-up opened over one.</summary>
public enum TmxRootType
{
    Background,
    Zoom,
}

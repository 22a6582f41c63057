namespace Morvane.Game;

/// <summary>How a tappable area answers the pointer.</summary>
public enum TmxButtonAnimation
{
    None,
    Scale,
    Show,
    Password,
}

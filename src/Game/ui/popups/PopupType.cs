namespace Morvane.Game;

/// <summary>The size of a standard pop-up.</summary>
public enum PopupType
{
    S,
    M,
    L,

    /// <summary>No window: the body brings its own.</summary>
    None,
}

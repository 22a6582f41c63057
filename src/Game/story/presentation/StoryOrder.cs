namespace Morvane.Game;

/// <summary>Drawing orders on the game scene's main canvas. Rooms and battles lie below all of them.</summary>
public static class StoryOrder
{
    public const int UnderFader = 340;

    /// <summary>A figure that speaks is one above this, and a silent one is one below.</summary>
    public const int Figures = 351;

    public const int Emotes = 353;

    /// <summary>Stills, the front fader, and whatever is put on the main panel without an order of its own.</summary>
    public const int MainPanel = 400;
}

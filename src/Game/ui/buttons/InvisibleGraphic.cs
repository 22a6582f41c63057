namespace Morvane.Game;

/// <summary>Draws nothing but catches taps.</summary>
public sealed class InvisibleGraphic : Graphic;

namespace Morvane.Game;

/// <summary>The three canvases of a scene, back to front. Each name is both a render layer and a sorting layer.</summary>
public static class Layers
{
    public const string Main = "CanvasMain";
    public const string UI = "CanvasUI";
    public const string UIFront = "CanvasUIFront";
}

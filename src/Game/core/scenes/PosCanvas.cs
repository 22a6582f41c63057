namespace Morvane.Game;

/// <summary>A scene's three canvases, back to front.</summary>
public sealed record PosCanvas(SceneObject go_CanvasMain, SceneObject go_CanvasUI, SceneObject go_CanvasUIFront);

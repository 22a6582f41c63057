namespace Morvane.Game;

/// <summary>A scene's five layer panels, back to front.</summary>
public sealed record PosPanel(SceneObject go_Bg, SceneObject go_Main, SceneObject go_UI, SceneObject go_Popup, SceneObject go_Effect);

public enum InstPosPanel
{
    Effect,
    Popup,
    Main,
    UI,
    Bg,
}

namespace Morvane.Game;

/// <summary>Fills the label beside it from the scene's interface texts. Keep it hidden until those are loaded.</summary>
public sealed class SceneText : Component
{
    public string Key { get; set; } = "";

    protected override void OnStart() => Object.Require<Label>().Text = SceneMainManager.Find<SceneMainManager>()!.Get_UIText(Key);
}

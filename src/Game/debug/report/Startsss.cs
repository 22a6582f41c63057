namespace Morvane.Game;

/// <summary>Opens the report form by itself, to try the form out.</summary>
public sealed class Startsss : Component
{
    protected override void OnCreate() => uGUITools.AddChild(Scenes.Find("Canvas"), Main.TemplatePath);
}

namespace Morvane.Game;

/// <summary>Shows the app's version in the label on its object.</summary>
[Script]
public sealed class AppVersionView : Component
{
    protected override void OnStart() => Get<Label>()?.Text = "Version " + World.Current.Host.App.Version;
}

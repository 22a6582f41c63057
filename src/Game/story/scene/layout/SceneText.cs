namespace Morvane.Game;

/// <summary>
/// Fills the label beside it from the scene's interface texts. Keep it hidden until those are loaded. A new key shows at once,
/// once it has started.
/// </summary>
public sealed class SceneText : Component
{
    private bool hasStarted;

    public string Key
    {
        get;
        set
        {
            field = value;
            if (hasStarted)
            {
                Show();
            }
        }
    } = "";

    protected override void OnStart()
    {
        hasStarted = true;
        Show();
    }

    private void Show() => Object.Require<Label>().Text = SceneMainManager.Find<SceneMainManager>()!.Get_UIText(Key);
}

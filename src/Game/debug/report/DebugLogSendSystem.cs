namespace Morvane.Game;

/// <summary>The reporter: it keeps the end of the log for the whole run, and opens the report form.</summary>
public sealed class DebugLogSendSystem : Component
{
    private static DebugLogSendSystem? current;

    public static DebugLogSendSystem? instance => current.OrNull();

    public SceneObject goCanvas { get; set; } = null!;
    public SceneObject goOpenBtn { get; set; } = null!;
    public MemoryLog logh { get; } = new(capacity: 100);

    public void openMenu()
    {
        uGUITools.AddChild(goCanvas, Main.TemplatePath);
        goOpenBtn.IsActive = false;
    }

    protected override void OnCreate() => FirstObjectWins.Claim(this, ref current);

    protected override void OnStart()
    {
        // Start-up may have turned delivery off.
        Log.Enabled = true;
        World.Current.Log.Written += logh.Add;
    }

    protected override void OnDestroy() => World.Current.Log.Written -= logh.Add;
}

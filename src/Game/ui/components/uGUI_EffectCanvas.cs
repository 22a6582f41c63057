/*
 * Keeps a static reference to one canvas, through which uGUI_Alpha switches off the listed
 * overlays before it starts a fade of its own; they are also switched off at the start.
 */
namespace Morvane.Game;

/// <summary>Holds fading overlays across scenes and hides them together.</summary>
public sealed class uGUI_EffectCanvas : Component
{
    private static uGUI_EffectCanvas? myInstance;

    public static uGUI_EffectCanvas? Instance => myInstance.OrNull();

    public uGUI_Alpha[] Alpha { get; set; } = [];

    public void setActivS(bool active)
    {
        foreach (var overlay in Alpha)
        {
            overlay.Object.IsActive = active;
        }
    }

    protected override void OnCreate() => FirstObjectWins.Claim(this, ref myInstance);

    protected override void OnStart() => setActivS(false);
}

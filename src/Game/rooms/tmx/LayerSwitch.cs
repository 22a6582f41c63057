namespace Morvane.Game;

/// <summary>
/// Switches a layer on or off, at once or with a fade. The latest request wins over a fade that is still running.
/// </summary>
internal static class LayerSwitch
{
    public static void Set(SceneObject layer, bool shown, float seconds = 0)
    {
        if (layer.Get<CanvasGroup>() is { } group)
        {
            Tweens.Kill(group);
            group.Alpha = shown ? 1 : group.Alpha;
        }

        if (seconds <= 0)
        {
            layer.IsActive = shown;
        }
        else if (shown)
        {
            layer.DOFade(0, 1, seconds);
            layer.IsActive = true;
        }
        else
        {
            layer.DOFade(0, seconds, () => layer.IsActive = false);
        }
    }
}

namespace Morvane.Game;

public sealed partial class TmxUtility
{
    private readonly HashSet<string> marksBeingSet = [];

    /// <summary>Shows the layer if its "show_when" allows; a parameter such as "fade:0.5" makes it fade in.</summary>
    public void show(string? parameter = null)
    {
        if (Holds(Properties.SHOW_WHEN))
        {
            Log.Info($"--- show ::: {Object.Name} ---");
            Switch(true, "showed_set", parameter);
        }
    }

    /// <summary>Hides the layer if its "hide_when" allows; a parameter such as "fade:0.5" makes it fade out.</summary>
    public void hide(string? parameter = null)
    {
        if (Holds(Properties.HIDE_WHEN))
        {
            Switch(false, "hided_set", parameter);
        }
    }

    /// <summary>Does nothing when the layer is in the wanted state already.</summary>
    public void DoFade(bool shown, string parameter)
    {
        if (Object.IsActive == shown)
        {
            return;
        }

        Log.Info("--- parameter ::: " + parameter);
        if (TmxValues.Number(parameter.Split(':').ElementAtOrDefault(1)) is not { } seconds)
        {
            Log.Error($"{Object.Path}: \"{parameter}\" is not a fade time.");
            return;
        }

        Object.GetOrAdd<CanvasGroup>().Alpha = 1;
        LayerSwitch.Set(Object, shown, seconds);
    }

    /// <summary>Tests the layer's conditions again.</summary>
    public void Refresh(object? ignored)
    {
        if (Properties.SHOW_WHEN is not null)
        {
            show();
        }

        if (Properties.HIDE_WHEN is not null)
        {
            hide();
        }
    }

    /// <summary>From now on the layer follows the flags of its conditions.</summary>
    public void SetupRefresh()
    {
        Object.GetOrAdd<AutoActiveCanvas>();
        foreach (var (flag, _) in (Properties.SHOW_WHEN ?? []).Concat(Properties.HIDE_WHEN ?? []))
        {
            SceneManager?.SaveController.ListAutoRefresh.Add(flag);
            Observe(flag, Refresh);
        }
    }

    private bool IsSet(string flag) => SceneManager?.SaveController.GetBoolFlag(flag) ?? false;

    private bool Holds(Dictionary<string, bool>? conditions) =>
        conditions is null || (conditions.Count > 0 && conditions.All(condition => IsSet(condition.Key) == condition.Value));

    private void Switch(bool shown, string markKey, string? parameter)
    {
        // A layer that watches the very flag that it marks would otherwise refresh itself without end.
        if (Properties.TryGetValue(markKey, out string? mark) && marksBeingSet.Add(markKey))
        {
            Log.Guard(() => SceneManager?.SaveController.SetFlag(mark), this);
            marksBeingSet.Remove(markKey);
        }

        if (parameter.HasValue())
        {
            DoFade(shown, parameter);
        }
        else
        {
            LayerSwitch.Set(Object, shown);
        }
    }
}

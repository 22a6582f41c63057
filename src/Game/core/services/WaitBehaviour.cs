namespace Morvane.Game;

/// <summary>
/// Gives a component the tap lock and delayed calls. A delayed call, an unlock included, is lost when the component is
/// destroyed or its object deactivated first.
/// </summary>
public class WaitBehaviour : Component
{
    public void TapNG() => MainEventSystem.InstanceOrNull?.TapEnabled = false;

    public void TapOK() => MainEventSystem.InstanceOrNull?.TapEnabled = true;

    /// <summary>Locks input now and unlocks it after the time, even if someone else has locked it meanwhile.</summary>
    public void TapNG(float time)
    {
        TapNG();
        TapOK(time);
    }

    public void TapOK(float time) => Wait(time, TapOK);

    /// <summary>Calls the action after the seconds, on the scaled clock.</summary>
    public Routine Wait(float seconds, Action? action) => Run(After(WaitFor.Seconds(seconds), action));

    public Routine WaitCoroutine(IEnumerator Cor, Action? action) => Run(After(Run(Cor), action));

    public Routine WaitEndOfFrame(Action? action) => Run(After(WaitFor.EndOfFrame, action));

    private static IEnumerator After(object wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}

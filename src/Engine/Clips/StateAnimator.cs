namespace Morvane.Engine;

/// <summary>A switch or trigger that leads from any state to another. A trigger has no value.</summary>
public sealed record StateTransition(string Parameter, bool? Value, string State);

/// <summary>
/// A small state machine whose states are clips. It enters the first; switches and triggers lead to the others.
/// </summary>
public sealed class StateAnimator : ClipPlayer
{
    private readonly HashSet<string> switchedOn = [];

    public StateAnimator()
        : this([])
    {
    }

    public StateAnimator(params Clip[] states)
        : base(states) => AutoPlay = true;

    /// <summary>Public and settable so that a copy of the subtree keeps them; add to it with <see cref="When"/>.</summary>
    public List<StateTransition> Transitions { get; set; } = [];

    public StateAnimator When(string parameter, bool value, string state) => Allow(new(parameter, value, state));

    public StateAnimator OnTrigger(string trigger, string state) => Allow(new(trigger, null, state));

    public bool GetBool(string parameter) => switchedOn.Contains(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (value ? switchedOn.Add(parameter) : switchedOn.Remove(parameter))
        {
            Follow(parameter, value);
        }
    }

    public void SetTrigger(string trigger) => Follow(trigger, null);

    private StateAnimator Allow(StateTransition transition)
    {
        Transitions.Add(transition);
        return this;
    }

    private void Follow(string parameter, bool? value)
    {
        if (Transitions.Find(way => way.Parameter == parameter && way.Value == value) is { } transition)
        {
            Play(transition.State);
        }
    }
}

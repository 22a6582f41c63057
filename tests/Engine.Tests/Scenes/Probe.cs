/*
 * Records which hooks the engine runs on a component, and in what order, by passing them through
 * Note into Journal. Probes given the same list share one timeline. OnUpdate is the exception: it
 * writes nothing itself and runs the Updated delegate, if one is set.
 */
namespace Morvane.Engine.Tests;

/// <summary>Writes each of its hooks into a shared journal as "object:hook".</summary>
[Script]
internal sealed class Probe : Component
{
    public List<string> Journal { get; set; } = [];
    public int Order { get; set; }
    public SceneObject? Partner { get; set; }
    public List<Component> Friends { get; set; } = [];
    public Action? Updated { get; set; }

    protected internal override int StartOrder => Order;

    /// <summary>
    /// Public, yet without the Callable attribute that the private Ring and Say carry.
    /// </summary>
    public void NotCallable() => Note("not callable");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnUpdate() => Updated?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnSizeChanged() => Note("resize");

    [Callable]
    private void Ring() => Note("ring");

    [Callable]
    private void Say(string word) => Note(word);

    private void Note(string hook) => Journal.Add($"{Object.Name}:{hook}");
}

/*
 * Tests the long-lived services: that only one of each survives, how writes to the input gate
 * compete, how a limited wait ends and in which order observers are called. Each test spawns its
 * services into a fresh TestWorld and moves time on by hand. Bystander is a probe that records
 * what a neighbouring component can see and whether it ever started.
 */
namespace Morvane.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void TheFirstServiceStaysAndItsCopiesNeverStart()
    {
        Assert.Null(MainEventSystem.InstanceOrNull);
        var (gate, hub) = (Spawn<MainEventSystem>(), Spawn<NotificationCenter>());
        // The bystander shares the copy's object, so it shows that the whole object goes before
        // the next step can start anything on it.
        var copy = new SceneObject("Copy").With(new MainEventSystem()).With(new Bystander(), out var bystander).Spawn();
        var hubCopy = Spawn<NotificationCenter>();
        world.Step();

        Assert.True(copy.IsDestroyed && hubCopy.IsDestroyed);
        Assert.False(bystander.HasStarted);
        Assert.Same(gate, MainEventSystem.Instance);
        Assert.Same(hub, NotificationCenter.Instance);
    }

    [Fact]
    public void ASingletonFoundBeforeItsCreationHookKeepsItself()
    {
        // The bystander is added first, so its creation hook asks for the singleton before the
        // singleton's own hook has run. That early find must not make the service take itself for
        // a copy.
        var root = new SceneObject("Services").With(new Bystander(), out var early).With(new MainEventSystem()).Spawn();
        world.Step();
        Assert.False(root.IsDestroyed);
        Assert.Same(root, early.GateAtCreation?.Object);
    }

    [Fact]
    public void TheLastWriteToTheGateWinsUnlessItIsForced()
    {
        var (gate, screen) = (Spawn<MainEventSystem>(), Spawn<WaitBehaviour>());
        screen.TapNG(1);
        world.Wait(0.5f);
        // The second lock has no time limit, yet the first one's timer still runs out: at 0.5 +
        // 0.6 = 1.1 seconds input is open again.
        screen.TapNG();
        Assert.False(Input.Enabled);
        world.Wait(0.6f);
        Assert.True(Input.Enabled);

        // While the stop is forced, TapOK has no effect; it works again only after the force is
        // lifted.
        gate.TapEnabled_ForcedStop(true, EvEnabled: false);
        screen.TapOK();
        Assert.False(Input.Enabled);
        gate.TapEnabled_ForcedStop(false, EvEnabled: false);
        screen.TapOK();
        Assert.True(Input.Enabled);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ALimitedWaitEndsOnTheWallClockAndItsConditionWinsATie(bool condition, int expectedTimeouts)
    {
        int timeouts = 0;
        bool met = false;
        // With game time standing still, only the wall clock can end the wait.
        Time.Scale = 0;
        var routine = Routine.RunDetached(new[] { new _WaitUntil(() => met, () => timeouts++, 30) }.GetEnumerator());
        world.Wait(29);
        Assert.True(routine.IsRunning);

        met = condition;
        // The clock goes from 29 to 31 seconds, past the limit of 30, in the same step in which
        // the condition may have turned true. If both hold, the timeout callback must not run.
        world.Host.Now += TimeSpan.FromSeconds(2);
        world.Step(3);
        Assert.False(routine.IsRunning);
        Assert.Equal(expectedTimeouts, timeouts);
    }

    [Fact]
    public void ObserversAreCalledOnceNewestFirstAndMayRemoveEachOther()
    {
        var hub = Spawn<NotificationCenter>();
        string calls = "";
        NotificationEvent first = argument => calls += $"first({argument}) ";
        NotificationEvent second = _ => calls += "second ";
        NotificationEvent remover = null!;
        remover = _ =>
        {
            calls += "remover ";
            hub.RemoveObserver("bell", remover);
            // Given no name, this removes the observer while the post is still going on, so
            // "second" must not be called although it was registered when the post began.
            hub.RemoveObserver(second);
        };
        // "first" is added twice but called once per post. Newest first means remover, then
        // second, then first.
        new[] { first, first, second, remover }.Each(observer => hub.AddObserver("bell", observer));

        hub.PostNotification("bell", 1);
        hub.PostNotification("bell", 2);
        Assert.Equal("remover first(1) first(2) ", calls);
    }

    private static T Spawn<T>() where T : Component, new() => new SceneObject(typeof(T).Name).Spawn().Add<T>();

    private sealed class Bystander : Component
    {
        public bool HasStarted { get; private set; }

        public MainEventSystem? GateAtCreation { get; private set; }

        protected override void OnCreate() => GateAtCreation = MainEventSystem.InstanceOrNull;

        protected override void OnStart() => HasStarted = true;
    }
}

/*
 * Carries components from Enlist through a waiting list, where StartComponents starts them, and a
 * second list that Update and LateUpdate walk. Destroy requests join a queue that
 * FinishDestruction empties, so targets stay usable until then. LoadPendingScene and Shutdown send
 * roots through the same queue but empty it at once.
 */
namespace Morvane.Engine;

/// <summary>Holds the roots of the world and runs the components' frame hooks, destruction and scene loads.</summary>
internal sealed class Stage
{
    private readonly List<Component> waitingToStart = [];
    private readonly List<Component> updating = [];
    private readonly Queue<object> doomed = [];

    public event Action<string>? SceneLoaded;

    public List<SceneObject> Roots { get; } = [];
    public string ActiveScene { get; private set; } = "";
    public string? PendingScene { get; set; }

    public void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            waitingToStart.Add(component);
        }
        // The flag mirrors membership of the update list, so enlisting a component again does not
        // update it twice per frame.
        if (!component.IsListedForUpdates && World.Current.Catalog.HasFrameHooks(component.GetType()))
        {
            component.IsListedForUpdates = true;
            updating.Add(component);
        }
    }

    public void DestroyLater(object target) => doomed.Enqueue(target);

    public void StartComponents()
    {
        while (waitingToStart.Count > 0)
        {
            // Start hooks may enlist more components. They land in the cleared list and form the
            // next round, so StartOrder ranks only within one batch; equal orders keep their order
            // of enlistment.
            var batch = waitingToStart.OrderBy(component => component.StartOrder).ToList();
            waitingToStart.Clear();
            batch.ForEach(component => component.StartOnce());
        }
    }

    public void Update()
    {
        // The test also rewrites the flag: a component that is switched off leaves the list
        // unflagged, and Enlist can add it again later.
        updating.RemoveAll(component => !(component.IsListedForUpdates = component.IsActiveAndEnabled));
        ForEachRunning(static component => component.RaiseUpdate());
    }

    public void LateUpdate() => ForEachRunning(static component => component.RaiseLateUpdate());

    public void FinishDestruction()
    {
        // Taking one at a time until none is left also covers whatever the destroy hooks
        // themselves queue.
        while (doomed.TryDequeue(out var target))
        {
            if (target is Component component)
            {
                component.FinishDestruction();
                component.Object.Forget(component);
            }
            else
            {
                ((SceneObject)target).FinishDestruction();
            }
        }
    }

    public void LoadPendingScene()
    {
        if (PendingScene is not { } name)
        {
            return;
        }
        // Cleared before any hook runs, so that a load requested during this one is kept for the
        // next call.
        PendingScene = null;
        DestroyRoots(root => !root.SurvivesLoads);
        ActiveScene = name;
        Log.Guard(() => SceneObject.SpawnRoots(World.Current.Catalog.BuildScene(name)), $"scene {name}");
        foreach (var listener in Delegate.EnumerateInvocationList(SceneLoaded))
        {
            Log.Guard(listener, name, listener.Target);
        }
    }

    public void Shutdown()
    {
        // The list is a snapshot, since quit hooks may change the tree.
        foreach (var component in Roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList())
        {
            if (component.IsCreated)
            {
                component.RaiseQuit();
            }
        }
        // Scene objects go first, because their destroy hooks still use the persistent services.
        DestroyRoots(root => !root.SurvivesLoads);
        DestroyRoots(_ => true);
    }

    private void DestroyRoots(Predicate<SceneObject> which)
    {
        Roots.FindAll(which).ForEach(DestroyLater);
        FinishDestruction();
    }

    private void ForEachRunning(Action<Component> hook)
    {
        // Walked by index because a hook may enlist components, which would break a foreach. An
        // earlier hook may also have switched off a later component, hence the test at each step.
        for (var i = 0; i < updating.Count; i++)
        {
            if (updating[i] is { IsActiveAndEnabled: true, IsStarted: true } component)
            {
                hook(component);
            }
        }
    }
}

namespace Morvane.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. Its hooks run in this order: create and enable (when the object is first
/// active in the world), start (before its first update), update and late update (every frame), disable, destroy.
/// </summary>
public abstract class Component
{
    private SceneObject? owner;
    private bool enabled = true;

    public SceneObject Object => owner ?? throw new InvalidOperationException($"This {GetType().Name} is not on an object yet.");

    /// <summary>A disabled component gets no updates and draws nothing. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                Refresh();
            }
        }
    }

    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>True from the end of the frame in which it, or its object, was destroyed.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>Components waiting to start do so in ascending order of this number.</summary>
    protected internal virtual int StartOrder => 0;

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; private set; }
    internal bool IsListedForUpdates { get; set; }
    internal List<Routine>? Routines { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    /// <summary>Takes this component off its object at the end of the frame. The object stays.</summary>
    public void Remove()
    {
        if (!IsDestroyed)
        {
            World.Current.Stage.DestroyLater(this);
        }
    }

    /// <summary>
    /// Runs a routine's first step now and the rest in later frames. It ends early, running its <c>finally</c> blocks, when
    /// this component is destroyed or its object is deactivated; on an inactive object it does not start at all.
    /// </summary>
    public Routine Run(IEnumerator steps, string? name = null) => World.Current.Routines.Start(steps, this, name);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    /// <summary>Stops the routines that were started under this name.</summary>
    public void StopRoutine(string name) => Routines?.FindAll(routine => routine.Name == name).ForEach(routine => routine.Stop());

    public void StopAllRoutines()
    {
        foreach (var routine in Routines?.ToArray() ?? [])
        {
            routine.Stop();
        }
    }

    public override string ToString() => $"{GetType().Name} on {owner?.Path ?? "no object"}";

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only if <see cref="OnCreate"/> has.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The object's rectangle has a new size.</summary>
    protected virtual void OnSizeChanged()
    {
    }

    /// <summary>This object or a direct child changed in a way that matters to layout; see <see cref="SceneObject.InvalidateLayout"/>.</summary>
    protected virtual void OnLayoutInvalidated()
    {
    }

    /// <summary>The program is about to end; every object is still there.</summary>
    protected virtual void OnQuit()
    {
    }

    /// <summary>Stores a value that shows on screen and, if it differs, has the frame drawn again. Returns whether it differed.</summary>
    protected bool SetVisible<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
        {
            return false;
        }
        field = value;
        Redraw();
        return true;
    }

    /// <summary>Has the next frame drawn, with this component's object drawn again where it was and where it is.</summary>
    protected void Redraw() => Redraw(this);

    /// <summary>Like <see cref="Redraw()"/>, for a change that shows on another component's object.</summary>
    private protected static void Redraw(Component? shown)
    {
        shown?.owner?.MarkChanged();
        if (shown is { IsActiveAndEnabled: true })
        {
            World.CurrentOrNull?.DrawChanges();
        }
    }


    /// <summary>For a component whose preferred size has changed. Safe before it is on an object.</summary>
    protected void InvalidateLayout() => owner?.InvalidateLayout();

    internal void AttachTo(SceneObject target)
    {
        if (owner is not null)
        {
            throw new InvalidOperationException($"{this} cannot be put on a second object.");
        }
        owner = target;
    }

    /// <summary>Runs whichever hooks bring the component in line with its object's state.</summary>
    internal void Refresh()
    {
        if (owner is null || IsDestroyed)
        {
            return;
        }
        if (!IsCreated && owner.IsActiveInWorld)
        {
            IsCreated = true;
            Log.Guard(static self => self.OnCreate(), this);
        }
        if (IsCreated)
        {
            SetRunning(enabled && owner.IsActiveInWorld);
        }
        if (!owner.IsActiveInWorld)
        {
            StopAllRoutines();
        }
    }

    internal void StartOnce()
    {
        if (IsActiveAndEnabled && !IsStarted)
        {
            IsStarted = true;
            Log.Guard(static self => self.OnStart(), this);
        }
    }

    internal void RaiseUpdate() => Log.Guard(static self => self.OnUpdate(), this);

    internal void RaiseLateUpdate() => Log.Guard(static self => self.OnLateUpdate(), this);

    internal void RaiseSizeChanged() => Log.Guard(static self => self.OnSizeChanged(), this);

    internal void RaiseLayoutInvalidated() => Log.Guard(static self => self.OnLayoutInvalidated(), this);

    internal void RaiseQuit() => Log.Guard(static self => self.OnQuit(), this);

    internal void FinishDestruction()
    {
        if (IsDestroyed)
        {
            return;
        }
        SetRunning(false);
        StopAllRoutines();
        if (IsCreated)
        {
            Log.Guard(static self => self.OnDestroy(), this);
        }
        IsDestroyed = true;
        StopAllRoutines();
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
        {
            return;
        }
        IsActiveAndEnabled = running;
        // A component that is not a graphic, such as a text's shadow, also changes how its object's graphics look.
        owner?.MarkChanged();
        World.Current.DrawChanges();
        if (running)
        {
            World.Current.Stage.Enlist(this);
            Log.Guard(static self => self.OnEnable(), this);
        }
        else
        {
            Log.Guard(static self => self.OnDisable(), this);
        }
        if (this is ILayoutElement)
        {
            InvalidateLayout();
        }
    }
}

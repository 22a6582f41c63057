namespace Morvane.Engine;

/// <summary>
/// A node of the object tree: a rectangle with components and children. A new object is only a draft, on which no hook runs,
/// until it is spawned or put under an object that is in the world.
/// </summary>
public sealed partial class SceneObject(string name)
{
    private static long lastChangeStamp;
    private readonly List<SceneObject> children = [];
    private bool isActive = true;

    public string Name { get; set; } = name;
    public string? Tag { get; set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>Back to front. Copy the list before walking it with code that moves or detaches children.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The names from the root down to this object, joined with "/".</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            if (isActive != value)
            {
                isActive = value;
                var wasActive = IsActiveInWorld;
                RefreshActivity();
                if (IsActiveInWorld != wasActive)
                {
                    // Even an object with no graphic of its own may be what another is drawn from.
                    World.CurrentOrNull?.DrawChanges();
                }
                Parent?.NotifyLayout();
            }
        }
    }

    /// <summary>Whether it is in the world with its own switch and those of all its ancestors on.</summary>
    public bool IsActiveInWorld { get; private set; }

    /// <summary>True from the end of the frame in which it was destroyed. Its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent || SiblingIndex == Math.Clamp(value, 0, parent.children.Count - 1))
            {
                return;
            }
            parent.children.Remove(this);
            parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            Redraw();
            parent.NotifyLayout();
        }
    }

    private bool IsInWorld { get; set; }

    /// <summary>Grows with every change in how the object or its components look; see <see cref="MarkChanged"/>.</summary>
    internal long ChangeStamp { get; private set; }
    internal bool SurvivesLoads { get; private set; }

    /// <summary>Puts a draft into the world, under <paramref name="parent"/> or as a root of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null)
    {
        SetParent(parent);
        if (parent is null)
        {
            SpawnRoots([this]);
        }
        return this;
    }

    /// <summary>
    /// Makes this the last child of <paramref name="parent"/>, or a root. It keeps its anchored position, scale and rotation
    /// unless asked to keep its place in the world.
    /// </summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }
        if (parent is not null && (parent == this || parent.IsDescendantOf(this)))
        {
            throw new InvalidOperationException($"{Path} cannot be put under itself.");
        }
        if (parent is { IsDestroyed: true })
        {
            Destroy();
            return;
        }
        var placement = keepWorldPlacement ? CapturePlacement() : default;
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && IsInWorld)
        {
            World.Current.Stage.Roots.Add(this);
        }
        RefreshSize();
        if (keepWorldPlacement)
        {
            Restore(placement);
        }
        if (parent is { IsInWorld: true })
        {
            MarkInWorld();
        }
        Redraw();
        RefreshActivity();
        parent?.NotifyLayout();
    }

    /// <summary>Adds children, in order, and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> newChildren)
    {
        foreach (var child in newChildren)
        {
            child.SetParent(this);
        }
        return this;
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    public void MoveToBack() => SiblingIndex = 0;

    private bool IsDescendantOf(SceneObject ancestor) => Parent is not null && (Parent == ancestor || Parent.IsDescendantOf(ancestor));

    /// <summary>The descendant at a path such as "A/B", active or not. The empty path is this object.</summary>
    public SceneObject? Find(string path)
    {
        if (path.Length == 0)
        {
            return this;
        }
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path.AsSpan(0, slash);
        foreach (var child in children)
        {
            if (first.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }
        return null;
    }

    /// <summary>This object and everything below it, parents first.</summary>
    public List<SceneObject> Subtree(bool includeInactive = true)
    {
        var found = new List<SceneObject>();
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.isActive)
                {
                    Collect(child);
                }
            }
        }
    }

    /// <summary>Keeps this object's root, with all below it, when another scene is loaded.</summary>
    public void KeepAcrossScenes() => Root.SurvivesLoads = true;

    /// <summary>Destroys the object and its subtree at the end of the frame. Calling it again is harmless.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            World.Current.Stage.DestroyLater(this);
        }
    }

    public override string ToString() => Path;

    /// <summary>All the roots are in place before the first hook runs, so that creation hooks can find one another.</summary>
    internal static void SpawnRoots(IReadOnlyList<SceneObject> roots)
    {
        var drafts = roots.Where(root => !root.IsInWorld).ToList();
        World.Current.Stage.Roots.AddRange(drafts);
        drafts.ForEach(root => root.MarkInWorld());
        drafts.ForEach(root => root.MarkActivity([]));
        drafts.ForEach(root => RunHooks(root.Subtree(includeInactive: false)));
    }

    internal void FinishDestruction()
    {
        if (IsDestroyed)
        {
            return;
        }
        var wasInWorld = IsInWorld;
        var doomed = Subtree();
        doomed.ForEach(node => node.IsInWorld = false);
        RefreshActivity();
        foreach (var node in doomed)
        {
            Array.ForEach(node.components, component => component.FinishDestruction());
        }
        Subtree().ForEach(node => node.IsDestroyed = true);
        IsInWorld = wasInWorld;
        Detach();
        IsInWorld = false;
    }

    private void Detach()
    {
        if (Parent is { } parent)
        {
            parent.children.Remove(this);
            Parent = null;
            parent.NotifyLayout();
        }
        else if (IsInWorld)
        {
            World.Current.Stage.Roots.Remove(this);
        }
    }

    private void MarkInWorld()
    {
        if (!IsInWorld)
        {
            IsInWorld = true;
            children.ForEach(child => child.MarkInWorld());
        }
    }

    private void RefreshActivity()
    {
        var changed = new List<SceneObject>();
        MarkActivity(changed);
        RunHooks(changed);
    }

    private void MarkActivity(List<SceneObject> changed)
    {
        var active = IsInWorld && isActive && (Parent?.IsActiveInWorld ?? true);
        if (active != IsActiveInWorld)
        {
            IsActiveInWorld = active;
            changed.Add(this);
            children.ForEach(child => child.MarkActivity(changed));
        }
    }

    private static void RunHooks(List<SceneObject> nodes)
    {
        foreach (var node in nodes)
        {
            Array.ForEach(node.components, component => component.Refresh());
        }
    }

    /// <summary>
    /// Notes that the object or one of its components looks different, without asking for a frame: the next frame drawn for
    /// whatever reason draws it again where it was and where it is.
    /// </summary>
    internal void MarkChanged() => ChangeStamp = ++lastChangeStamp;

    private void Redraw()
    {
        MarkChanged();
        if (IsActiveInWorld)
        {
            World.CurrentOrNull?.DrawChanges();
        }
    }
}

namespace Morvane.Engine;

public sealed partial class SceneObject
{
    // Replaced, never changed in place, so that a hook may add components while the array is being walked.
    private Component[] components = [];

    public IReadOnlyList<Component> Components => components;

    internal ReadOnlySpan<Component> ComponentSpan => components;

    /// <summary>Attaches a component. On an object that is active in the world its create and enable hooks run at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        if (IsDestroyed)
        {
            component.FinishDestruction();
        }
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches the <see cref="ScriptAttribute">script</see> of that name; null when there is none.</summary>
    public Component? AddScript(string scriptName) => World.Current.Catalog.CreateScript(scriptName) is { } script ? Add(script) : null;

    /// <summary>Attaches a component and returns this object.</summary>
    public SceneObject With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Attaches a component, hands it out and returns this object.</summary>
    public SceneObject With<T>(T component, out T added) where T : Component
    {
        added = Add(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T wanted)
            {
                return wanted;
            }
        }
        return null;
    }

    /// <summary>For a component that must be there: its absence is a fault in the template.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first such component on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every such component on this object and below it.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Subtree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The first such component on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// Calls the <see cref="CallableAttribute">callable</see> method of that name on each of this object's components that has
    /// one. A method without a parameter ignores the argument. Returns whether any component had it.
    /// </summary>
    public bool Send(string method, object? argument = null)
    {
        var received = false;
        foreach (var component in components)
        {
            received |= !component.IsDestroyed && World.Current.Catalog.TryCall(component, method, argument);
        }
        return received;
    }

    /// <summary>Tells the components here and on the parent that this object's share in a layout may have changed.</summary>
    public void InvalidateLayout()
    {
        NotifyLayout();
        Parent?.NotifyLayout();
    }

    /// <summary>A copy of this subtree, named with "(Clone)", under <paramref name="parent"/> or as a root.</summary>
    /// <remarks><see cref="SubtreeCopier"/> says what is copied.</remarks>
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = SubtreeCopier.Copy(this);
        copy.Name += Template.InstanceSuffix;
        return copy.Spawn(parent);
    }

    internal void Forget(Component component) => components = Array.FindAll(components, other => other != component);

    private void NotifyLayout()
    {
        foreach (var component in components)
        {
            if (component.IsActiveAndEnabled)
            {
                component.RaiseLayoutInvalidated();
            }
        }
    }
}

namespace Morvane.Engine;

/// <summary>Finds and calls the enabled components that implement a handler interface.</summary>
internal static class Handlers
{
    public static SceneObject? Nearest<T>(SceneObject? start, Predicate<T>? accepts = null)
    {
        var node = start;
        while (node is not null && !node.Components.Any(Handles))
        {
            node = node.Parent;
        }
        return node;

        bool Handles(Component component) =>
            component is T handler && component.IsActiveAndEnabled && accepts?.Invoke(handler) != false;
    }

    public static void Call<T>(SceneObject? target, Action<T> call)
    {
        foreach (var component in target?.Components ?? [])
        {
            if (component is T handler && component.IsActiveAndEnabled)
            {
                Log.Guard(call, handler);
            }
        }
    }
}

/*
 * Queries on the object tree that return new arrays, so callers can alter the tree while looping
 * over a result.
 */
namespace Morvane.Game;

/// <summary>Lists what lies below an object. Despite its name, <c>thisOnlyActive</c> adds the inactive ones.</summary>
public static class ExtendedObject
{
    public static T[] GetChildsComponent<T>(this SceneObject go, bool thisOnlyActive = false) where T : class =>
        [.. go.GetAllChilds(thisOnlyActive).SelectMany(child => child.Components.OfType<T>())];

    /// <summary>
    /// Skip(1) relies on Subtree giving the object itself first.
    /// </summary>
    public static SceneObject[] GetAllChilds(this SceneObject go, bool thisOnlyActive = false) =>
        [.. go.Subtree(includeInactive: thisOnlyActive).Skip(1)];

    /// <summary>
    /// Direct children only, filtered by their own IsActive.
    /// </summary>
    public static SceneObject[] GetChilds(this SceneObject go, bool thisOnlyActive = false) =>
        [.. go.Children.Where(child => thisOnlyActive || child.IsActive)];

    public static string GetPathAllParent(this SceneObject go) => go.Path;
}

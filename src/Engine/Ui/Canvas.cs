namespace Morvane.Engine;

/// <summary>
/// Keeps its object as large as a camera's view: <see cref="Height"/> units high and as wide as the view's shape makes it.
/// Which camera draws the subtree, and in what order, is up to the objects' layer and sorting.
/// </summary>
public sealed class Canvas : Component
{
    public const float Height = 1125;

    /// <summary>Null stands for the whole window.</summary>
    public Camera? Camera { get; set; }

    protected override void OnEnable()
    {
        World.Current.Renderer.Canvases.Add(this);
        Fit();
    }

    protected override void OnDisable() => World.Current.Renderer.Canvases.Remove(this);

    internal void Fit() => Object.Size = View.Of(Camera).Size;
}

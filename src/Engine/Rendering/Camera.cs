namespace Morvane.Engine;

/// <summary>
/// Draws the objects of its render layers over what earlier cameras drew, then passes the picture so far through its filters.
/// It looks at its own object's position.
/// </summary>
public sealed class Camera : Component
{
    public const string DefaultLayer = "Default";

    /// <summary>Objects on this layer need no camera: they are drawn last, over the whole window, unfiltered.</summary>
    public const string OverlayLayer = "Overlay";

    /// <summary>Cameras draw in ascending order.</summary>
    public int Order { get; set => SetVisible(ref field, value); }

    /// <summary>The part of the window that it draws in, in fractions from the bottom left.</summary>
    public Rect Viewport
    {
        get;
        set
        {
            if (SetVisible(ref field, value))
            {
                World.CurrentOrNull?.Renderer.FitCanvases();
            }
        }
    } = new(0, 0, 1, 1);

    public float Zoom { get; set => SetVisible(ref field, value); } = 1;

    public IReadOnlyList<string> Layers { get; set => SetVisible(ref field, value); } = [DefaultLayer];

    /// <summary>The filters on this camera's object, in the order in which they apply.</summary>
    public IEnumerable<ImageFilter> Filters => Object.Components.OfType<ImageFilter>();

    /// <summary>The first camera to draw, if any is on.</summary>
    public static Camera? Main => World.Current.Renderer.Cameras.MinBy(camera => camera.Order);

    /// <summary>The camera that draws an object; null for the overlay and for an object that no camera sees.</summary>
    public static Camera? For(SceneObject target) =>
        World.Current.Renderer.Cameras.Where(camera => camera.Layers.Contains(target.EffectiveLayer)).MaxBy(camera => camera.Order);

    /// <summary>Where a world point appears in the window, in pixels from the bottom left. A null camera is the overlay.</summary>
    public static Vec2 WorldToScreen(Camera? camera, Vec2 worldPoint) => View.Of(camera).ToScreen(worldPoint);

    public static Vec2 ScreenToWorld(Camera? camera, Vec2 screenPoint) => View.Of(camera).ToWorld(screenPoint);

    public void ShowLayer(string layer, bool shown) => Layers = shown ? [.. Layers.Union([layer])] : [.. Layers.Except([layer])];

    protected override void OnEnable() => World.Current.Renderer.Cameras.Add(this);

    protected override void OnDisable() => World.Current.Renderer.Cameras.Remove(this);
}

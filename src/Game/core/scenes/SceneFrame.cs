namespace Morvane.Game;

/// <summary>
/// What every scene is built on: three cameras, a canvas for each, five panels and the manager's object. Fill the panels, then
/// return <see cref="Build"/> from the scene's builder.
/// </summary>
public sealed class SceneFrame
{
    public SceneFrame()
    {
        Cameras = new SceneObject("CameraS").With(
            NewCamera("CameraMain", Layers.Main, 0, out var main).Tagged("MainCamera"),
            NewCamera("CameraUI", Layers.UI, 1, out var ui).Tagged("CameraUI"),
            NewCamera("CameraUIFront", Layers.UIFront, 2, out var front));
        main.ShowLayer(Camera.DefaultLayer, true);
        main.Object.Add(new BlurFilter { Enabled = false });
        ui.Object.Add(new BlurFilter { Enabled = false });
        Cameras.Add(new CameraAspectController { CameraList = [main, ui, front] });

        Canvases = new PosCanvas(
            NewCanvas(Layers.Main, main).With(Bg, Main),
            NewCanvas(Layers.UI, ui).With(UI),
            NewCanvas(Layers.UIFront, front).With(Popup, Effect));
        Aspect = Canvases.go_CanvasUI.Add(new PanelAspectController { TargetCamera = ui });
    }

    public SceneObject Cameras { get; }
    public PosCanvas Canvases { get; }
    public PanelAspectController Aspect { get; }

    public SceneObject Bg { get; } = Kit.Layer("Panel_Bg");
    public SceneObject Main { get; } = Kit.Layer("Panel_Main");
    public SceneObject UI { get; } = Kit.Layer("Panel_UI");

    /// <summary>This panel and <see cref="Effect"/> lie in front of the pop-ups' blur.</summary>
    public SceneObject Popup { get; } = Kit.Layer("Panel_Popup").With(new CanvasGroup()).With(new PanelPopupController());

    public SceneObject Effect { get; } = Kit.Layer("Panel_Effect");

    /// <summary>The manager's object, for the scene's other controllers.</summary>
    public SceneObject Manager { get; } = new SceneObject(GlobalData.Tag_SceneManager).Tagged(GlobalData.Tag_SceneManager);

    /// <summary>The scene's roots. Those of the frame are created first, then the manager's object, then the others.</summary>
    public IEnumerable<SceneObject> Build(SceneMainManager manager, params SceneObject[] otherRoots)
    {
        manager.C_PosCanvas = Canvases;
        manager.C_PosPanel = new PosPanel(Bg, Main, UI, Popup, Effect);
        return [Cameras, Canvases.go_CanvasMain, Canvases.go_CanvasUI, Canvases.go_CanvasUIFront, Manager.With(manager), .. otherRoots];
    }

    /// <summary>A canvas that needs no camera and is drawn over every scene.</summary>
    public static SceneObject Overlay(string name, int order) =>
        new SceneObject(name) { Layer = Camera.OverlayLayer, Sorting = new Sorting(Sorting.DefaultLayer, order) }.With(new Canvas());

    private static SceneObject NewCamera(string name, string layer, int order, out Camera camera) =>
        new SceneObject(name).With(new Camera { Layers = [layer], Order = order }, out camera);

    private static SceneObject NewCanvas(string layer, Camera camera) =>
        new SceneObject(layer) { Layer = layer, Sorting = new Sorting(layer) }.With(new Canvas { Camera = camera });
}

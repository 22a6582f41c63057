namespace Morvane.Game;

/// <summary>The camera that draws rooms and cut-scenes, for the cut-scenes that put effects on it.</summary>
public static class MainCamera
{
    public static SceneObject Object => Rig.Find("CameraMain")!;

    public static Camera Camera => Object.Require<Camera>();

    public static CameraBlurManager Blur => Rig.GetOrAdd<CameraBlurManager>();

    private static SceneObject Rig => Scenes.Find("CameraS") ?? throw new InvalidOperationException("The scene has no cameras.");
}

namespace Morvane.Game;

/// <summary>
/// Keeps the cameras' picture from growing wider than 812:375; a wider screen gets bars left and right. A screen so narrow that
/// buttons would lie beyond its edges, such as a full-screen 4:3 monitor, gets bars above and below.
/// </summary>
public sealed class CameraAspectController : Component
{
    private const float NarrowestShape = 1782 / Canvas.Height;

    private int nowScreenWidth;
    private int nowScreenHeight;

    public float x_aspect_MAX { get; set; } = 812;
    public float y_aspect_MAX { get; set; } = 375;
    public Camera?[] CameraList { get; set; } = [];

    protected override void OnCreate() => FitCameras();

    protected override void OnUpdate() => FitCameras();

    private void FitCameras()
    {
        if (nowScreenWidth == Screen.Width && nowScreenHeight == Screen.Height)
        {
            return;
        }
        (nowScreenWidth, nowScreenHeight) = (Screen.Width, Screen.Height);
        var width = MathF.Min(1, x_aspect_MAX / y_aspect_MAX * nowScreenHeight / nowScreenWidth);
        var height = MathF.Min(1, nowScreenWidth / NarrowestShape / nowScreenHeight);
        foreach (var camera in CameraList)
        {
            camera?.Viewport = new Rect((1 - width) / 2, (1 - height) / 2, width, height);
        }
    }
}

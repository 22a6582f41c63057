namespace Morvane.Game;

/// <summary>Reports two presses in quick succession. A second press that comes too late does not begin a new pair.</summary>
public sealed class DoubleTapDetector : Component, IPointerDownHandler
{
    private const float ForgetAfterSeconds = 1;

    private int clicked;
    private double clicktime;

    public float clickdelay { get; set; } = 0.5f;
    public Action? OnDoubleTap { get; set; }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (++clicked == 1)
        {
            clicktime = Time.Elapsed;
        }
        var sinceFirst = Time.Elapsed - clicktime;
        if (clicked > 1 && sinceFirst < clickdelay)
        {
            clicked = 0;
            OnDoubleTap?.Invoke();
        }
        else if (clicked > 2 || sinceFirst > ForgetAfterSeconds)
        {
            clicked = 0;
        }
    }
}

namespace Morvane.Game;

/// <summary>A small modal window with an icon that closes by itself.</summary>
public sealed class ToastModalWindow : ModalWindow<ToastModalWindow>
{
    public Image iconImage = null!;

    /// <summary>The seconds it stays; 0 for until it is dismissed.</summary>
    public float Delay { get; set; } = 3;

    public ToastModalWindow SetDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public ToastModalWindow SetIcon(Sprite icon)
    {
        iconImage.Sprite = icon;
        return this;
    }

    public override ToastModalWindow Show()
    {
        base.Show();
        if (Delay > 0)
        {
            Wait(Delay, () => Close());
        }
        return this;
    }
}

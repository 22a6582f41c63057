namespace Morvane.Game;

/// <summary>One line of the settings. It holds every kind of control and shows the one that it is asked for.</summary>
public sealed class OptionRow : Component
{
    public required Slider VolumeSlider { get; init; }
    public required Slider SpeedSlider { get; init; }
    public required SceneObject Selector { get; init; }
    public required Label Choice { get; init; }
    public required Button Previous { get; init; }
    public required Button Next { get; init; }

    public void AsSlider(float value, Action<float> changed, Action released, bool isSpeed = false)
    {
        var slider = isSpeed ? SpeedSlider : VolumeSlider;
        slider.Object.IsActive = true;
        slider.Value = value;
        slider.Changed.Add(changed);
        slider.Object.Require<EventTrigger>().On(PointerEventKind.Up, _ => released());
    }

    /// <param name="choices">How many of the texts the arrows go round; all of them by default.</param>
    public void AsSelector(int value, string[] texts, Action<int> changed, int? choices = null)
    {
        var last = (choices ?? texts.Length) - 1;
        Selector.IsActive = true;
        Refresh();
        Previous.Clicked.Add(() => Choose(value <= 0 ? last : Math.Min(value - 1, last)));
        Next.Clicked.Add(() => Choose(value >= last ? 0 : Math.Max(value + 1, 0)));

        void Choose(int chosen)
        {
            value = chosen;
            Refresh();
            changed(chosen);
        }

        void Refresh() => Choice.Text = texts.ElementAtOrDefault(value) ?? Choice.Text;
    }
}

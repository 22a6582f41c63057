namespace Morvane.Game;

/// <summary>Shows progress by the width of a fill, or on a slider that the player may drag.</summary>
public sealed class ProgressBar : Component
{
    public Image _imageBackground = null!;
    public Image _imageForeground = null!;
    public Label? _text;

    /// <summary>Takes the place of the fill. The bar listens to its presses by itself.</summary>
    public Slider? _Slider;

    /// <summary>Told the slider's value when the player lets go of it.</summary>
    public Action<float>? OnDragProcessBar;

    private bool _OnPointUpDown;
    private float _maxWidth;

    public void SetProgress(float progress)
    {
        if (_Slider is null)
        {
            _imageForeground.Object.Size = _imageForeground.Object.Size with { X = _maxWidth * progress };
        }
        else if (!_OnPointUpDown)
        {
            _Slider.Value = progress;
            _Slider.Handle?.IsActive = progress != 0;
        }
        _text?.Text = Percentage(progress);
    }

    public void SliderOnPointDown()
    {
        _OnPointUpDown = true;
        Log.Info($"--- SliderOnPointDown. : {_Slider?.Value} ---");
    }

    public void SliderOnPointUp()
    {
        _OnPointUpDown = false;
        Log.Info($"--- SliderOnPointUp. : {_Slider?.Value} ---");
        if (_Slider is not null)
        {
            OnDragProcessBar?.Invoke(_Slider.Value);
        }
    }

    internal static string Percentage(float progress) => $"{(int)MathF.Round(progress * 100)}%";

    protected override void OnCreate()
    {
        _maxWidth = _imageBackground.Object.Size.X;
        _Slider?.Object.GetOrAdd<EventTrigger>()
            .On(PointerEventKind.Down, _ => SliderOnPointDown())
            .On(PointerEventKind.Up, _ => SliderOnPointUp());
    }
}

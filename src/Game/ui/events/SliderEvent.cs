namespace Morvane.Game;

/// <summary>Passes a slider's value on in every frame.</summary>
/// <param name="listeners">Those of the template. Without any the event is never raised, whatever is added to it later.</param>
public sealed class SliderEvent(params Action<float>[] listeners) : Component
{
    public Slider? _slider;
    public bool UpdateEventRun = true;

    public SliderEvent() : this([])
    {
    }

    public Signal<float> _CallEvent { get; } = new();

    public void EventRun()
    {
        if (listeners.Length > 0 && _slider.IsAlive())
        {
            _CallEvent.Invoke(_slider.Value);
        }
    }

    protected override void OnCreate()
    {
        _slider ??= Get<Slider>();
        Array.ForEach(listeners, _CallEvent.Add);
    }

    protected override void OnUpdate()
    {
        if (UpdateEventRun)
        {
            EventRun();
        }
    }
}

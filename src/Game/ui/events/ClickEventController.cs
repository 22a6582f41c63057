namespace Morvane.Game;

/// <summary>Replaces all the pointer callbacks of its object by one for clicks.</summary>
public sealed class ClickEventController : Component
{
    public void AddClickEvent(Action<PointerEvent> callback)
    {
        var trigger = Object.GetOrAdd<EventTrigger>();
        trigger.Clear();
        trigger.On(PointerEventKind.Click, callback);
    }
}

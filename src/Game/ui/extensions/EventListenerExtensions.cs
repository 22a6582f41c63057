/*
 * Passes the callback straight to the trigger, without first clearing it as ClickEventController
 * does.
 */
namespace Morvane.Game;

/// <summary>Helpers for event triggers.</summary>
public static class EventListenerExtensions
{
    public static void AddEventTriggerListener(
        this EventTrigger trigger, PointerEventKind eventType, Action<PointerEvent> callback) =>
        trigger.On(eventType, callback);
}

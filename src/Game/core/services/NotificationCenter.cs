namespace Morvane.Game;

/// <summary>Handles a posted event; what the argument is depends on the event.</summary>
public delegate void NotificationEvent(object? argument);

/// <summary>The persistent hub of named events. Observers outlive scenes, so each must remove itself when it ends.</summary>
public sealed class NotificationCenter : Component
{
    private static NotificationCenter? _Instance;

    private readonly Dictionary<string, List<NotificationEvent>> _notifies = [];

    public static NotificationCenter Instance => _Instance.OrNull()!;

    public void AddObserver(string? eventName, NotificationEvent? handler)
    {
        if (eventName.IsNullOrEmpty() || handler == null)
        {
            return;
        }

        _notifies.TryAdd(eventName, []);
        if (!_notifies[eventName].Contains(handler))
        {
            _notifies[eventName].Add(handler);
        }
    }

    public void RemoveObserver(string? eventName, NotificationEvent handler)
    {
        if (ObserversOf(eventName) is { } observers && observers.Remove(handler) && observers.Count == 0)
        {
            _notifies.Remove(eventName!);
        }
    }

    public void RemoveObserver(NotificationEvent handler) => _notifies.Values.Each(observers => observers.Remove(handler));

    public void RemoveAllObservers() => _notifies.Clear();

    /// <summary>Calls the name's handlers, the newest first. One that is removed meanwhile is not called.</summary>
    public void PostNotification(string? eventName, object? argument = null)
    {
        foreach (var handler in Enumerable.Reverse(ObserversOf(eventName) ?? []).ToList())
        {
            if (ObserversOf(eventName)?.Contains(handler) == true)
            {
                handler(argument);
            }
        }
    }

    protected override void OnCreate() => FirstObjectWins.Claim(this, ref _Instance);

    private List<NotificationEvent>? ObserversOf(string? eventName) => _notifies.GetValueOrDefault(eventName ?? "");
}

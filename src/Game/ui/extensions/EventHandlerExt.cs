namespace Morvane.Game;

/// <summary>Makes a callback the only listener of an event.</summary>
public static class EventHandlerExt
{
    public static void SetListener(this Signal signal, Action callback)
    {
        signal.Clear();
        signal.Add(callback);
    }

    public static void SetListener<T>(this Signal<T> signal, Action<T> callback)
    {
        signal.Clear();
        signal.Add(callback);
    }
}

namespace Morvane.Game;

/// <summary>A modal window of text and buttons.</summary>
public sealed class SimpleModalWindow : ModalWindow<SimpleModalWindow>
{
    /// <summary>Only logs; no window is shown.</summary>
    public static void ShowDebugError(string body) => Log.Error($"--- Error ::: {body} ---");
}

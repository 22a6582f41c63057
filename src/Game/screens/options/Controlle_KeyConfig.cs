namespace Morvane.Game;

/// <summary>The controls tab. The game is played with the mouse alone, so it only says what the mouse does.</summary>
public sealed class Controlle_KeyConfig : OptionBase
{
    /// <summary>The view's labels, each named after its text key.</summary>
    public required IReadOnlyList<Label> Labels { get; init; }

    public void SetTexts()
    {
        foreach (var label in Labels)
        {
            label.Text = Popup.DicUIText[label.Object.Name].BreakLineReplacement();
        }
    }
}

namespace Morvane.Game;

/// <summary>Helpers for a label's colour.</summary>
public static class TextLabelExtensions
{
    public static void SetAlpha(this Label? text, float alpha) => text.OrNull()?.Alpha = alpha;
}

namespace Morvane.Game;

/// <summary>Helpers for a label's text.</summary>
public static class TextExtension
{
    /// <summary>A plain text that the label would cut off ends in "..." instead.</summary>
    public static void SetTextWithEllipsis(this Label text, string value)
    {
        text.Text = value;
        var visible = text.Glyphs.Select(glyph => glyph.Index + 1).LastOrDefault();
        if (!text.Truncate || !text.Overflows || visible >= value.Length)
        {
            return;
        }

        // Three dots can be wider than the one character that makes room for them.
        for (var kept = Math.Max(0, visible - 1); kept >= 0 && text.Overflows; kept--)
        {
            text.Text = value[..kept] + "...";
        }
    }

    public static void AppendText(this Label text, string value) => text.Text += value;
}

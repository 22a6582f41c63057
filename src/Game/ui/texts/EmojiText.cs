using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Morvane.Game;

/// <summary>A label that shows a picture for every bracketed key that the emoji table knows.</summary>
public sealed class EmojiText : EmojiLabel
{
    /// <summary>The size of the pictures; zero leaves it to <see cref="EmojiLabel.bFontSizeFit"/>.</summary>
    public Vec2 mCustomizeEmojiSize { get; set => SetPlacement(ref field, value); }

    [AllowNull]
    public override string Text
    {
        get => base.Text;
        set
        {
            originalText = value ?? "";
            base.Text = originalText == "" ? "" : ParserText(originalText);
        }
    }

    protected override Vec2 FixedPictureSize => mCustomizeEmojiSize;

    private string ParserText(string source)
    {
        var shown = new StringBuilder();
        var blanks = new List<(int, string)>();
        for (var i = 0; i < source.Length; i++)
        {
            var close = source[i] == '[' ? source.IndexOf(']', i) : -1;
            if (close > 0 && source[i..(close + 1)] is var key && Table.ContainsKey(key))
            {
                blanks.Add((shown.Length, key));
                shown.Append(emSpace);
                i = close;
            }
            else
            {
                shown.Append(source[i]);
            }
        }
        Blanks = blanks;
        return shown.ToString();
    }
}

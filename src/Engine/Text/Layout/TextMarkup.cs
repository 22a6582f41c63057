using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Morvane.Engine;

/// <summary>How a stretch of text differs from its label; no size or colour means the label's own.</summary>
internal readonly record struct TextStyle(bool Bold = false, bool Italic = false, float? Size = null, Color? Color = null);

/// <summary>A character to show, with its place in the marked-up text.</summary>
internal readonly record struct StyledCharacter(Rune Value, int Index, TextStyle Style);

/// <summary>
/// Reads the tags b, i, size and color. They nest; a tag left open holds to the end, a stray closing tag is dropped, and
/// anything else in angle brackets is ordinary text.
/// </summary>
internal static partial class TextMarkup
{
    private const float LargestSize = 1000;

    public static List<StyledCharacter> Parse(string text, bool readTags, TextStyle plain = default)
    {
        var characters = new List<StyledCharacter>(text.Length);
        var open = new List<OpenTag>();
        var style = plain;
        for (var index = 0; index < text.Length;)
        {
            if (readTags && text[index] == '<' && Tag().Match(text, index) is { Success: true } tag)
            {
                Track(tag, open);
                style = open.Aggregate(plain, (outer, inner) => inner.ApplyTo(outer));
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var character, out var length);
            if (!text.AsSpan(index).StartsWith("\r\n"))
            {
                characters.Add(new StyledCharacter(character.Value == '\r' ? new Rune('\n') : character, index, style));
            }

            index += length;
        }

        return characters;
    }

    private static void Track(Match tag, List<OpenTag> open)
    {
        var name = tag.Groups["name"].Value.ToLowerInvariant();
        if (tag.ValueSpan[1] != '/')
        {
            open.Add(new OpenTag(name, tag.Groups["value"].Value));
        }
        else if (open.FindLastIndex(candidate => candidate.Name == name) is >= 0 and var innermost)
        {
            open.RemoveAt(innermost);
        }
    }

    [GeneratedRegex(
        """
        \G<(?: /(?<name>b|i|size|color)
             | (?<name>b|i)
             | (?<name>size)="?(?<value>[0-9]+(?:\.[0-9]+)?)"?
             | (?<name>color)="?\#(?<value>[0-9a-f]{6}(?:[0-9a-f]{2})?)"? )>
        """,
        RegexOptions.IgnoreCase | RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Tag();

    private readonly record struct OpenTag(string Name, string Value)
    {
        public TextStyle ApplyTo(TextStyle style) => Name switch
        {
            "b" => style with { Bold = true },
            "i" => style with { Italic = true },
            "size" => style with { Size = Math.Min(float.Parse(Value, CultureInfo.InvariantCulture), LargestSize) },
            _ => style with { Color = Color.TryParse(Value, out var color) ? color : null },
        };
    }
}

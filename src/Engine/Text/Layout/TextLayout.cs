using System.Text;

namespace Morvane.Engine;

/// <summary>What a layout depends on besides its characters. The scale applies to tagged sizes too.</summary>
internal readonly record struct TextFormat(Font Font, float Size, float LineSpacing, float WrapWidth, float Scale = 1);

/// <summary>A character in its line; <paramref name="X"/> counts from the line's start.</summary>
internal readonly record struct PlacedGlyph(StyledCharacter Character, FontGlyph Shape, float Size, float X)
{
    public float Width => Shape.Advance * Size;
}

/// <summary>
/// One line, with <paramref name="Baseline"/> counted down from the top of the text. <paramref name="EndIndex"/> is the last
/// place in the text where a caret is on this line.
/// </summary>
internal sealed record TextLine(PlacedGlyph[] Glyphs, float Width, float Baseline, float Size, int EndIndex)
{
    public float Top => Baseline - (Size * TextLayout.Ascent);

    public float Bottom => Baseline + (Size * TextLayout.Descent);
}

/// <summary>Characters broken into lines. Line heights follow the font size alone, so they are the same with any font.</summary>
internal sealed class TextLayout
{
    public const float Ascent = 1f;
    public const float Descent = 0.3f;

    /// <summary>Lets a text into a box that was sized from its own preferred size, despite rounding.</summary>
    public const float Tolerance = 0.05f;

    private readonly List<TextLine> lines = [];

    public TextLayout(IReadOnlyList<StyledCharacter> characters, int textLength, TextFormat format)
    {
        Format = format;
        var paragraph = new List<PlacedGlyph>();
        foreach (var character in characters)
        {
            if (character.Value.Value == '\n')
            {
                AddParagraph(paragraph, character.Index, SizeOf(character.Style));
                paragraph.Clear();
            }
            else
            {
                var before = paragraph.Count > 0 ? paragraph[^1].Character.Value : new Rune(' ');
                paragraph.Add(new PlacedGlyph(character, ShapeOf(character, before), SizeOf(character.Style), 0));
            }
        }

        AddParagraph(paragraph, textLength, SizeOf(default));
    }

    public TextFormat Format { get; }

    /// <summary>Never empty: an empty text has one empty line.</summary>
    public IReadOnlyList<TextLine> Lines => lines;

    public float Width { get; private set; }

    public float Height => lines[^1].Bottom;

    /// <summary>A word was wider than the box and had to be cut in two.</summary>
    public bool SplitsWord { get; private set; }

    public bool Fits(Vec2 size) => Width <= size.X + Tolerance && Height <= size.Y + Tolerance;

    private float SizeOf(TextStyle style) => (style.Size ?? Format.Size) * Format.Scale;

    private FontGlyph ShapeOf(StyledCharacter character, Rune before)
    {
        if (!Rune.IsControl(character.Value))
        {
            return Format.Font.GetGlyph(character.Value, before, character.Style.Bold);
        }

        var space = Format.Font.GetGlyph(new Rune(' '), character.Style.Bold);
        return space with { Advance = character.Value.Value == '\t' ? space.Advance * 4 : 0 };
    }

    private void AddParagraph(List<PlacedGlyph> glyphs, int endIndex, float emptySize)
    {
        var start = 0;
        do
        {
            var end = FindLineEnd(glyphs, start);
            var wrapped = end < glyphs.Count;
            AddLine([.. glyphs[start..end]], wrapped, wrapped ? glyphs[end - 1].Character.Index : endIndex, emptySize);
            start = end;
        }
        while (start < glyphs.Count);
    }

    private int FindLineEnd(List<PlacedGlyph> glyphs, int start)
    {
        int? lastChance = null;
        var width = 0f;
        for (var i = start; i < glyphs.Count; i++)
        {
            var character = glyphs[i].Character.Value;
            width += glyphs[i].Width;
            if (i == start)
            {
                continue;
            }

            if (LineBreaks.IsAllowed(glyphs[i - 1].Character.Value, character))
            {
                lastChance = i;
            }

            if (width > Format.WrapWidth + Tolerance && !LineBreaks.IsSpace(character))
            {
                SplitsWord |= lastChance is null;
                return lastChance ?? i;
            }
        }

        return glyphs.Count;
    }

    private void AddLine(PlacedGlyph[] glyphs, bool wrapped, int endIndex, float emptySize)
    {
        float x = 0, inkWidth = 0;
        for (var i = 0; i < glyphs.Length; i++)
        {
            glyphs[i] = glyphs[i] with { X = x };
            x += glyphs[i].Width;
            inkWidth = LineBreaks.IsSpace(glyphs[i].Character.Value) ? inkWidth : x;
        }

        var size = glyphs.Length > 0 ? glyphs.Max(glyph => glyph.Size) : emptySize;
        var baseline = size * Ascent;
        if (lines.Count > 0)
        {
            var above = lines[^1];
            baseline = above.Baseline + Math.Max(size, ((above.Size * Descent) + (size * Ascent)) * Format.LineSpacing);
        }

        var width = wrapped || x > Format.WrapWidth ? inkWidth : x;
        lines.Add(new TextLine(glyphs, width, baseline, size, endIndex));
        Width = Math.Max(Width, width);
    }
}

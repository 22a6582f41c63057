using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// A list of installed font families in order of preference. Each character comes from the first family that has it, else
/// from any installed font.
/// </summary>
public sealed class Font : IAsset<Font>
{
    private const float MeasuringSize = 256;

    private readonly SKTypeface[] regularFaces;
    private readonly SKTypeface[] boldFaces;
    private readonly ConcurrentDictionary<(Rune, bool), FontGlyph> glyphs = new();

    public Font(params string[] families)
    {
        regularFaces = FindFaces(families, SKFontStyle.Normal);
        boldFaces = FindFaces(families, SKFontStyle.Bold);
    }

    /// <summary>What a label uses until it is given another font: a serif for Latin and Japanese on each system.</summary>
    public static Font Default { get; } =
        new("BIZ UDPMincho", "Yu Mincho", "Hiragino Mincho ProN", "Noto Serif CJK JP", "serif");

    /// <summary>False on a machine without any font, where texts still take up room but cannot be seen.</summary>
    private bool CanDraw => GetGlyph(new Rune('A'), bold: false).Id != 0;

    /// <summary>The family that Latin letters are drawn in.</summary>
    public string Name => CanDraw ? GetGlyph(new Rune('A'), bold: false).Face.FamilyName : "";

    public static IReadOnlyList<string> Extensions { get; } = [".font.json"];

    /// <summary>Reads <c>{"families": ["First choice", "Second choice"]}</c>.</summary>
    public static Font Read(AssetFile file)
    {
        if (file.ReadJson<FontFile>().Families is not { Length: > 0 } families || families.Any(string.IsNullOrEmpty))
        {
            throw new InvalidDataException("A font needs a list of names under \"families\".");
        }
        var font = new Font(families);
        if (!font.CanDraw)
        {
            Log.Error($"No font is installed, so texts cannot be seen. Please install \"{families[0]}\".");
        }
        return font;
    }

    internal FontGlyph GetGlyph(Rune character, bool bold) =>
        glyphs.GetOrAdd((character, bold), static (key, font) => font.FindGlyph(key.Item1, key.Item2), this);

    /// <summary>Turns a straight quote towards what it quotes, except in a typewriter font, which is for codes.</summary>
    internal FontGlyph GetGlyph(Rune character, Rune before, bool bold)
    {
        var plain = GetGlyph(character, bold);
        if (character.Value is not ('"' or '\'') || plain.Face.IsFixedPitch)
        {
            return plain;
        }

        var opens = Rune.IsWhiteSpace(before) || before.Value is '(' or '[' or '「';
        var pair = character.Value == '"' ? "“”" : "‘’";
        return GetGlyph(new Rune(pair[opens ? 0 : 1]), bold);
    }

    /// <summary>Unhinted, so that a text measures the same at every window size.</summary>
    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, BaselineSnap = false, Hinting = SKFontHinting.None };

    private static SKTypeface[] FindFaces(string[] families, SKFontStyle style) =>
        [.. families.Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>()];

    private FontGlyph FindGlyph(Rune character, bool bold)
    {
        // Many fonts lack the em quad and the ideographic space, which are one em wide by definition.
        if (character.Value is '\u2001' or '\u3000')
        {
            return new FontGlyph(SKTypeface.Default, 0, 1);
        }

        foreach (var face in Candidates(character, bold))
        {
            using var font = Sized(face, MeasuringSize);
            var id = font.GetGlyph(character.Value);
            if (id != 0)
            {
                var advance = font.MeasureText([id], out var ink);

                // A Japanese font leaves room after a closing quote, which would tear "it’s" apart.
                return new FontGlyph(face, id, (character.Value == '’' ? ink.Right : advance) / MeasuringSize);
            }
        }

        return new FontGlyph(SKTypeface.Default, 0, LineBreaks.IsWide(character) ? 1 : 0.5f);
    }

    private IEnumerable<SKTypeface> Candidates(Rune character, bool bold)
    {
        foreach (var face in bold ? boldFaces : regularFaces)
        {
            yield return face;
        }

        var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter("serif", style, ["ja"], character.Value) is { } fallback)
        {
            yield return fallback;
        }
    }

    private sealed record FontFile(string[]? Families);
}

/// <summary>A character's picture in one typeface (id 0 for none) and its advance in ems.</summary>
internal readonly record struct FontGlyph(SKTypeface Face, ushort Id, float Advance);

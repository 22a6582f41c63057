using System.Text;

namespace Morvane.Engine;

/// <summary>Where a line may end: between Latin words, and between Japanese characters except around punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．・：；？！ー―…‥〜～々ゝゞヽヾ）〕］｝〉》」』】ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ,.:;?!)]}%’”";
    private const string NeverLast = "（〔［｛〈《「『【([{‘“";

    public static bool IsAllowed(Rune before, Rune after)
    {
        if (IsSpace(after))
        {
            return false;
        }

        if (IsSpace(before))
        {
            return true;
        }

        if (IsIn(NeverFirst, after) || IsIn(NeverLast, before))
        {
            return false;
        }

        return IsWide(before) || IsWide(after) || (before.Value is '-' or '—' && Rune.IsLetter(after));
    }

    /// <summary>A space may hang beyond the end of a wrapped line. The em quad is none: it keeps room for a picture.</summary>
    public static bool IsSpace(Rune character) => character.Value is ' ' or '\t' or '\u3000';

    public static bool IsWide(Rune character) =>
        character.Value is '\u2001' or (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFFEF)
            or >= 0x1F000;

    private static bool IsIn(string set, Rune character) => character.IsBmp && set.Contains((char)character.Value);
}

using System.Globalization;

namespace Morvane.Engine;

/// <summary>A text being edited, with its caret and selection. The caret never stands inside a character.</summary>
internal sealed class TextBuffer
{
    /// <summary>Where the selection began; the same as the caret while nothing is selected.</summary>
    private int anchor;

    public string Text { get; private set; } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(anchor, Caret);

    public int SelectionEnd => Math.Max(anchor, Caret);

    public string Selection => Text[SelectionStart..SelectionEnd];

    public bool Multiline { get; set; }

    public void SelectAll() => (anchor, Caret) = (0, Text.Length);

    public void MoveTo(int index, bool select)
    {
        Caret = BoundaryAtOrBefore(Text, Math.Max(index, 0));
        anchor = select ? anchor : Caret;
    }

    public void MoveLeft(bool select) => MoveTo(anchor != Caret && !select ? SelectionStart : Caret - 1, select);

    public void MoveRight(bool select) =>
        MoveTo(anchor != Caret && !select ? SelectionEnd : Caret + StringInfo.GetNextTextElementLength(Text, Caret), select);

    /// <summary>Replaces the selection with <paramref name="text"/>, less the line breaks that the field cannot take.</summary>
    public void Insert(string text)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        text = string.Concat(text.ReplaceLineEndings("\n").Where(c => !char.IsControl(c) || (c == '\n' && Multiline)));
        Text = before + text + after;
        anchor = Caret = before.Length + text.Length;
    }

    public void Erase(bool forwards)
    {
        if (anchor == Caret && forwards)
        {
            MoveRight(select: true);
        }
        else if (anchor == Caret)
        {
            MoveLeft(select: true);
        }

        Insert("");
    }

    private static int BoundaryAtOrBefore(string text, int index) =>
        index >= text.Length ? text.Length : StringInfo.ParseCombiningCharacters(text).Last(start => start <= index);
}

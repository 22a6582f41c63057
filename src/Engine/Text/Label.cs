namespace Morvane.Engine;

/// <summary>
/// Text in its object's rectangle. It is laid out on demand and only after a change, so its sizes can be read straight after
/// setting it. Every character index counts 16-bit units of <see cref="Text"/>, tags and line breaks included.
/// </summary>
public partial class Label : Graphic, ILayoutElement
{
    private string content = "";
    private string? whole;

    /// <summary>May be set to null, which shows nothing and reads back as empty.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public virtual string Text
    {
        get => content;
        set
        {
            SetShape(ref whole, null);
            if (SetShape(ref content, value ?? ""))
            {
                characterAlphas.Clear();
                characterColors.Clear();
            }
        }
    }

    /// <summary>Shows the beginning of a text laid out as the whole will be, so that words stay put while it is typed.</summary>
    public void ShowBeginning(string beginning, string wholeText)
    {
        Text = beginning;
        SetShape(ref whole, wholeText);
    }

    public Font Font { get; set => SetShape(ref field, value); } = Font.Default;

    public int FontSize { get; set => SetShape(ref field, value); } = 36;

    public bool Bold { get; set => SetShape(ref field, value); }

    public bool Italic { get; set => SetShape(ref field, value); }

    /// <summary>Whether the tags b, i, size and color are read. Turn it off for text that a player typed.</summary>
    public bool RichText { get; set => SetShape(ref field, value); } = true;

    public TextAlignment Alignment { get; set => SetShape(ref field, value); } = TextAlignment.MiddleCenter;

    /// <summary>Multiplies the usual pitch of 1.3 font sizes. Lines never come closer than one font size.</summary>
    public float LineSpacing { get; set => SetShape(ref field, value); } = 1;

    /// <summary>Breaks lines at the rectangle's width, if it has one.</summary>
    public bool Wrap { get; set => SetShape(ref field, value); } = true;

    /// <summary>Leaves out the lines, after the first, that the rectangle has no height for.</summary>
    public bool Truncate { get; set => SetShape(ref field, value); }

    /// <summary>Draws at the largest size from <see cref="BestFitMin"/> to <see cref="BestFitMax"/> that fits.</summary>
    public bool BestFit { get; set => SetShape(ref field, value); }

    public int BestFitMin { get; set => SetShape(ref field, value); } = 18;

    /// <summary>0 stands for <see cref="FontSize"/>.</summary>
    public int BestFitMax { get; set => SetShape(ref field, value); }

    /// <summary>The width of the longest line when nothing is wrapped, at <see cref="FontSize"/>.</summary>
    public float PreferredWidth => LayOut(ref unwrapped, float.PositiveInfinity).Width;

    /// <summary>The height of all lines at the present width, at <see cref="FontSize"/>.</summary>
    public float PreferredHeight => LayOut(ref wrapped, WrapWidth).Height;

    /// <summary>The size that the text is drawn at, which best fit may have chosen.</summary>
    public int DrawnFontSize => (int)MathF.Round(Shown.Format.Size * Shown.Format.Scale);

    public int LineCount => Shown.Lines.Count;

    /// <summary>Whether the text, after wrapping and best fit, is wider or higher than the rectangle.</summary>
    public bool Overflows => Characters.Count > 0 && !Shown.Fits(Object.Size);

    /// <summary>The text as it reads on screen, without its tags.</summary>
    public string PlainText => string.Concat(TextMarkup.Parse(content, RichText).Select(character => character.Value.ToString()));

    /// <summary>Where a character is, in the object's own space; null for a tag, a line break or one that is cut off.</summary>
    public Glyph? GetGlyph(int index) => Glyphs.Where(glyph => glyph.Index == index).Cast<Glyph?>().FirstOrDefault();

    /// <summary>The characters on screen, in order.</summary>
    public IEnumerable<Glyph> Glyphs =>
        from line in VisibleLines
        let start = BaselineStart(line)
        from glyph in line.Glyphs
        let box = new Rect(start.X + glyph.X, start.Y - (line.Bottom - line.Baseline), glyph.Width, line.Bottom - line.Top)
        select new Glyph(glyph.Character.Index, box, start.Y);

    /// <summary>Makes one character more transparent than the rest, until the text changes.</summary>
    public void SetCharacterAlpha(int index, float alpha)
    {
        characterAlphas[index] = alpha;
        Repaint();
    }

    public float GetCharacterAlpha(int index) => characterAlphas.GetValueOrDefault(index, 1);

    /// <summary>Colours one character as a tag would, until the text changes; null takes the colour away.</summary>
    public void SetCharacterColor(int index, Color? color)
    {
        characterColors[index] = color;
        Repaint();
    }

    private bool SetShape<T>(ref T storage, T value)
    {
        if (!SetVisible(ref storage, value))
        {
            return false;
        }
        ForgetLayout();
        InvalidateLayout();
        return true;
    }
}

/*
 * Computes layouts on demand and keeps them: one unwrapped, one wrapped and one for best fit, all
 * from the same parsed characters. Shown picks the one to draw, and BaselineStart places its lines
 * in the rectangle. The wrapped and fitted layouts check the object's size themselves; a change to
 * anything else they depend on must call ForgetLayout.
 */
namespace Morvane.Engine;

public partial class Label
{
    private List<StyledCharacter>? characters;
    private TextLayout? unwrapped;
    private TextLayout? wrapped;
    private (TextLayout Layout, Vec2 Size)? fitted;

    /// <summary>The layout that is drawn.</summary>
    internal TextLayout Shown
    {
        get
        {
            if (!BestFit || Object.Size.X <= 0 || Object.Size.Y <= 0)
            {
                return LayOut(ref wrapped, WrapWidth);
            }
            // With nothing kept yet the left side is null, which differs from every size.
            if (fitted?.Size != Object.Size)
            {
                fitted = (FindBestFit(), Object.Size);
            }
            return fitted.Value.Layout;
        }
    }

    private List<StyledCharacter> Characters =>
        characters ??= TextMarkup.Parse(whole ?? content, RichText, new TextStyle(Bold, Italic));

    /// <summary>The index of the first character that is laid out but not shown yet.</summary>
    private int ShownEnd => whole is not null && TextMarkup.Parse(content, RichText).Count is var shown && shown < Characters.Count
        ? Characters[shown].Index
        : int.MaxValue;

    private float WrapWidth => Wrap && Object.Size.X > 0 ? Object.Size.X : float.PositiveInfinity;

    private IEnumerable<TextLine> VisibleLines => Shown.Lines.Take(VisibleLineCount);

    private int VisibleLineCount => Truncate
        ? Math.Max(1, Shown.Lines.Count(line => line.Bottom <= Object.Size.Y + TextLayout.Tolerance))
        : Shown.Lines.Count;

    /// <summary>The left end of a line's baseline in the object's own space.</summary>
    internal Vec2 BaselineStart(TextLine line)
    {
        var box = Object.Rect;
        // The enum's order is the arithmetic: LowerCenter is 7, so across is 7 % 3 / 2 = 0.5 and
        // down is 7 / 3 / 2 = 1.
        var (across, down) = ((int)Alignment % 3 / 2f, (int)Alignment / 3 / 2f);
        var height = Shown.Lines[VisibleLineCount - 1].Bottom;
        return new Vec2(box.X + (box.Width - line.Width) * across, box.Max.Y - (box.Height - height) * down - line.Baseline);
    }

    private TextLayout LayOut(ref TextLayout? kept, float wrapWidth)
    {
        if (kept is null || kept.Format.WrapWidth != wrapWidth)
        {
            kept = LayOut(wrapWidth, scale: 1);
        }
        return kept;
    }

    private TextLayout LayOut(float wrapWidth, float scale) =>
        new(Characters, (whole ?? content).Length, new TextFormat(Font, FontSize, LineSpacing, wrapWidth, scale));

    /// <summary>
    /// Tries sizes downwards in steps of one and takes the smallest allowed even if it does not
    /// fit, which ends the loop. The size becomes a scale so that tagged sizes shrink too: 27 for a
    /// FontSize of 36 is 0.75, which turns a tagged 40 into 30.
    /// </summary>
    private TextLayout FindBestFit()
    {
        for (var size = BestFitMax > 0 ? BestFitMax : FontSize; ; size--)
        {
            var layout = LayOut(WrapWidth, size / (float)Math.Max(FontSize, 1));
            if (size <= Math.Max(BestFitMin, 1) || (layout.Fits(Object.Size) && !layout.SplitsWord))
            {
                return layout;
            }
        }
    }

    private void ForgetLayout()
    {
        (characters, unwrapped, wrapped, fitted) = (null, null, null, null);
        Repaint();
    }
}

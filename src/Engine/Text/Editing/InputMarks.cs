using SkiaSharp;

namespace Morvane.Engine;

/// <summary>What an input field adds to its label: caret, selection, and scrolling that follows the caret.</summary>
internal sealed class InputMarks(Label label)
{
    private const float CaretWidth = 3;
    private const float HighlightOpacity = 0.3f;

    public int Caret { get; set; }
    public bool ShowsCaret { get; set; }
    public (int Start, int End) Highlight { get; set; }

    /// <summary>How far the text is shifted in the label's space.</summary>
    public Vec2 Scroll { get; private set; }

    public TextLine LineOf(int index) =>
        label.Shown.Lines.FirstOrDefault(line => index <= line.EndIndex) ?? label.Shown.Lines[^1];

    /// <summary>The caret's rectangle if it stood before <paramref name="index"/>, before scrolling.</summary>
    public Rect CaretBox(int index)
    {
        var line = LineOf(index);
        var start = label.BaselineStart(line);
        var before = line.Glyphs.LastOrDefault(glyph => glyph.Character.Index < index);
        return new Rect(start.X + before.X + before.Width, start.Y - (line.Bottom - line.Baseline), 0, line.Bottom - line.Top);
    }

    /// <summary>The caret position nearest to a point of the unscrolled text.</summary>
    public int IndexAt(Vec2 point)
    {
        var lines = label.Shown.Lines;
        var line = lines.FirstOrDefault(line => point.Y >= label.BaselineStart(line).Y - (line.Bottom - line.Baseline))
            ?? lines[^1];
        var x = point.X - label.BaselineStart(line).X;
        return line.Glyphs.Where(glyph => x < glyph.X + glyph.Width / 2).Select(glyph => glyph.Character.Index)
            .FirstOrDefault(line.EndIndex);
    }

    public void ScrollToCaret()
    {
        var (box, caret, layout) = (label.Object.Rect, CaretBox(Caret), label.Shown);
        var (spareX, spareY) = (MathF.Max(0, layout.Width - box.Width), MathF.Max(0, layout.Height - box.Height));
        Scroll = (
            Shift(Scroll.X, box.X - caret.X, box.Max.X - caret.X, spareX),
            Shift(Scroll.Y, box.Y - caret.Y, box.Max.Y - caret.Max.Y, spareY));

        static float Shift(float now, float least, float most, float spare) =>
            Math.Clamp(MathF.Min(MathF.Max(now, least), most), -spare, spare);
    }

    /// <summary>Leaves the canvas clipped and scrolled for the label's text.</summary>
    public void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        ScrollToCaret();
        canvas.ClipRect(SKRect.Inflate(box, CaretWidth, CaretWidth));
        canvas.Translate(Scroll.X, -Scroll.Y);
        using var paint = new SKPaint { Color = label.Color.ToSkia(opacity * HighlightOpacity) };
        foreach (var glyph in label.Glyphs.Where(glyph => glyph.Index >= Highlight.Start && glyph.Index < Highlight.End))
        {
            canvas.DrawRect(glyph.Box.ToSkia(), paint);
        }
        if (ShowsCaret)
        {
            paint.Color = label.Color.ToSkia(opacity);
            canvas.DrawRect(SKRect.Inflate(CaretBox(Caret).ToSkia(), CaretWidth / 2, -CaretWidth), paint);
        }
    }
}

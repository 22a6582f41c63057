/*
 * Paints a label from cached text blobs. Draw rebuilds them through BuildRuns when there are none
 * or the object's rectangle has changed, then paints them once for each enabled effect and last
 * for the text itself. Glyph positions, character colours and character alphas are fixed in the
 * runs, so a change to them must go through Repaint; opacity and the label's own colour are
 * applied at each draw.
 */
using SkiaSharp;

namespace Morvane.Engine;

public partial class Label
{
    private readonly Dictionary<int, float> characterAlphas = [];
    private readonly Dictionary<int, Color?> characterColors = [];
    private List<GlyphRun>? runs;
    private Rect runsRect;

    /// <summary>The caret and selection of the input field that this label shows the text of.</summary>
    internal InputMarks? Marks { get; set; }

    /// <summary>Upright glyphs are stamped from pictures of them; the marks of an input field are left out to be safe.</summary>
    protected internal override SafeCut SafeCuts => Marks is null ? SafeCut.Anywhere : SafeCut.Nowhere;

    protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
    {
        Marks?.Draw(canvas, box, opacity);
        if (runs is null || runsRect != Object.Rect)
        {
            DropRuns();
            (runs, runsRect) = ([.. VisibleLines.SelectMany(BuildRuns)], Object.Rect);
        }
        using var paint = new SKPaint { IsAntialias = true };
        foreach (var effect in Object.Components.OfType<TextEffect>().Where(effect => effect.Enabled))
        {
            var offset = effect.Prepare(paint);
            foreach (var run in runs)
            {
                var alpha = effect.UseGraphicAlpha ? Color.A * (run.Color?.A ?? 1) : 1;
                paint.Color = effect.EffectColor.ToSkia(opacity * run.Alpha * alpha);
                canvas.DrawText(run.Blob, offset.X, -offset.Y, paint);
            }
        }
        // The effects share this paint, and an outline leaves it on Stroke.
        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
        {
            // The label's alpha is multiplied in once at the end, so WithAlpha(1) keeps it from
            // counting twice. A run colour of alpha 0.5 in a label of alpha 0.5 comes out at 0.25.
            paint.Color = (run.Color ?? Color.WithAlpha(1)).ToSkia(opacity * run.Alpha * Color.A);
            canvas.DrawText(run.Blob, 0, 0, paint);
        }
    }

    private IEnumerable<GlyphRun> BuildRuns(TextLine line)
    {
        var start = BaselineStart(line);
        var end = ShownEnd;
        // Glyphs of one key may lie apart, since each brings its own x. Id 0 has no picture and
        // only takes up room.
        var alike = line.Glyphs.Where(glyph => glyph.Shape.Id != 0 && glyph.Character.Index < end).GroupBy(glyph => (
            glyph.Shape.Face,
            glyph.Size,
            glyph.Character.Style,
            Color: characterColors.GetValueOrDefault(glyph.Character.Index) ?? glyph.Character.Style.Color,
            Alpha: GetCharacterAlpha(glyph.Character.Index)));
        foreach (var group in alike)
        {
            var (face, size, style, color, alpha) = group.Key;
            using var font = Font.Sized(face, size);
            font.Embolden = style.Bold && !face.IsBold;
            // Canvas y grows downwards, so a point 10 above the baseline moves 2 to the right.
            font.SkewX = style.Italic ? -0.2f : 0;
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun(
                [.. group.Select(glyph => glyph.Shape.Id)], font, [.. group.Select(glyph => start.X + glyph.X)], -start.Y);
            if (builder.Build() is { } blob)
            {
                yield return new GlyphRun(blob, color, alpha);
            }
        }
    }

    private void Repaint()
    {
        DropRuns();
        Redraw();
    }

    private void DropRuns()
    {
        // Blobs hold native memory; the null list then makes the next Draw build new ones.
        runs?.ForEach(run => run.Blob.Dispose());
        runs = null;
    }

    /// <summary>Glyphs that are drawn with one call; without a colour of their own they take the label's.</summary>
    private sealed record GlyphRun(SKTextBlob Blob, Color? Color, float Alpha);
}

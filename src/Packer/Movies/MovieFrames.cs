/*
 * Turns a recipe's shots into a lazy sequence of raw frames. For each shot, All rasterises the
 * layers side by side into the shared image dictionary, then draws the frames in parallel but
 * yields them in order. A dissolve still needs the shot before, so that shot's images are released
 * only after the current one is done.
 */
using System.Collections.Concurrent;
using FFMpegCore.Pipes;
using SkiaSharp;

namespace Morvane.Packer;

/// <summary>Draws a recipe's frames, several at a time, holding the pictures of no more than two shots.</summary>
internal sealed class MovieFrames(MovieRecipe recipe)
{
    public const int Rate = 24;
    private const float CanvasHeight = 1125;

    /// <summary>
    /// Layer is a record, so without comparison by reference two equal layers would share an entry,
    /// and releasing one shot would dispose an image that the next still draws.
    /// </summary>
    private readonly ConcurrentDictionary<Layer, SKImage> images = new(ReferenceEqualityComparer.Instance);

    private float Density => recipe.Size.Height / CanvasHeight;

    public IEnumerable<IVideoFrame> All()
    {
        Shot? previous = null;
        foreach (var shot in recipe.Shots)
        {
            Parallel.ForEach(shot.Layers, layer => images[layer] = Rasterise(layer));
            // Rounding both ends up leaves no gap or overlap: a shot from 0 to 1.01 seconds gets
            // frames 0 to 24, and the next starts at 25.
            var (first, end) = ((int)MathF.Ceiling(shot.Start * Rate), (int)MathF.Ceiling(shot.End * Rate));
            // A batch limits how many finished frames can wait in memory to one second's worth.
            foreach (var batch in Enumerable.Range(first, end - first).Chunk(Rate))
            {
                foreach (var frame in batch.AsParallel().AsOrdered().Select(number => Draw(previous, shot, (float)number / Rate)))
                {
                    yield return frame;
                }
            }

            Release(previous);
            previous = shot;
        }

        Release(previous);
    }

    /// <summary>
    /// Drawn for the greater end of the zoom, so that it stays sharp; at 720 pixels high, a zoom of
    /// 1 to 2 gives a scale of 1.28. Beyond a zoom of 3 the image is stretched instead.
    /// </summary>
    private SKImage Rasterise(Layer layer) =>
        (layer.Picture with { Scale = Density * Math.Clamp(Math.Max(layer.Zoom.From, layer.Zoom.To), 0.1f, 3) }).Draw();

    private void Release(Shot? shot) => shot?.Layers.ForEach(layer => images[layer].Dispose());

    private Frame Draw(Shot? previous, Shot shot, float time)
    {
        using var bitmap = new SKBitmap(recipe.Size.Width, recipe.Size.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(bitmap.Width / 2f, bitmap.Height / 2f);
        canvas.Scale(Density);
        if (time - shot.Start < shot.Fade)
        {
            using var dissolve = new SKPaint { ColorF = new SKColorF(1, 1, 1, Math.Max(0, time - shot.Start) / shot.Fade) };
            DrawShot(canvas, previous, time);
            // The new shot is painted into a layer of its own, black background included, and
            // blended over the old one by RestoreToCount, which must therefore run before the
            // pixels are read.
            canvas.SaveLayer(dissolve);
        }

        DrawShot(canvas, shot, time);
        canvas.RestoreToCount(1);
        return new Frame(bitmap.Width, bitmap.Height, bitmap.ColorType == SKColorType.Bgra8888 ? "bgra" : "rgba", bitmap.Bytes);
    }

    // Beneath a dissolve a shot runs on past its end, so that its movement does not stop in view.
    private void DrawShot(SKCanvas canvas, Shot? shot, float time)
    {
        canvas.Clear(SKColors.Black);
        shot?.Layers.ForEach(layer => layer.Draw(canvas, images[layer], time - shot.Start, (time - shot.Start) / shot.Seconds));
    }

    private sealed record Frame(int Width, int Height, string PixelFormat, byte[] Pixels) : IVideoFrame
    {
        public void Serialize(Stream pipe) => pipe.Write(Pixels);

        public Task SerializeAsync(Stream pipe, CancellationToken token) => pipe.WriteAsync(Pixels, token).AsTask();
    }
}

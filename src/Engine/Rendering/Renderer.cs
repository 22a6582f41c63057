using System.Numerics;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Draws the world camera by camera, and finds what lies under a screen point.</summary>
internal sealed class Renderer
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private readonly DrawList list = new();
    private readonly List<(DrawList.MaskScope Scope, int SaveCount)> openMasks = [];
    private readonly ChangedArea changes = new();
    private (int, int) windowSize;
    private SKSurface? frame;
    private SKSizeI frameSize;

    /// <summary>The window's own surface, while the window keeps its last frame on it.</summary>
    private SKSurface? keptWindow;

    public List<Camera> Cameras { get; } = [];
    public List<Canvas> Canvases { get; } = [];

    /// <summary>The cameras in drawing order, then null for the overlay.</summary>
    private IEnumerable<Camera?> Passes => Cameras.OrderBy(camera => camera.Order).Append(null);

    public void FollowWindow()
    {
        if (windowSize != World.Current.Host.Window.PixelSize)
        {
            windowSize = World.Current.Host.Window.PixelSize;
            FitCanvases();
            World.Current.Redraw();
        }
    }

    public void FitCanvases() => Canvases.ToList().ForEach(canvas => canvas.Fit());

    /// <summary>Draws the whole world on the surface.</summary>
    public void Draw(SKSurface surface)
    {
        list.Rebuild();
        Paint(surface, Passes.ToList());
    }

    /// <summary>
    /// Brings the window up to date where the world has changed, and returns the areas, in surface pixels, that differ from
    /// the frame shown before. A window that keeps its last frame is painted in place; for one that does not, the frame is
    /// kept in a surface of the renderer's own and copied whole to the window. That surface lives on the same device as the
    /// window's surface, so that on a graphics card it is a texture.
    /// </summary>
    public List<SKRectI> DrawChanges(SKSurface window)
    {
        if (World.Current.Host.Window.KeepsFrame)
        {
            frame?.Dispose();
            frame = null;
            if (!ReferenceEquals(window, keptWindow))
            {
                keptWindow = window;
                changes.Forget();
            }
            return Repaint(window);
        }
        keptWindow = null;
        var size = new SKSizeI(Screen.Width, Screen.Height);
        if (frame is null || frameSize != size)
        {
            frame?.Dispose();
            frameSize = size;
            var properties = window.SurfaceProperties;
            frame = window.Context is GRRecordingContext gpu
                ? SKSurface.Create(gpu, false, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888), properties)
                : SKSurface.Create(new SKImageInfo(size.Width, size.Height), properties);
            changes.Forget();
        }
        Repaint(frame);
        using var copy = new SKPaint { BlendMode = SKBlendMode.Src };
        window.Canvas.DrawSurface(frame, 0, 0, copy);
        return [SKRectI.Create(size.Width, size.Height)];
    }

    /// <summary>
    /// Draws again the parts of <paramref name="kept"/>, which holds the last frame drawn, that have changed, and returns them.
    /// </summary>
    public List<SKRectI> Repaint(SKSurface kept)
    {
        list.Rebuild();
        var passes = Passes.ToList();
        var areas = changes.Measure(list, passes, isSoftware: kept.Context is null);
        if (areas is [var only] && only == SKRectI.Create(Screen.Width, Screen.Height))
        {
            Paint(kept, passes);
            return areas;
        }
        for (var i = 0; i < areas.Count; i++)
        {
            var saveCount = kept.Canvas.Save();
            kept.Canvas.ClipRect(areas[i]);
            Paint(kept, passes, notesHidden: i == 0);
            kept.Canvas.RestoreToCount(saveCount);
        }
        return areas;
    }

    /// <summary>Has the next frame drawn whole.</summary>
    public void ForgetFrame() => changes.Forget();

    /// <summary>The graphics that catch a tap at the point, front to back, each with the camera that sees it.</summary>
    public List<(Graphic Graphic, Camera? Camera)> HitTest(Vec2 screenPoint)
    {
        var hits = new List<(Graphic, Camera?)>();
        list.Rebuild();
        foreach (var camera in Passes.Reverse())
        {
            var view = View.Of(camera);
            if (view.Pixels.Contains(screenPoint))
            {
                var point = view.ToWorld(screenPoint);
                hits.AddRange(list.Items.Where(item => Sees(camera, item) && Catches(item, point))
                    .Reverse().Select(item => (item.Graphic, camera)));
            }
        }
        return hits;
    }

    internal static bool Sees(Camera? camera, in DrawList.Item item) =>
        camera?.Layers.Contains(item.Context.Layer) ?? item.Context.Layer == Camera.OverlayLayer;

    private static bool Catches(DrawList.Item item, Vec2 worldPoint)
    {
        if (!item.Graphic.CatchesTaps || !item.Context.Blocks || !Holds(item.Context.ToWorld, item.Graphic.Covers))
        {
            return false;
        }
        for (var scope = item.Context.Masks; scope is not null; scope = scope.Outer)
        {
            if (!Holds(scope.ToWorld, scope.Mask.Admits))
            {
                return false;
            }
        }
        return true;

        bool Holds(Matrix3x2 toWorld, Func<Vec2, bool> test) =>
            Matrix3x2.Invert(toWorld, out var toLocal) && test(worldPoint.Transformed(toLocal));
    }

    /// <summary>Draws the list, as rebuilt, within the canvas's clip; filters only ever run on a whole frame.</summary>
    private void Paint(SKSurface surface, List<Camera?> passes, bool notesHidden = true)
    {
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Black);
        var (firstPass, firstItem) = FindFirstSeen(passes);
        if (notesHidden)
        {
            NoteHidden(canvas, passes, firstPass, firstItem);
        }
        for (var pass = firstPass; pass < passes.Count; pass++)
        {
            var camera = passes[pass];
            var view = View.Of(camera);
            var saveCount = canvas.Save();
            canvas.ClipRect(view.SurfaceArea);
            DrawGraphics(canvas, camera, view.WorldToSurface, pass == firstPass ? firstItem : 0);
            foreach (var filter in camera?.Filters.Where(filter => filter.Enabled && !filter.IsNeutral) ?? [])
            {
                ApplyFilter(surface, filter, view.SurfaceArea);
            }
            canvas.RestoreToCount(saveCount);
        }
    }

    /// <summary>
    /// Walks what an opaque cover hides without painting it, so that its pictures count as on the screen. A still covers the
    /// room for a while and then uncovers it; had the room's pictures been freed as unseen meanwhile, the frame that uncovers
    /// it would wait for all of them to be decoded again.
    /// </summary>
    private void NoteHidden(SKCanvas canvas, List<Camera?> passes, int firstPass, int firstItem)
    {
        if (firstPass == 0 && firstItem == 0)
        {
            return;
        }
        var saveCount = canvas.Save();
        canvas.ClipRect(SKRect.Empty);
        for (var pass = 0; pass <= firstPass; pass++)
        {
            var view = View.Of(passes[pass]);
            DrawGraphics(canvas, passes[pass], view.WorldToSurface, 0, pass == firstPass ? firstItem : list.Items.Count);
        }
        canvas.RestoreToCount(saveCount);
    }

    private static void ApplyFilter(SKSurface surface, ImageFilter filter, SKRect area)
    {
        using var source = surface.Snapshot(SKRectI.Round(area));
        var saveCount = surface.Canvas.Save();
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(area.Left, area.Top));
        Log.Guard(() => filter.Apply(surface.Canvas, source), filter);
        surface.Canvas.RestoreToCount(saveCount);
    }

    private static void Enter(SKCanvas canvas, Matrix3x2 toWorld, Matrix3x2 worldToSurface) =>
        canvas.SetMatrix((FlipY * toWorld * worldToSurface).ToSkia());

    /// <summary>
    /// The pass and the item from which on anything can be seen. A still lies on an opaque backing that covers the window,
    /// while the room goes on beneath it; drawing the room there cost as much as drawing the still.
    /// </summary>
    private (int Pass, int Item) FindFirstSeen(List<Camera?> passes)
    {
        var window = SKRect.Create(Screen.Width, Screen.Height);
        window.Inflate(1, 1);
        for (var pass = passes.Count - 1; pass >= 0; pass--)
        {
            var view = View.Of(passes[pass]);
            if (view.SurfaceArea != SKRect.Create(Screen.Width, Screen.Height))
            {
                continue;
            }
            for (var i = list.Items.Count - 1; i >= 0; i--)
            {
                var item = list.Items[i];
                if (Sees(passes[pass], item) && item.Context.Masks is null && item.Context.Opacity >= 1
                    && item.Graphic.Hides(item.Context.Opacity) && Covers(item, view.WorldToSurface, window))
                {
                    return (pass, i);
                }
            }
        }
        return (0, 0);

        static bool Covers(in DrawList.Item item, Matrix3x2 worldToSurface, SKRect area)
        {
            var toSurface = FlipY * item.Context.ToWorld * worldToSurface;
            return toSurface.M12 == 0 && toSurface.M21 == 0
                && toSurface.ToSkia().MapRect(item.Graphic.Object.Rect.ToSkia()).Contains(area);
        }
    }

    private void DrawGraphics(SKCanvas canvas, Camera? camera, Matrix3x2 worldToSurface, int firstItem, int? endItem = null)
    {
        for (var i = firstItem; i < (endItem ?? list.Items.Count); i++)
        {
            var item = list.Items[i];
            if (item.Context.Opacity <= 0 || item.Context.ToWorld.GetDeterminant() == 0 || !Sees(camera, item))
            {
                continue;
            }
            SwitchMasks(canvas, item.Context.Masks, worldToSurface);
            var saveCount = canvas.Save();
            Enter(canvas, item.Context.ToWorld, worldToSurface);
            Log.Guard(
                static job => job.Graphic.Draw(job.canvas, job.Graphic.Object.Rect.ToSkia(), job.Opacity),
                (item.Graphic, canvas, item.Context.Opacity),
                item.Graphic);
            canvas.RestoreToCount(saveCount);
        }
        SwitchMasks(canvas, null, worldToSurface);
    }

    /// <summary>Closes and opens masks until exactly those of <paramref name="wanted"/> are open.</summary>
    private void SwitchMasks(SKCanvas canvas, DrawList.MaskScope? wanted, Matrix3x2 worldToSurface)
    {
        var kept = wanted is null ? 0 : openMasks.FindIndex(open => ReferenceEquals(open.Scope, wanted)) + 1;
        if (wanted is not null && kept == 0)
        {
            SwitchMasks(canvas, wanted.Outer, worldToSurface);
            openMasks.Add((wanted, canvas.Save()));
            Enter(canvas, wanted.ToWorld, worldToSurface);
            Log.Guard(() => wanted.Mask.Begin(canvas, wanted.Mask.Object.Rect.ToSkia()), wanted.Mask);
            return;
        }
        while (openMasks.Count > kept)
        {
            var (scope, saveCount) = openMasks[^1];
            openMasks.RemoveAt(openMasks.Count - 1);
            Enter(canvas, scope.ToWorld, worldToSurface);
            Log.Guard(() => scope.Mask.End(canvas, scope.Mask.Object.Rect.ToSkia()), scope.Mask);
            canvas.RestoreToCount(saveCount);
        }
    }
}

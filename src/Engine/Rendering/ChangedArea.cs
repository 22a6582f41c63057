using System.Numerics;
using SkiaSharp;

namespace Morvane.Engine;

/// <summary>
/// Finds where the window must be drawn again for the frame to show the world as it stands, given what the last frame drew.
/// A line of dialogue or a breathing figure changes a small part of the window, and in software drawing the cost of a frame
/// lies in the pixels filled, so only that part is drawn again.
/// </summary>
/// <remarks>
/// A graphic counts as changed when its object's change stamp, its world transform, rectangle, layer, sorting or opacity
/// differ, or those of an object that it is drawn from (<see cref="IDrawnFrom"/>); its area is then where it drew last time
/// and where it draws now, as Skia measures a recording of its drawing. Changes whose reach is not known that way make the
/// whole window dirty: another camera or window size, a filter at work or just turned off, a changed mask or a change to an
/// object that a mask is drawn from, and graphics that swap places in the drawing order.
/// </remarks>
internal sealed class ChangedArea
{
    /// <summary>More separate rectangles than this are drawn as one, so that each graphic is not visited too often.</summary>
    private const int MostRectangles = 4;

    /// <summary>Antialiasing and rounding may touch a pixel beyond a measured edge.</summary>
    private const int Margin = 2;

    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private Dictionary<Graphic, Drawn> drawn = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Graphic, Drawn> nextDrawn = new(ReferenceEqualityComparer.Instance);
    private List<CameraState> cameras = [];
    private List<CameraState> nextCameras = [];
    private bool isForgotten = true;

    /// <summary>Makes the next frame whole.</summary>
    public void Forget() => isForgotten = true;

    /// <summary>
    /// The rectangles of the window, in surface pixels, that differ from the last frame measured; none when nothing does.
    /// Call it once for each frame that is drawn.
    /// </summary>
    /// <param name="isSoftware">
    /// Whether the frame is drawn on the processor, which steps through a scaled picture along each row from where the row
    /// begins (<see cref="SafeCut.RightOfLeftEdge"/>). A graphics card works out each pixel of a picture for itself, and a
    /// changed area that reached back to the left edge of every picture that it cut took a sixth more of the processor
    /// there, in an idle scene of software OpenGL.
    /// </param>
    public List<SKRectI> Measure(DrawList list, List<Camera?> passes, bool isSoftware)
    {
        var window = SKRectI.Create(Screen.Width, Screen.Height);
        var whole = TakeCameras(passes, out var filtering) || isForgotten;
        isForgotten = filtering;
        if (filtering)
        {
            // A filter reads the whole picture; its frames are drawn whole, and the next frame after it too.
            drawn.Clear();
            return [window];
        }

        if (whole)
        {
            // The bounds are in the window's pixels: with another camera or window, every graphic is measured afresh.
            drawn.Clear();
        }
        var areas = new List<SKRect>();
        var lastIndex = -1;
        for (var i = 0; i < list.Items.Count; i++)
        {
            var item = list.Items[i];
            var state = new Drawn(item.Context, item.Graphic.Object.Rect, item.Graphic.Object.ChangeStamp,
                Sources.Of(item.Graphic), MaskStamp(item), MaskSources(item), i);
            if (drawn.Remove(item.Graphic, out var before))
            {
                whole |= before.Index < lastIndex || before.Context.Masks != state.Context.Masks
                    || before.MaskStamp != state.MaskStamp || !Equals(before.MaskSources, state.MaskSources);
                lastIndex = before.Index;
                if (before with { Index = i, Bounds = default, SafeCuts = default } == state)
                {
                    nextDrawn.Add(item.Graphic, state with { Bounds = before.Bounds, SafeCuts = before.SafeCuts });
                    continue;
                }
                areas.Add(before.Bounds);
            }
            state = state with { Bounds = Bounds(item, passes), SafeCuts = SafeCuts(item) };
            nextDrawn.Add(item.Graphic, state);
            areas.Add(state.Bounds);
        }
        areas.AddRange(drawn.Values.Select(gone => gone.Bounds));
        drawn.Clear();
        (drawn, nextDrawn) = (nextDrawn, drawn);
        return whole ? [window] : Widen(Join(areas, window), window, isSoftware);
    }

    /// <summary>Widens the rectangles until none cuts through a graphic where a cut would change its pixels.</summary>
    private List<SKRectI> Widen(List<SKRectI> rectangles, SKRectI window, bool isSoftware)
    {
        var fragile = drawn.Values.Where(graphic => Safe(graphic.SafeCuts) != SafeCut.Anywhere && !graphic.Bounds.IsEmpty)
            .Select(graphic => (Bounds: SKRectI.Intersect(Pixels(graphic.Bounds), window), SafeCuts: Safe(graphic.SafeCuts)))
            .Where(graphic => !graphic.Bounds.IsEmpty).ToList();
        for (var widened = true; widened && rectangles.Count > 0;)
        {
            widened = false;
            foreach (var (bounds, safeCuts) in fragile)
            {
                var cut = rectangles.FindIndex(rectangle => rectangle.IntersectsWith(bounds)
                    && (safeCuts == SafeCut.Nowhere ? !rectangle.Contains(bounds) : rectangle.Left > bounds.Left));
                if (cut >= 0)
                {
                    var wider = safeCuts == SafeCut.Nowhere ? bounds : rectangles[cut] with { Left = bounds.Left };
                    rectangles = Join([.. rectangles, wider], window);
                    widened = true;
                    break;
                }
            }
        }
        return rectangles;

        SafeCut Safe(SafeCut safeCuts) => safeCuts == SafeCut.RightOfLeftEdge && !isSoftware ? SafeCut.Anywhere : safeCuts;
    }

    /// <summary>Where a clip may cut the graphic, given how it and its masks lie on the surface.</summary>
    private static SafeCut SafeCuts(in DrawList.Item item)
    {
        if (!IsUpright(item.Context.ToWorld))
        {
            return SafeCut.Nowhere;
        }
        for (var scope = item.Context.Masks; scope is not null; scope = scope.Outer)
        {
            if (scope.Mask is not RectMask || !IsUpright(scope.ToWorld))
            {
                return SafeCut.Nowhere;
            }
        }
        // A camera only moves and scales the world.
        return item.Graphic.SafeCuts;

        static bool IsUpright(Matrix3x2 toWorld) => toWorld.M12 == 0 && toWorld.M21 == 0;
    }

    /// <summary>Takes the state of the cameras, and whether it differs from the last frame's.</summary>
    private bool TakeCameras(List<Camera?> passes, out bool filtering)
    {
        nextCameras.Clear();
        filtering = false;
        foreach (var camera in passes)
        {
            var filters = camera?.Filters.Where(filter => filter.Enabled && !filter.IsNeutral).ToList() ?? [];
            filtering |= filters.Count > 0;
            var layers = camera is null ? "" : string.Join('\n', camera.Layers);
            nextCameras.Add(new CameraState(camera, View.Of(camera), layers, filters.Count, Screen.Width, Screen.Height));
        }
        var changed = !nextCameras.SequenceEqual(cameras);
        (cameras, nextCameras) = (nextCameras, cameras);
        return changed;
    }

    /// <summary>Grows when any mask around the graphic changes how it looks.</summary>
    private static long MaskStamp(in DrawList.Item item)
    {
        var stamp = 0L;
        for (var scope = item.Context.Masks; scope is not null; scope = scope.Outer)
        {
            stamp += scope.Mask.Object.ChangeStamp;
        }
        return stamp;
    }

    /// <summary>The objects that the masks around the graphic are drawn from, as they stand; null when there are none.</summary>
    private static Sources? MaskSources(in DrawList.Item item)
    {
        Sources? sources = null;
        for (var scope = item.Context.Masks; scope is not null; scope = scope.Outer)
        {
            if (Sources.Of(scope.Mask) is { } more)
            {
                sources = sources is null ? more : new Sources([.. sources.Items, .. more.Items]);
            }
        }
        return sources;
    }

    /// <summary>What the graphic paints in the window, through every camera that sees it, leaving its masks aside.</summary>
    private static SKRect Bounds(in DrawList.Item item, List<Camera?> passes)
    {
        if (item.Context.Opacity <= 0 || item.Context.ToWorld.GetDeterminant() == 0)
        {
            return SKRect.Empty;
        }
        var bounds = SKRect.Empty;
        foreach (var camera in passes)
        {
            if (!Renderer.Sees(camera, item))
            {
                continue;
            }
            var view = View.Of(camera);
            var area = view.SurfaceArea;
            var seen = Measure(item, FlipY * item.Context.ToWorld * view.WorldToSurface, area);
            if (seen.IntersectsWith(area))
            {
                seen.Intersect(area);
                bounds = bounds.IsEmpty ? seen : SKRect.Union(bounds, seen);
            }
        }
        return bounds;
    }

    private static SKRect Measure(in DrawList.Item item, Matrix3x2 toSurface, SKRect area)
    {
        using var recorder = new SKPictureRecorder();
        // A bounding hierarchy has the recording trimmed to the bounds of what it holds.
        var canvas = recorder.BeginRecording(area, true);
        canvas.SetMatrix(toSurface.ToSkia());
        SpritePainter.MeasuringCanvas = canvas;
        try
        {
            item.Graphic.Draw(canvas, item.Graphic.Object.Rect.ToSkia(), item.Context.Opacity);
        }
        catch (Exception)
        {
            // The frame itself reports the fault; here it only leaves the reach of the drawing unknown.
            return area;
        }
        finally
        {
            SpritePainter.MeasuringCanvas = null;
        }
        using var picture = recorder.EndRecording();
        return picture.CullRect;
    }

    /// <summary>Rounds the areas out to whole pixels and joins those that overlap, up to a few rectangles.</summary>
    private static List<SKRectI> Join(List<SKRect> areas, SKRectI window) =>
        Join([.. areas.Where(area => !area.IsEmpty).Select(Pixels)], window);

    /// <summary>Joins the rectangles that overlap, up to a few; all lie within the window.</summary>
    private static List<SKRectI> Join(List<SKRectI> rectangles, SKRectI window)
    {
        var joined = new List<SKRectI>();
        foreach (var rectangle in rectangles)
        {
            var pixels = rectangle;
            if (!pixels.IntersectsWith(window))
            {
                continue;
            }
            pixels.Intersect(window);
            for (var i = joined.Count - 1; i >= 0; i--)
            {
                if (joined[i].IntersectsWith(pixels))
                {
                    pixels = SKRectI.Union(pixels, joined[i]);
                    joined.RemoveAt(i);
                    i = joined.Count;
                }
            }
            joined.Add(pixels);
        }
        return joined.Count <= MostRectangles
            ? joined
            : [joined.Aggregate(SKRectI.Union)];
    }

    private static SKRectI Pixels(SKRect area)
    {
        var pixels = SKRectI.Ceiling(area, true);
        pixels.Inflate(Margin, Margin);
        return pixels;
    }

    private readonly record struct Drawn(
        DrawList.Context Context, Rect Box, long Stamp, Sources? Sources, long MaskStamp, Sources? MaskSources, int Index)
    {
        /// <summary>On the surface, in pixels; empty for a graphic that paints nothing.</summary>
        public SKRect Bounds { get; init; }

        public SafeCut SafeCuts { get; init; }
    }

    /// <summary>How the objects that a graphic or mask is drawn from stand: each one's activity, place, rectangle and stamp.</summary>
    private sealed record Sources(Source[] Items)
    {
        public static Sources? Of(Component drawing) =>
            drawing is IDrawnFrom from ? new Sources([.. from.DrawnFrom.Select(Source.Of)]) : null;

        public bool Equals(Sources? other) => other is not null && Items.AsSpan().SequenceEqual(other.Items);

        public override int GetHashCode() => Items.Length;
    }

    private readonly record struct Source(bool IsActive, Matrix3x2 ToWorld, Rect Rect, long Stamp)
    {
        public static Source Of(SceneObject? source) =>
            source is { IsActiveInWorld: true } ? new(true, source.WorldMatrix, source.Rect, source.ChangeStamp) : default;
    }

    private readonly record struct CameraState(Camera? Camera, View View, string Layers, int Filters, int Width, int Height);
}

using SkiaSharp;

namespace Morvane.Engine;

/// <summary>Draws a posed skeleton on a canvas whose y points down.</summary>
internal static class SkeletonPainter
{
    private readonly record struct Joint(SKMatrix Matrix, Color Color);

    private readonly record struct Piece(Joint Joint, SKRect Box, Sprite? Picture, SKBlendMode Blend);

    public static void Draw(SKCanvas canvas, SkeletonData data, Pose pose, Sprite?[] pictures, Color tint)
    {
        var joints = PlaceJoints(data, pose, tint.WithAlpha(1));
        var pieces = data.Slots.Select(slot => PieceOf(slot, joints[slot.Bone], pose, pictures)).OfType<Piece>().ToList();

        // Fading a figure piece by piece would show its arms through its body. Blended pieces need the real backdrop, though.
        var fadeAsOne = tint.A < 1 && pieces.Count > 1 && pieces.TrueForAll(piece => piece.Blend == SKBlendMode.SrcOver);
        var saveCount = canvas.Save();
        if (fadeAsOne)
        {
            using var fade = SpritePainter.Tint(Color.White, tint.A);
            canvas.SaveLayer(pieces.Select(piece => piece.Joint.Matrix.MapRect(piece.Box)).Aggregate(SKRect.Union), fade);
        }

        if (canvas != SpritePainter.MeasuringCanvas)
        {
            PrepareNewPictures(canvas, pieces);
        }
        foreach (var piece in pieces)
        {
            DrawPiece(canvas, piece, fadeAsOne ? 1 : tint.A);
        }

        canvas.RestoreToCount(saveCount);
    }

    /// <summary>
    /// How far, in the skeleton's units, any corner of a piece lies between two poses; infinite when they differ in what is
    /// shown or in colour, which a move of no length can still make visible.
    /// </summary>
    public static float Drift(SkeletonData data, Pose from, Pose to, Sprite?[] pictures)
    {
        var (before, after) = (PlaceJoints(data, from, Color.White), PlaceJoints(data, to, Color.White));
        var drift = 0f;
        foreach (var slot in data.Slots)
        {
            var (a, b) = (PieceOf(slot, before[slot.Bone], from, pictures), PieceOf(slot, after[slot.Bone], to, pictures));
            if (a is not { } was || b is not { } now)
            {
                if (a.HasValue != b.HasValue)
                {
                    return float.PositiveInfinity;
                }
                continue;
            }
            if (was.Picture != now.Picture || !LooksAlike(was.Joint.Color, now.Joint.Color))
            {
                return float.PositiveInfinity;
            }
            var box = was.Box;
            foreach (var corner in (ReadOnlySpan<SKPoint>)[new(box.Left, box.Top), new(box.Right, box.Top),
                         new(box.Left, box.Bottom), new(box.Right, box.Bottom)])
            {
                drift = MathF.Max(drift, (was.Joint.Matrix.MapPoint(corner) - now.Joint.Matrix.MapPoint(corner)).Length);
            }
        }
        return drift;

        // Colours are drawn in 256 levels, so a change of less than half a level shows nowhere.
        static bool LooksAlike(Color a, Color b) =>
            MathF.Max(MathF.Max(MathF.Abs(a.R - b.R), MathF.Abs(a.G - b.G)), MathF.Max(MathF.Abs(a.B - b.B), MathF.Abs(a.A - b.A)))
            < 0.5f / 255;
    }

    /// <summary>The pictures that the pose shows, each with how wide it is drawn, in the skeleton's units.</summary>
    public static IEnumerable<(Sprite Picture, float Width)> PicturesShown(SkeletonData data, Pose pose, Sprite?[] pictures)
    {
        var joints = PlaceJoints(data, pose, Color.White);
        foreach (var slot in data.Slots)
        {
            if (PieceOf(slot, joints[slot.Bone], pose, pictures) is { Picture: { } picture } piece)
            {
                yield return (picture, piece.Joint.Matrix.MapVector(piece.Box.Width, 0).Length);
            }
        }
    }

    /// <summary>The most that a matrix lengthens any line: its largest singular value.</summary>
    public static float LargestStretch(SKMatrix matrix)
    {
        var (a, b, c, d) = (matrix.ScaleX, matrix.SkewX, matrix.SkewY, matrix.ScaleY);
        var sum = a * a + b * b + c * c + d * d;
        var determinant = a * d - b * c;
        return MathF.Sqrt((sum + MathF.Sqrt(MathF.Max(0, sum * sum - 4 * determinant * determinant))) / 2);
    }

    private static Joint[] PlaceJoints(SkeletonData data, Pose pose, Color tint)
    {
        var joints = new Joint[data.Bones.Count];
        for (var i = 0; i < joints.Length; i++)
        {
            var bone = data.Bones[i];
            var parent = bone.Parent < 0 ? new Joint(SKMatrix.Identity, tint) : joints[bone.Parent];
            var matrix = parent.Matrix
                .PreConcat(SKMatrix.CreateTranslation(
                    bone.Position.X + pose[i, Channel.X], -bone.Position.Y - pose[i, Channel.Y]))
                .PreConcat(SKMatrix.CreateRotationDegrees(-bone.Rotation - pose[i, Channel.Rotation]))
                .PreConcat(SKMatrix.CreateScale(bone.Scale.X * pose[i, Channel.ScaleX], bone.Scale.Y * pose[i, Channel.ScaleY]));
            var alpha = Math.Clamp(pose[i, Channel.Alpha], 0, 1) * pose[i, Channel.Shown];
            var color = new Color(pose[i, Channel.Red], pose[i, Channel.Green], pose[i, Channel.Blue], alpha);
            joints[i] = new Joint(matrix, parent.Color * color);
        }

        return joints;
    }

    private static Piece? PieceOf(Slot slot, Joint joint, Pose pose, Sprite?[] pictures)
    {
        var number = (int)pose[slot.Bone, Channel.Picture];
        var picture = number == Pose.NoPicture ? null : pictures[number];
        if (joint.Color.A <= 0 || (picture == null && !slot.IsRectangle))
        {
            return null;
        }

        var size = slot.Size ?? picture!.Size;
        return new Piece(joint, new Rect(slot.Offset - slot.Pivot * size, size).ToSkia(), picture, slot.Blend);
    }

    /// <summary>
    /// A figure that steps in brings several pictures that are not yet decoded: they are decoded side by side on other
    /// threads, each piece then waiting for its own, rather than one after the other as the pieces are drawn.
    /// </summary>
    private static void PrepareNewPictures(SKCanvas canvas, List<Piece> pieces)
    {
        foreach (var piece in pieces)
        {
            if (piece.Picture is { IsDecoded: false } picture)
            {
                canvas.Save();
                canvas.Concat(piece.Joint.Matrix);
                if (!canvas.QuickReject(piece.Box))
                {
                    picture.Prepare(canvas.TotalMatrix.MapVector(piece.Box.Width, 0).Length);
                }
                canvas.Restore();
            }
        }
    }

    private static void DrawPiece(SKCanvas canvas, Piece piece, float opacity)
    {
        canvas.Save();
        canvas.Concat(piece.Joint.Matrix);
        using var paint = piece.Picture == null
            ? new SKPaint { Color = piece.Joint.Color.ToSkia(opacity), IsAntialias = true }
            : SpritePainter.Tint(piece.Joint.Color, opacity);
        paint.BlendMode = piece.Blend;
        if (piece.Picture == null)
        {
            canvas.DrawRect(piece.Box, paint);
        }
        else
        {
            SpritePainter.Draw(canvas, piece.Picture, piece.Box, paint);
        }

        canvas.Restore();
    }
}

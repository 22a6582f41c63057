using System.Numerics;

namespace Morvane.Engine;

/// <summary>Reads a clip as stereo at any position between its frames, holding only one decoded block.</summary>
internal sealed class ClipCursor(SoundClip clip, bool loop)
{
    private const int BlockFrames = 4096;

    private ISoundDecoder? decoder;
    private float[] block = [];
    private long blockStart;
    private int blockFrames;
    private long index = long.MinValue;
    private Vector2 before, current, next, after;

    /// <summary>The left and right sample at a position that, in a loop, keeps counting past the clip's end.</summary>
    public Vector2 Read(double position)
    {
        long wanted = (long)position;
        if (wanted == index + 1)
        {
            (before, current, next, after) = (current, next, after, FrameAt(wanted + 2));
        }
        else if (wanted != index)
        {
            before = FrameAt(Math.Max(wanted - 1, 0));
            (current, next, after) = (FrameAt(wanted), FrameAt(wanted + 1), FrameAt(wanted + 2));
        }

        index = wanted;
        float t = (float)(position - wanted);
        var cubic = (3 * (current - next)) + after - before;
        var square = (2 * before) - (5 * current) + (4 * next) - after;
        return current + (0.5f * t * (next - before + (t * (square + (t * cubic)))));
    }

    private Vector2 FrameAt(long frame)
    {
        frame = loop ? frame % clip.FrameCount : Math.Min(frame, clip.FrameCount - 1);
        if (frame < blockStart || frame >= blockStart + blockFrames)
        {
            Decode(frame);
        }

        int at = (int)(frame - blockStart) * clip.Channels;
        return new Vector2(block[at], block[clip.Channels > 1 ? at + 1 : at]);
    }

    private void Decode(long frame)
    {
        if (decoder is null)
        {
            decoder = clip.OpenDecoder();
            block = new float[BlockFrames * clip.Channels];
        }

        blockStart = frame;
        blockFrames = decoder.Read(frame, block) / clip.Channels;
        if (blockFrames == 0)
        {
            // Compressed files may hold a little less than their header announces.
            Array.Clear(block);
            blockFrames = BlockFrames;
        }
    }
}

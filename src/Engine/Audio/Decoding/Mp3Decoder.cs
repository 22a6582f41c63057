/*
 * Streams samples from an MP3 held in memory, seeking only when a read does not continue where the
 * last one ended.
 */
using NLayer;

namespace Morvane.Engine;

/// <summary>Decodes MP3 as it plays.</summary>
internal sealed class Mp3Decoder(byte[] file) : ISoundDecoder
{
    private readonly MpegFile reader = new(new MemoryStream(file));
    private long nextFrame;

    public int SampleRate => reader.SampleRate;

    public int Channels => reader.Channels;

    public long FrameCount => reader.Length / FrameSize;

    /// <summary>
    /// The reader's Length and Position count decoded bytes, so a stereo frame takes 4 * 2 = 8.
    /// </summary>
    private int FrameSize => sizeof(float) * Channels;

    public int Read(long frame, float[] samples)
    {
        if (frame != nextFrame)
        {
            reader.Position = frame * FrameSize;
        }

        int count = reader.ReadSamples(samples, 0, samples.Length);
        nextFrame = frame + (count / Channels);
        return count;
    }
}

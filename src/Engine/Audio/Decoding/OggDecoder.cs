using NVorbis;

namespace Morvane.Engine;

/// <summary>Decodes Ogg Vorbis as it plays.</summary>
internal sealed class OggDecoder(byte[] file) : ISoundDecoder
{
    private VorbisReader reader = new(new MemoryStream(file));
    private long nextFrame;

    public int SampleRate => reader.SampleRate;

    public int Channels => reader.Channels;

    public long FrameCount => reader.TotalSamples;

    public int Read(long frame, float[] samples)
    {
        if (frame == 0 && nextFrame != 0)
        {
            // Seeking to the first page is not sample-exact, and a loop's seam must be.
            reader = new VorbisReader(new MemoryStream(file));
        }
        else if (frame != nextFrame)
        {
            reader.SeekTo(frame);
        }

        int count = reader.ReadSamples(samples, 0, samples.Length);
        nextFrame = frame + (count / Channels);
        return count;
    }
}

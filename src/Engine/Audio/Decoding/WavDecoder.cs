/*
 * Walks the RIFF chunks of a byte array once, in the constructor, to find the format and the
 * samples, and rejects formats it cannot convert. Afterwards only a view into that array is kept,
 * so the array must not change while the decoder is in use. Read takes the frame to start from on
 * each call and holds no position of its own.
 */
using System.Buffers.Binary;

namespace Morvane.Engine;

/// <summary>Reads WAV files of 8, 16, 24 or 32-bit integers or 32-bit floats, in place.</summary>
internal sealed class WavDecoder : ISoundDecoder
{
    private const int IntegerFormat = 1;
    private const int FloatFormat = 3;
    private const int ExtensibleFormat = 0xFFFE;

    private readonly ReadOnlyMemory<byte> data;
    private readonly int sampleSize;
    private readonly bool isFloat;

    public WavDecoder(byte[] file)
    {
        var header = FindChunk(file, "fmt "u8).Span;
        if (header.Length < 16)
        {
            throw new InvalidDataException("The WAV file has no format chunk.");
        }

        int format = BinaryPrimitives.ReadUInt16LittleEndian(header);
        // The extensible form carries its real format code at byte 24, in the first two bytes of
        // the sub-format.
        if (format == ExtensibleFormat && header.Length >= 26)
        {
            format = BinaryPrimitives.ReadUInt16LittleEndian(header[24..]);
        }

        Channels = BinaryPrimitives.ReadUInt16LittleEndian(header[2..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
        int bits = BinaryPrimitives.ReadUInt16LittleEndian(header[14..]);
        if (Channels == 0 || (format, bits) is not ((IntegerFormat, 8 or 16 or 24 or 32) or (FloatFormat, 32)))
        {
            throw new InvalidDataException($"WAV format {format} with {bits} bits and {Channels} channels is not supported.");
        }

        isFloat = format == FloatFormat;
        sampleSize = bits / 8;
        data = FindChunk(file, "data"u8);
        // The division drops an incomplete last frame: 10 bytes of 16-bit stereo make 2 frames.
        // Without a data chunk the count is 0.
        FrameCount = data.Length / (sampleSize * Channels);
    }

    public int SampleRate { get; }

    public int Channels { get; }

    public long FrameCount { get; }

    public int Read(long frame, float[] samples)
    {
        // Counts single samples, not frames, and gives 0 when the frame equals FrameCount.
        int count = (int)Math.Min(samples.Length, (FrameCount - frame) * Channels);
        var bytes = data.Span[(int)(frame * Channels * sampleSize)..];
        for (int i = 0; i < count; i++)
        {
            var sample = bytes[(i * sampleSize)..];
            // Only 8-bit samples are unsigned, with silence at 128. For 24 bits the signed top
            // byte carries the sign, so 00 00 80 gives -1.
            samples[i] = sampleSize switch
            {
                1 => (sample[0] - 128) / 128f,
                2 => BinaryPrimitives.ReadInt16LittleEndian(sample) / 32768f,
                3 => (sample[0] | (sample[1] << 8) | ((sbyte)sample[2] << 16)) / 8388608f,
                _ when isFloat => BinaryPrimitives.ReadSingleLittleEndian(sample),
                _ => BinaryPrimitives.ReadInt32LittleEndian(sample) / 2147483648f,
            };
        }

        return count;
    }

    private static ReadOnlyMemory<byte> FindChunk(byte[] file, ReadOnlySpan<byte> id)
    {
        for (int at = 12; at + 8 <= file.Length;)
        {
            // A file written to a pipe cannot know its length and claims the largest one.
            int size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at + 4)), file.Length - at - 8);
            if (file.AsSpan(at, 4).SequenceEqual(id))
            {
                return file.AsMemory(at + 8, size);
            }

            // Chunks start at even offsets, so a 5-byte chunk advances by 8 + 5 + 1 = 14.
            at += 8 + size + (size & 1);
        }

        return ReadOnlyMemory<byte>.Empty;
    }
}

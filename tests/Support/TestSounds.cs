namespace Morvane.Testing;

/// <summary>Makes small WAV files for tests.</summary>
public static class TestSounds
{
    /// <summary>A mono sound that holds one level throughout, so that a mix shows who is sounding.</summary>
    public static byte[] Steady(float seconds, float level = 0.5f, int sampleRate = 22050)
    {
        int count = (int)MathF.Round(seconds * sampleRate);
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + (count * 4));
        writer.Write("WAVEfmt "u8);
        foreach (int field in (int[])[16, 0x0001_0003, sampleRate, sampleRate * 4, 0x0020_0004])
        {
            writer.Write(field);
        }

        writer.Write("data"u8);
        writer.Write(count * 4);
        for (int i = 0; i < count; i++)
        {
            writer.Write(level);
        }

        return stream.ToArray();
    }
}

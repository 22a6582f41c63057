namespace Morvane.Packer;

/// <summary>Synthesises the clips of a ".sound" recipe as WAV files. The recipes are described in docs/sounds.md.</summary>
public static class SoundPacker
{
    /// <summary>Gives the files that belong in the recipe's folder. The same recipe always gives the same bytes.</summary>
    /// <param name="partsFolder">Holds the shared instruments, which with the recipe are all that its result depends on.</param>
    /// <exception cref="PackException">A line of the recipe, or of a file that it includes, cannot be read.</exception>
    public static IReadOnlyList<(string FileName, byte[] Data)> Pack(string recipePath, string partsFolder) =>
        [.. new RecipeParser(recipePath, partsFolder).Parse().Select(clip => (clip.Name + ".wav", Wav(ScoreRenderer.Render(clip))))];

    internal static Conversion Plan(string recipePath, string partsFolder)
    {
        var shared = Folders.Files(Path.Combine(partsFolder, "sounds")).Select(file => file.FullName);
        var inputs = shared.Prepend(recipePath).Select(path => Path.GetFileName(path) + Fingerprint.OfFile(path));
        return new Conversion(Fingerprint.Of(inputs), () => Pack(recipePath, partsFolder));
    }

    private static byte[] Wav(float[][] channels)
    {
        int frameSize = channels.Length * sizeof(short);
        int dataSize = channels[0].Length * frameSize;
        using var stream = new MemoryStream(44 + dataSize);
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels.Length);
        writer.Write(Dsp.SampleRate);
        writer.Write(Dsp.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataSize);
        for (int i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
            {
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }

        return stream.ToArray();
    }
}

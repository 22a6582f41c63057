namespace Morvane.Engine;

/// <summary>A WAV, Ogg Vorbis or MP3 sound. It stays as its file's bytes and is decoded while it plays.</summary>
public sealed class SoundClip : IAsset<SoundClip>
{
    private readonly byte[] file;

    /// <exception cref="InvalidDataException">The bytes are not a sound that can be played.</exception>
    public SoundClip(string name, byte[] file)
    {
        Name = name;
        this.file = file;
        try
        {
            var decoder = OpenDecoder();
            (SampleRate, Channels, FrameCount) = (decoder.SampleRate, decoder.Channels, decoder.FrameCount);
        }
        catch (Exception error) when (error is not InvalidDataException)
        {
            // The decoding libraries report a damaged file through many kinds of exception.
            throw new InvalidDataException($"The sound cannot be decoded: {error.Message}", error);
        }

        if (SampleRate <= 0 || FrameCount <= 0)
        {
            throw new InvalidDataException("The sound holds no samples.");
        }
    }

    public static IReadOnlyList<string> Extensions { get; } = [".ogg", ".mp3", ".wav"];

    public string Name { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal int SampleRate { get; }

    internal int Channels { get; }

    internal long FrameCount { get; }

    public static SoundClip Read(AssetFile file) => new(file.Name, file.ReadBytes());

    internal ISoundDecoder OpenDecoder() => file switch
    {
        [(byte)'R', (byte)'I', (byte)'F', (byte)'F', ..] => new WavDecoder(file),
        [(byte)'O', (byte)'g', (byte)'g', (byte)'S', ..] => new OggDecoder(file),
        _ => new Mp3Decoder(file),
    };
}

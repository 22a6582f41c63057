namespace Morvane.Engine;

/// <summary>Turns the bytes of one sound file into samples, a block at a time.</summary>
internal interface ISoundDecoder
{
    int SampleRate { get; }

    int Channels { get; }

    long FrameCount { get; }

    /// <summary>Reads interleaved samples from a frame on and returns how many. Reading in order is cheapest.</summary>
    int Read(long frame, float[] samples);
}

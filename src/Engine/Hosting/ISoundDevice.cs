namespace Morvane.Engine;

/// <summary>A queue of interleaved stereo samples on their way to the speakers.</summary>
public interface ISoundDevice
{
    const int SampleRate = 44100;

    /// <summary>Sample pairs that are queued and not yet heard.</summary>
    int QueuedFrames { get; }

    void Queue(ReadOnlySpan<float> samples);
}

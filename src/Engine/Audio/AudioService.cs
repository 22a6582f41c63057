namespace Morvane.Engine;

/// <summary>
/// Drives the mixer. A sound device is fed from a thread of its own, so that a slow frame leaves no gap in the music;
/// without a device, sounds follow the unscaled clock.
/// </summary>
internal sealed class AudioService : WorldService
{
    private const int BlockFrames = 512;
    private const int FramesAhead = 3072;
    private static readonly TimeSpan FeedInterval = TimeSpan.FromMilliseconds(5);

    private readonly ManualResetEventSlim closing = new();
    private readonly Thread? feeder;

    public AudioService()
    {
        if (World.Host.Sound is { } device)
        {
            feeder = new Thread(() => Feed(device)) { Name = "Sound", IsBackground = true };
            feeder.Start();
        }
    }

    public Mixer Mixer { get; } = new();

    protected internal override FramePhase Phase => FramePhase.Early;

    protected internal override void Update()
    {
        if (feeder is null)
        {
            Mixer.Skip((int)MathF.Round(Time.UnscaledDelta * ISoundDevice.SampleRate));
        }

        while (Mixer.Failures.TryDequeue(out string? failure))
        {
            Log.Error(failure);
        }
    }

    protected internal override void Shutdown()
    {
        closing.Set();
        feeder?.Join();
        closing.Dispose();
    }

    private void Feed(ISoundDevice device)
    {
        var block = new float[BlockFrames * 2];
        while (!closing.Wait(FeedInterval))
        {
            while (device.QueuedFrames < FramesAhead && !closing.IsSet)
            {
                Mixer.Mix(block);
                device.Queue(block);
            }
        }
    }
}

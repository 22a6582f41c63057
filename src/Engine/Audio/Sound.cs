namespace Morvane.Engine;

/// <summary>One playing of a clip. It can still be asked and stopped after it has ended.</summary>
public sealed class Sound
{
    /// <summary>Even a sudden stop or change of volume takes this long, or it would click.</summary>
    private const float ShortestFade = 0.008f;

    private readonly Lock gate;
    private readonly SoundCategory? category;
    private readonly ClipCursor cursor;
    private double position;
    private float fade = 1;
    private float fadeStep;
    private float level = float.NaN;
    private State state;

    internal Sound(Lock gate, SoundItem item, float volume, float startTime = 0, float fadeIn = 0, bool isWaiting = false)
    {
        this.gate = gate;
        (Name, Clip, Loop, category) = (item.Name, item.Clip, item.Loop, item.Category);
        Volume = item.Volume * volume;
        cursor = new ClipCursor(Clip, Loop);
        position = Math.Max(startTime, 0) * (double)Clip.SampleRate;
        IsWaiting = isWaiting;

        // A loop, like the middle of a clip, need not begin in silence.
        if (!isWaiting && (fadeIn > 0 || startTime > 0 || Loop))
        {
            fade = 0;
            fadeStep = StepOf(fadeIn);
        }
    }

    private enum State
    {
        Playing,
        Paused,
        FadingOut,
        Cut,
        Ended,
    }

    public string Name { get; }

    public SoundClip Clip { get; }

    public bool Loop { get; }

    /// <summary>The sound's own volume; fades and the category's volume multiply it.</summary>
    public float Volume { get; set; }

    /// <summary>True while it sounds or fades out, false while it is paused or waits for its turn.</summary>
    public bool IsPlaying => !IsWaiting && state is State.Playing or State.FadingOut;

    /// <summary>Seconds into the clip.</summary>
    public float Time => (float)((Loop ? position % Clip.FrameCount : Math.Min(position, Clip.FrameCount)) / Clip.SampleRate);

    /// <summary>Seconds until the clip's end; 0 once the sound is over.</summary>
    public float TimeLeft => IsOver ? 0 : Clip.Length - Time;

    private bool IsOver => state is State.Cut or State.Ended;

    internal bool HasEnded => state == State.Ended;

    internal bool IsStopping => state >= State.FadingOut;

    /// <summary>Whether it is queued behind another sound.</summary>
    internal bool IsWaiting { get; set; }

    internal Sound? Follower { get; set; }

    /// <summary>Stops the sound, and with it the one queued to follow it.</summary>
    public void Stop(float fadeOut = 0)
    {
        lock (gate)
        {
            if (IsOver)
            {
                return;
            }

            Follower?.Stop();
            fadeStep = Math.Min(fadeStep, -StepOf(fadeOut));
            state = IsWaiting || fade == 0 ? State.Ended : fadeOut > 0 ? State.FadingOut : State.Cut;
        }
    }

    public void Pause(float fadeOut = 0) => Switch(State.Playing, State.Paused, -StepOf(fadeOut));

    public void Resume(float fadeIn = 0) => Switch(State.Paused, State.Playing, StepOf(fadeIn));

    /// <summary>
    /// Plays on for a number of output frames, adding them to <paramref name="output"/> unless that is empty.
    /// Returns the frames that were left over when the sound ended.
    /// </summary>
    internal int Advance(int frames, Span<float> output)
    {
        double step = (double)Clip.SampleRate / ISoundDevice.SampleRate;
        double untilEnd = Loop ? frames : Math.Max(Math.Ceiling((Clip.FrameCount - position) / step), 0);
        double untilSilent = fadeStep < 0 ? Math.Ceiling(fade / -fadeStep) : frames;
        int count = (int)Math.Min(frames, Math.Min(untilEnd, untilSilent));
        if (!output.IsEmpty)
        {
            AddTo(output[..(count * 2)], step);
        }

        position += count * step;
        fade = fadeStep < 0 && count >= untilSilent ? 0 : Math.Clamp(fade + (count * fadeStep), 0, 1);
        if ((IsStopping && fade == 0) || (!Loop && position >= Clip.FrameCount))
        {
            state = State.Ended;
        }

        return frames - count;
    }

    internal void Abandon()
    {
        Stop();
        state = State.Ended;
    }

    private static float StepOf(float seconds) => 1 / (Math.Max(seconds, ShortestFade) * ISoundDevice.SampleRate);

    private void Switch(State from, State to, float step)
    {
        lock (gate)
        {
            if (state == from)
            {
                (state, fadeStep) = (to, step);
            }
        }
    }

    private void AddTo(Span<float> output, double step)
    {
        float target = Volume * (category?.Volume ?? 1);
        float glide = StepOf(ShortestFade);
        level = float.IsNaN(level) ? target : level;
        for (int i = 0; i < output.Length / 2; i++)
        {
            level += Math.Clamp(target - level, -glide, glide);
            var frame = cursor.Read(position + (i * step)) * level * Math.Clamp(fade + (i * fadeStep), 0, 1);
            output[2 * i] += frame.X;
            output[(2 * i) + 1] += frame.Y;
        }
    }
}

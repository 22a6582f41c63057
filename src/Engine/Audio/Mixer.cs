using System.Collections.Concurrent;

namespace Morvane.Engine;

/// <summary>
/// Keeps the registered sounds, plays them by name and sums the playing ones. One thread may mix while the game's
/// thread does everything else.
/// </summary>
public sealed class Mixer
{
    private const float LimiterKnee = 0.8f;

    private readonly Lock gate = new();
    private readonly Dictionary<string, SoundCategory> categories = [];
    private readonly Dictionary<string, SoundItem> items = [];
    private readonly List<Sound> sounds = [];
    private Sound? music;

    /// <summary>How the next <see cref="PlayMusic"/> replaces the current music.</summary>
    public CrossFade MusicFade { get; set; }

    /// <summary>The sounds that play now, oldest first.</summary>
    public IReadOnlyList<Sound> Playing => Matching(sound => sound.IsPlaying);

    /// <summary>Clips that broke off while being decoded, for the game's thread to report.</summary>
    internal ConcurrentQueue<string> Failures { get; } = new();

    /// <summary>The category of that name, made on first use.</summary>
    public SoundCategory Category(string name) =>
        categories.TryGetValue(name, out var category) ? category : categories[name] = new SoundCategory(name);

    /// <summary>Makes a clip playable under a name, in place of whatever had that name.</summary>
    public SoundItem Register(string name, SoundClip clip, SoundCategory category) =>
        items[name] = new SoundItem(name, clip, category);

    /// <summary>Forgets a name. Sounds already playing under it play on.</summary>
    public void Remove(string name) => items.Remove(name);

    /// <summary>Plays a registered name over whatever else sounds; null for an unknown name.</summary>
    public Sound? Play(string name) => items.TryGetValue(name, out var item) ? Play(item) : null;

    /// <summary>Plays an item that need not be registered.</summary>
    public Sound Play(SoundItem item, float startTime = 0) => Add(new Sound(gate, item, 1, startTime));

    /// <summary>
    /// Plays a registered name in place of the current music; an unknown name gives null and leaves that playing.
    /// The volume multiplies the item's own. Without a fade-in time, that of <see cref="MusicFade"/> holds.
    /// </summary>
    public Sound? PlayMusic(string name, float volume = 1, float startTime = 0, float? fadeIn = null)
    {
        if (!items.TryGetValue(name, out var item))
        {
            return null;
        }

        lock (gate)
        {
            music?.Stop(MusicFade.FadeOut);
            return music = Add(new Sound(gate, item, volume, startTime, fadeIn ?? MusicFade.FadeIn));
        }
    }

    /// <summary>
    /// Plays a registered name as the music from the very sample at which <paramref name="leader"/> ends, or at once
    /// when that is over. It takes the place of an earlier follower, unless that is the same name.
    /// </summary>
    public Sound? PlayAfter(string name, Sound? leader, float volume = 1)
    {
        lock (gate)
        {
            if (leader?.Follower is { IsStopping: false } queued && queued.Name == name)
            {
                return queued;
            }

            if (leader is null || leader.IsStopping || !items.TryGetValue(name, out var item))
            {
                return PlayMusic(name, volume);
            }

            leader.Follower?.Stop();
            return leader.Follower = Add(new Sound(gate, item, volume, isWaiting: true));
        }
    }

    /// <summary>Stops every playing, paused or queued sound of that name.</summary>
    public void Stop(string name, float fadeOut = 0) => Matching(sound => sound.Name == name).ForEach(s => s.Stop(fadeOut));

    public void StopAll(float fadeOut = 0) => Matching(_ => true).ForEach(sound => sound.Stop(fadeOut));

    public void PauseMusic(float fadeOut = 0) => music?.Pause(fadeOut);

    public void ResumeMusic(float fadeIn = 0) => music?.Resume(fadeIn);

    /// <summary>Fills a buffer with the next interleaved stereo frames.</summary>
    internal void Mix(Span<float> output)
    {
        output.Clear();
        Advance(output.Length / 2, output);
        foreach (ref float sample in output)
        {
            float excess = Math.Abs(sample) - LimiterKnee;
            if (excess > 0)
            {
                sample = Math.Sign(sample) * (LimiterKnee + ((1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee))));
            }
        }
    }

    /// <summary>Lets time pass for every sound without decoding anything.</summary>
    internal void Skip(int frames) => Advance(frames, []);

    private void Advance(int frames, Span<float> output)
    {
        lock (gate)
        {
            // Newest first: a follower is always newer than its leader, so it is not advanced twice.
            for (int i = sounds.Count - 1; i >= 0; i--)
            {
                if (sounds[i] is { IsWaiting: false, HasEnded: false } sound)
                {
                    Advance(sound, frames, output);
                }
            }

            sounds.RemoveAll(sound => sound.HasEnded);
        }
    }

    private void Advance(Sound sound, int frames, Span<float> output)
    {
        int left;
        try
        {
            left = sound.Advance(frames, output);
        }
        catch (Exception error)
        {
            // Whatever a decoder makes of a damaged file must not silence the other sounds.
            Failures.Enqueue($"The sound \"{sound.Clip.Name}\" cannot be decoded: {error.Message}");
            sound.Abandon();
            return;
        }

        if (sound.HasEnded && sound.Follower is { IsStopping: false } follower)
        {
            follower.IsWaiting = false;
            music = music == sound ? follower : music;
            Advance(follower, left, output.IsEmpty ? output : output[^(left * 2)..]);
        }
    }

    private Sound Add(Sound sound)
    {
        lock (gate)
        {
            sounds.Add(sound);
            return sound;
        }
    }

    private List<Sound> Matching(Predicate<Sound> test)
    {
        lock (gate)
        {
            return sounds.FindAll(test);
        }
    }
}

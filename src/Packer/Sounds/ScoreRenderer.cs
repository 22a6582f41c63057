/*
 * Renders a Score, which must hold at least one note, to one or two channels of equal length.
 * MixNotes places the notes, Reverb adds to that mix in place, and then Fold wraps it into a loop
 * or Trim cuts its tail. SetLevel comes before the intro is cut, so that an intro is exactly as
 * loud as the loop it leads into.
 */
namespace Morvane.Packer;

/// <summary>Mixes a score's notes into finished channels: placed, reverberated, looped or trimmed, and levelled.</summary>
internal static class ScoreRenderer
{
    /// <summary>
    /// The highest sample allowed after levelling, as a share of full scale. It wins over the
    /// score's Level.
    /// </summary>
    private const double HighestPeak = 0.85;
    private const double LoudnessWindow = 0.1;
    private const double IntroFade = 0.02;
    private const double TailFade = 0.05;

    /// <summary>A tail is cut once it stays this far below the peak.</summary>
    private const float TailShare = 0.003f;

    /// <summary>One channel for a lone voice or for a dry sound in the middle, else two.</summary>
    public static float[][] Render(Score score)
    {
        var (left, right) = MixNotes(score);
        if (score.ReverbMix > 0)
        {
            Reverb.Apply(left, right, score.ReverbMix, score.ReverbTime);
        }

        // Compared after the reverb, which feeds different delay lines to each side. A lone
        // MurmurGenerator note keeps just the left channel, whatever its pan.
        bool isMono = score.Notes is [{ Instrument.Generator: MurmurGenerator }] || left.SequenceEqual(right);
        float[][] channels = isMono ? [left] : [left, right];
        channels = score.Loop > 0 ? [.. channels.Select(channel => Fold(channel, Dsp.Samples(score.Loop)))] : Trim(channels);
        SetLevel(channels, score.Level);
        if (score.Intro > 0)
        {
            // Min keeps an intro longer than the channel from throwing. Only the start is faded,
            // because the end must run straight on into the loop.
            channels = [.. channels.Select(channel => channel[^Math.Min(Dsp.Samples(score.Intro), channel.Length)..])];
            Array.ForEach(channels, channel => Dsp.FadeEnds(channel, IntroFade, 0));
        }

        return channels;
    }

    private static (float[] Left, float[] Right) MixNotes(Score score)
    {
        Dictionary<Note, float[]> rendered = [];
        var placed = score.Notes.Select(note =>
        {
            var generator = note.Instrument.Generator;
            // For a generator that repeats, notes that differ only in start, seed and gain share
            // one rendering. That works because the mixing loop below applies those three itself.
            var key = generator.Repeats ? note with { Start = 0, Seed = 0, Gain = 1 } : note;
            var samples = rendered.TryGetValue(key, out var known) ? known : rendered[key] = generator.Render(note);
            return (Note: note, Start: Dsp.Samples(note.Start), Samples: samples);
        }).ToList();

        // Room for the note that ends last, plus the reverb's tail, as Reverb.Apply does not
        // lengthen its arrays.
        int length = placed.Max(p => p.Start + p.Samples.Length) + (score.ReverbMix > 0 ? Dsp.Samples(score.ReverbTime) : 0);
        var (left, right) = (new float[length], new float[length]);
        foreach (var (note, start, samples) in placed)
        {
            // No player strikes twice with quite the same force.
            double gain = note.Gain * note.Instrument["gain"] * (1 + (0.1 * new Random(note.Seed).Signed()));
            double pan = note.Instrument["pan"];
            // Keeps the power constant across the stereo field: the squares of both gains always
            // add up to twice the gain squared. The pan must lie from -1 to 1; 0.6 gives factors
            // of about 0.63 and 1.26.
            var (leftGain, rightGain) = ((float)(gain * Math.Sqrt(1 - pan)), (float)(gain * Math.Sqrt(1 + pan)));
            for (int i = 0; i < samples.Length; i++)
            {
                left[start + i] += samples[i] * leftGain;
                right[start + i] += samples[i] * rightGain;
            }
        }

        return (left, right);
    }

    /// <summary>Lays whatever rings past the loop's end over its start, so that the seam cannot be heard.</summary>
    private static float[] Fold(float[] channel, int length)
    {
        // With a loop of 10 samples, sample 23 is added at place 3, so a long tail may wrap
        // several times. A shorter channel leaves silence at the end.
        var loop = new float[length];
        for (int i = 0; i < channel.Length; i++)
        {
            loop[i % length] += channel[i];
        }

        return loop;
    }

    private static float[][] Trim(float[][] channels)
    {
        float audible = Peak(channels) * TailShare;
        // The later end of both channels is used, so they stay equally long. In silence nothing is
        // found and this is -1, which leaves just under TailFade of samples.
        int end = channels.Max(channel => Array.FindLastIndex(channel, sample => Math.Abs(sample) > audible));
        float[][] trimmed = [.. channels.Select(channel => channel[..Math.Min(end + Dsp.Samples(TailFade), channel.Length)])];
        // The fade takes at most a quarter of a very short sound.
        Array.ForEach(trimmed, channel => Dsp.FadeEnds(channel, 0, Math.Min(TailFade, channel.Length / 4.0 / Dsp.SampleRate)));
        return trimmed;
    }

    private static void SetLevel(float[][] channels, double decibels)
    {
        int window = Dsp.Samples(LoudnessWindow);
        // The highest mean square of any 0.1-second window in either channel. A shorter last
        // window is still divided by the full length, so it counts as quieter.
        double loudest = channels.SelectMany(channel => channel.Chunk(window)).Max(Energy) / window;
        // One gain for both channels keeps their balance. At -20 decibels the target is 0.1, so a
        // loudest window of 0.2 is halved, or lowered further if its peak would pass HighestPeak.
        // Silence gets 0 to avoid a division by zero.
        float gain = loudest > 0
            ? (float)Math.Min(Math.Pow(10, decibels / 20) / Math.Sqrt(loudest), HighestPeak / Peak(channels))
            : 0;
        foreach (var channel in channels)
        {
            foreach (ref float sample in channel.AsSpan())
            {
                sample *= gain;
            }
        }
    }

    private static double Energy(float[] samples) => samples.Sum(sample => (double)sample * sample);

    private static float Peak(float[][] channels) => channels.Max(channel => Math.Max(channel.Max(), -channel.Min()));
}

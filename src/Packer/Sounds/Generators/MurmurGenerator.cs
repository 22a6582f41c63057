/*
 * Fill has Syllables cut the note into timed syllables, each with a vowel, a melody step and a
 * gain, and then walks through them sample by sample. A buzz of harmonics mixed with noise passes
 * through two filters, which glide towards the resonances of the current vowel. Pitch, filters and
 * target loudness change once in ControlStep samples, while phase and loudness move with each
 * sample. NaturalLength counts the beats in a text with the same expression, so a caller can
 * choose a fitting length before the note exists.
 */
using System.Text.RegularExpressions;

namespace Morvane.Packer;

/// <summary>A wordless voice, as if heard through a paper wall: it follows a text's vowels, pauses and questions.</summary>
internal sealed partial class MurmurGenerator : Generator
{
    /// <summary>
    /// A letter's index here is also its row in Formants, so both must keep the same order.
    /// </summary>
    private const string Vowels = "aiueo";
    private const int Harmonics = 14;
    private const double LongestNaturalLength = 4;
    private const double ShortestNaturalLength = 0.5;

    /// <summary>The two resonances that tell the vowels apart, in hertz.</summary>
    private static readonly (double Low, double High)[] Formants =
        [(720, 1200), (320, 2100), (360, 1250), (480, 1800), (480, 850)];

    /// <summary>How long a speaker takes over a text; a long text is murmured in short.</summary>
    public static double NaturalLength(string text, Instrument speaker) =>
        Math.Clamp(Beats().Count(text) / speaker["rate"], ShortestNaturalLength, LongestNaturalLength);

    /// <summary>
    /// The start values come from the first syllable, which exists because Syllables returns at
    /// least one.
    /// </summary>
    protected override void Fill(float[] samples, Note note, Random random)
    {
        var speaker = note.Instrument;
        var syllables = Syllables(note, random);
        // "rate" counts syllables per second in Syllables and is also the vibrato's speed in this
        // curve.
        var pitch = PitchCurve(note);
        var (throat, breath) = (speaker["throat"], speaker["breath"]);
        var (intonation, low, high) = (syllables[0].Semitones, Formants[0].Low, Formants[0].High);
        BandPass lowFormant = default, highFormant = default;
        double turns = 0, step = 0, level = 0, target = 0;
        int current = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % ControlStep == 0)
            {
                double time = (double)i / Dsp.SampleRate;
                // Moves on by at most one syllable in a control step, about 1.5 ms.
                current += current + 1 < syllables.Count && time >= syllables[current + 1].Start ? 1 : 0;
                var syllable = syllables[current];
                double progress = (time - syllable.Start) / syllable.Seconds;
                // Half a sine turn swells and fades the syllable. Progress stays below 1 here, so
                // the root gets no negative value; after the last syllable the target is 0.
                target = progress < 1 ? syllable.Gain * Math.Sqrt(Dsp.Sine(progress / 2)) : 0;
                // Closes 3% of the gap in a control step, so the pitch slides between syllables
                // instead of jumping.
                intonation += 0.03 * (syllable.Semitones - intonation);
                low += 0.05 * (Formants[syllable.Vowel].Low - low);
                high += 0.05 * (Formants[syllable.Vowel].High - high);
                step = pitch(time) * Dsp.Ratio(intonation) / Dsp.SampleRate;
                lowFormant.Tune(low * throat, 3);
                highFormant.Tune(high * throat, 6);
            }

            turns += step;
            level += 0.004 * (target - level);
            double source = breath * random.Signed();
            // The step is in turns per sample, so harmonics stop at a quarter of the sample rate:
            // a voice at 500 Hz gets 11 of the 14.
            for (int harmonic = 1; harmonic <= Harmonics && harmonic * step < 0.25; harmonic++)
            {
                source += Dsp.Sine(turns * harmonic) / harmonic;
            }

            samples[i] = (float)(level * ((0.45 * Dsp.Sine(turns)) + lowFormant.Next(source) + (0.5 * highFormant.Next(source))));
        }
    }

    /// <summary>A group of vowels, a kana or kanji, or the punctuation between two clauses.</summary>
    [GeneratedRegex(@"[aeiouy]+|[\u3041-\u9fff]|(?<pause>[,.;!?…、。]+)(?=.*\w)", RegexOptions.IgnoreCase)]
    private static partial Regex Beats();

    /// <summary>
    /// The order of the random draws is part of the sound: one more draw changes what follows it
    /// for the same seed.
    /// </summary>
    private static List<Syllable> Syllables(Note note, Random random)
    {
        var beats = Beats().Matches(note.Text);
        int count = Math.Max(1, (int)Math.Round(note.Seconds * note.Instrument["rate"]));
        double[] shares = [.. Enumerable.Range(0, count).Select(i => i == count - 1 ? 1.7 : 1 + (0.3 * random.Signed()))];
        // Scales the uneven shares so that the syllables together fill the note's length exactly.
        double unit = note.Seconds / shares.Sum();
        double spread = note.Instrument["spread"];
        // With a spread of 3, a question ends 4.8 semitones up and anything else 2.4 down.
        // "Really?!" counts as a question, because the trim removes the exclamation mark.
        double ending = note.Text.TrimEnd('"', '!', ' ').EndsWith('?') ? 1.6 : -0.8;
        List<Syllable> syllables = [];
        double start = 0;
        for (int i = 0; i < count; i++)
        {
            // A text with too few beats starts over; one without beats gets random vowels and
            // pauses.
            var beat = beats.Count > 0 ? beats[i % beats.Count] : null;
            bool isPause = i > 0 && i < count - 1 && (beat?.Groups["pause"].Success ?? random.Next(7) == 0);
            int vowel = beat is null ? -1 : Vowels.IndexOf(char.ToLowerInvariant(beat.Value[0]));
            double melody = i == count - 1 ? ending : 0.4 - (0.8 * i / count) + (0.6 * random.Signed());
            syllables.Add(new Syllable(start, shares[i] * unit, vowel < 0 ? random.Next(Vowels.Length) : vowel, melody * spread,
                isPause ? 0 : 0.8 + (0.2 * random.Signed())));
            start += shares[i] * unit;
        }

        return syllables;
    }

    private readonly record struct Syllable(double Start, double Seconds, int Vowel, double Semitones, double Gain);
}

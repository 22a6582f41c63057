namespace Morvane.Packer;

/// <summary>The small mathematics that the generators share.</summary>
internal static class Dsp
{
    /// <summary>Half the usual rate: these soft sounds need no more, and it halves the downloads.</summary>
    public const int SampleRate = 22050;

    /// <summary>Overtones above this are left out.</summary>
    public const double HighestFrequency = 9000;

    private const int TableSize = 2048;

    private static readonly float[] SineTable =
        [.. Enumerable.Range(0, TableSize + 1).Select(i => (float)Math.Sin(Math.Tau * i / TableSize))];

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Ratio(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>The factor for each sample that makes a sound fall by 60 dB in the given time.</summary>
    public static double DecayFactor(double seconds) => Math.Pow(0.001, 1 / (seconds * SampleRate));

    /// <summary>The sine of a phase counted in turns, which must not be negative.</summary>
    public static float Sine(double turns)
    {
        double place = turns * TableSize;
        long whole = (long)place;
        int index = (int)(whole & (TableSize - 1));
        return SineTable[index] + ((SineTable[index + 1] - SineTable[index]) * (float)(place - whole));
    }

    public static double Signed(this Random random) => (2 * random.NextDouble()) - 1;

    /// <summary>Fades both ends with equal-power curves, so that a release laid over an attack keeps its loudness.</summary>
    public static void FadeEnds(Span<float> samples, double attack, double release)
    {
        int rise = Samples(attack);
        int fall = Samples(release);
        for (int i = 0; i < Math.Min(rise, samples.Length); i++)
        {
            samples[i] *= Sine(0.25 * i / rise);
        }

        for (int i = 0; i < Math.Min(fall, samples.Length); i++)
        {
            samples[^(i + 1)] *= Sine(0.25 * i / fall);
        }
    }
}

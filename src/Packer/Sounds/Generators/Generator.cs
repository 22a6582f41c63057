namespace Morvane.Packer;

/// <summary>One way of making a note. Instruments are generators with settings.</summary>
internal abstract class Generator
{
    /// <summary>Slow movements, such as a filter's sweep, are worked out once in so many samples.</summary>
    protected const int ControlStep = 32;

    public static IReadOnlyDictionary<string, Generator> All { get; } = new Dictionary<string, Generator>
    {
        ["struck"] = new StruckGenerator(),
        ["held"] = new HeldGenerator(),
        ["noise"] = new NoiseGenerator(),
        ["bubbles"] = new BubbleGenerator(),
        ["murmur"] = new MurmurGenerator(),
    };

    /// <summary>Whether notes of one pitch and length sound alike, so that one rendering serves them all.</summary>
    public virtual bool Repeats => false;

    /// <summary>Renders a note as mono samples that begin and end in silence.</summary>
    public float[] Render(Note note)
    {
        var instrument = note.Instrument;
        var samples = new float[Dsp.Samples(Length(note) + instrument["release"])];
        Fill(samples, note, new Random(note.Seed));
        Dsp.FadeEnds(samples, instrument["attack"], instrument["release"]);
        return samples;
    }

    /// <summary>The note's frequency over time: bent at its start, slid over its length, with a late vibrato.</summary>
    protected static Func<double, double> PitchCurve(Note note)
    {
        var i = note.Instrument;
        var (bend, glide, slide, vibrato, rate) = (i["bend"], i["glide"], i["slide"], i["vibrato"], i["rate"]);
        return time => note.Frequency * Dsp.Ratio((bend * Math.Exp(-time / glide))
            + (slide * Math.Min(time / note.Seconds, 1))
            + (vibrato * Math.Min(time / 0.7, 1) * Dsp.Sine(time * rate)));
    }

    /// <summary>Adds the instrument's partials, each falling at the speed that "decay" and "damp" give it.</summary>
    protected static void AddPartials(float[] samples, Note note, double decay)
    {
        var instrument = note.Instrument;
        double[] phase = Phases(samples.Length, PitchCurve(note));
        double beat = instrument["beat"];
        foreach (var (ratio, gain) in instrument.Partials.Where(p => p.Ratio * note.Frequency < Dsp.HighestFrequency))
        {
            double factor = decay > 0 ? Dsp.DecayFactor(decay / Math.Pow(ratio, instrument["damp"])) : 1;
            double detune = beat * Math.Sqrt(ratio) / Dsp.SampleRate;
            double level = gain;
            for (int i = 0; i < samples.Length && level > 1e-4; i++, level *= factor)
            {
                double turns = phase[i] * ratio;
                float wave = beat > 0 ? (0.7f * Dsp.Sine(turns)) + (0.3f * Dsp.Sine(turns + (i * detune))) : Dsp.Sine(turns);
                samples[i] += (float)level * wave;
            }
        }
    }

    /// <summary>Adds noise around a frequency, falling by a factor each sample.</summary>
    protected static void AddBreath(float[] samples, Random random, double frequency, double focus, double level, double factor)
    {
        var filter = default(BandPass);
        filter.Tune(frequency, focus);
        for (int i = 0; i < samples.Length && level > 1e-4; i++, level *= factor)
        {
            samples[i] += (float)(level * filter.Next(random.Signed()));
        }
    }

    /// <summary>Seconds until the release begins.</summary>
    protected virtual double Length(Note note) => note.Seconds;

    protected abstract void Fill(float[] samples, Note note, Random random);

    private static double[] Phases(int count, Func<double, double> pitch)
    {
        var phase = new double[count];
        double step = 0;
        for (int i = 1; i < count; i++)
        {
            if (i % ControlStep == 1)
            {
                step = pitch((double)i / Dsp.SampleRate) / Dsp.SampleRate;
            }

            phase[i] = phase[i - 1] + step;
        }

        return phase;
    }
}

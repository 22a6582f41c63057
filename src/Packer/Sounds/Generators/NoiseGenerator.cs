/*
 * Sends white noise, whole or broken into grains, through two band-pass filters in a row. Once in
 * ControlStep samples the gust moves the filters' centre and the strength together, so a swell is
 * both higher and louder. The first sample is such a step, so the filters are tuned before they
 * are used.
 */
namespace Morvane.Packer;

/// <summary>Filtered noise that can gust like wind or crumble into grains like gravel, paper and fire.</summary>
internal sealed class NoiseGenerator : Generator
{
    private const double GrainSeconds = 0.03;

    protected override void Fill(float[] samples, Note note, Random random)
    {
        var instrument = note.Instrument;
        var pitch = PitchCurve(note);
        var (focus, gust, rate) = (instrument["focus"], instrument["gust"], instrument["rate"]);
        // The chance of a new grain in one sample: 100 grains a second give about 0.0045.
        double grainChance = instrument["grains"] / Dsp.SampleRate;
        double grainFactor = Dsp.DecayFactor(GrainSeconds);
        double factor = instrument["decay"] > 0 ? Dsp.DecayFactor(instrument["decay"]) : 1;
        var (slowPhase, fastPhase) = (random.NextDouble(), random.NextDouble());
        BandPass first = default, second = default;
        // Without grains the factor stays at 1 and the noise is continuous.
        double level = 1, strength = 0, grain = grainChance > 0 ? 0.5 : 1;
        for (int i = 0; i < samples.Length; i++, level *= factor)
        {
            if (i % ControlStep == 0)
            {
                double time = (double)i / Dsp.SampleRate;
                // Two sines whose speeds differ by 2.37 keep the gusts from sounding regular. At a
                // gust of 1 the swell stays within 1.6, which moves the centre by up to 6.4
                // semitones.
                double swell = gust * (Dsp.Sine(slowPhase + (time * rate)) + (0.6 * Dsp.Sine(fastPhase + (time * rate * 2.37))));
                double centre = pitch(time) * Dsp.Ratio(4 * swell);
                first.Tune(centre, focus);
                second.Tune(centre, focus);

                // A narrow or low band holds less of the noise; this evens their loudness out.
                strength = Math.Pow(2, swell) * Math.Sqrt(focus * 3000 / centre);
            }

            if (grainChance > 0)
            {
                // Squaring the random strength makes small grains more common than large ones.
                grain = (grain * grainFactor) + (random.NextDouble() < grainChance ? Math.Pow(random.NextDouble(), 2) : 0);
            }

            samples[i] = (float)(level * strength * second.Next(first.Next(grain * random.Signed())));
        }
    }
}

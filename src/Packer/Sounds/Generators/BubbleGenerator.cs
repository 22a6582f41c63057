/*
 * Scatters short decaying tones at random places in the note and adds them into one buffer, so
 * that overlapping bubbles sum.
 */
namespace Morvane.Packer;

/// <summary>Running water: a crowd of tiny bubbles, each a short tone that rises as it dies.</summary>
internal sealed class BubbleGenerator : Generator
{
    protected override void Fill(float[] samples, Note note, Random random)
    {
        double count = note.Instrument["rate"] * samples.Length / Dsp.SampleRate;
        for (int bubble = 0; bubble < count; bubble++)
        {
            double frequency = note.Frequency * Dsp.Ratio(note.Instrument["spread"] * random.Signed());
            // Sixty cycles at the starting pitch: a bubble at 600 Hz lasts 0.1 seconds, and a
            // higher one is shorter.
            double seconds = 60 / frequency;
            int start = random.Next(samples.Length);
            int length = Dsp.Samples(seconds);
            double factor = Dsp.DecayFactor(seconds);
            double level = 0.1 + (0.6 * Math.Pow(random.NextDouble(), 3));
            double turns = 0;
            for (int i = 0; i < length && start + i < samples.Length; i++, level *= factor)
            {
                turns += frequency * (1 + (0.5 * i / length)) / Dsp.SampleRate;
                // The first two turns fade the bubble in, since it can start anywhere and would
                // otherwise click.
                samples[start + i] += (float)(level * Math.Min(turns / 2, 1)) * Dsp.Sine(turns);
            }
        }
    }
}

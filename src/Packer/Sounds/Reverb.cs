/*
 * Adds a feedback delay network's output to a stereo pair in place. Apply averages the channels to
 * mono, smears that through Diffuse once per diffuser length, then runs it through eight damped
 * delay lines that are mixed back into one another at each sample.
 */
namespace Morvane.Packer;

/// <summary>A soft hall: eight delay lines that feed each other and lose their treble as they go.</summary>
internal static class Reverb
{
    private const float Brightness = 0.6f;
    private const float Diffusion = 0.6f;

    /// <summary>
    /// Delays in samples. All are primes, so that the lines' echoes seldom fall together.
    /// </summary>
    private static readonly int[] LineLengths = [743, 887, 1049, 1201, 1423, 1613, 1867, 2111];
    private static readonly int[] DiffuserLengths = [113, 173, 277, 379];

    /// <summary>Adds the hall's answer to both channels, which must have room for its tail.</summary>
    public static void Apply(float[] left, float[] right, double mix, double seconds)
    {
        float[] input = [.. left.Zip(right, (l, r) => (l + r) / 2)];
        foreach (int length in DiffuserLengths)
        {
            Diffuse(input, length);
        }

        float[][] lines = [.. LineLengths.Select(length => new float[length])];
        // A longer line loses more on each pass, so that all of them fade equally fast over time.
        float[] gains = [.. LineLengths.Select(length => (float)Math.Pow(Dsp.DecayFactor(seconds), length))];
        var outputs = new float[lines.Length];
        var places = new int[lines.Length];
        float wet = (float)(0.5 * mix / Math.Sqrt(seconds));
        for (int i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (int n = 0; n < lines.Length; n++)
            {
                // Moves each output 0.6 of the way to its delayed sample, which dulls fast
                // changes: a steady 1 gives 0.6, then 0.84.
                sum += outputs[n] += Brightness * ((lines[n][places[n]] * gains[n]) - outputs[n]);
            }

            for (int n = 0; n < lines.Length; n++)
            {
                // Taking a quarter of the sum from each of the eight outputs keeps their total
                // energy, so the feedback cannot grow. It needs the full sum, hence the second
                // loop.
                lines[n][places[n]] = outputs[n] - (2 * sum / lines.Length) + (n % 2 == 0 ? input[i] : -input[i]);
                places[n] = places[n] + 1 == lines[n].Length ? 0 : places[n] + 1;
            }

            left[i] += wet * (outputs[0] + outputs[3] + outputs[5] + outputs[6]);
            right[i] += wet * (outputs[1] + outputs[2] + outputs[4] + outputs[7]);
        }
    }

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            float delayed = line[i % length];
            line[i % length] = samples[i] + (Diffusion * delayed);
            // Uses the value just stored, which makes this an all-pass filter: a lone 1 comes out
            // as -0.6, then 0.64 one delay later.
            samples[i] = delayed - (Diffusion * line[i % length]);
        }
    }
}

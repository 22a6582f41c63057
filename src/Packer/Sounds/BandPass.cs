namespace Morvane.Packer;

/// <summary>A resonant filter that can be retuned while it sounds. It passes its centre frequency at full strength.</summary>
internal struct BandPass
{
    private double warp;
    private double width;
    private double scale;
    private double band;
    private double low;

    public void Tune(double frequency, double focus)
    {
        warp = Math.Tan(Math.PI * Math.Min(frequency, Dsp.HighestFrequency) / Dsp.SampleRate);
        width = 1 / focus;
        scale = 1 / (1 + (warp * (warp + width)));
    }

    public double Next(double input)
    {
        double output = scale * (band + (warp * (input - low)));
        low += 2 * warp * output;
        band = (2 * output) - band;
        return output * width;
    }
}

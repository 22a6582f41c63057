namespace Morvane.Packer;

/// <summary>One sounding of an instrument. Times are in seconds; the text is what a voice murmurs.</summary>
internal sealed record Note(Instrument Instrument, double Start, double Seconds, double Frequency, int Seed)
{
    public double Gain { get; init; } = 1;

    public string Text { get; init; } = "";
}

namespace Morvane.Packer;

/// <summary>Whatever is plucked or hit and then rings out by itself: strings, bells, drums, wood.</summary>
internal sealed class StruckGenerator : Generator
{
    private const double KnockSeconds = 0.07;

    public override bool Repeats => true;

    protected override double Length(Note note) => note.Instrument["decay"] > 0 ? note.Instrument["decay"] : 1;

    protected override void Fill(float[] samples, Note note, Random random)
    {
        AddPartials(samples, note, Length(note));
        AddBreath(samples, random, note.Frequency * 3, 0.8, note.Instrument["breath"], Dsp.DecayFactor(KnockSeconds));
    }
}

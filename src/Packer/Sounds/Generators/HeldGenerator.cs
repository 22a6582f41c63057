namespace Morvane.Packer;

/// <summary>Whatever sounds for as long as it is blown or bowed: flutes, reeds, drones.</summary>
internal sealed class HeldGenerator : Generator
{
    public override bool Repeats => true;

    protected override void Fill(float[] samples, Note note, Random random)
    {
        double decay = note.Instrument["decay"];
        AddPartials(samples, note, decay);
        AddBreath(samples, random, note.Frequency * 2, 4, note.Instrument["breath"], decay > 0 ? Dsp.DecayFactor(decay) : 1);
    }
}

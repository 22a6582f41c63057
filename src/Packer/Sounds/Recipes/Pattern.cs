/*
 * Read walks the row as often as "repeat" asks and yields a note for each name in a step, with
 * Frequency turning the name into hertz. The notes are produced lazily, so a bad step throws only
 * when the enumeration reaches it.
 */
namespace Morvane.Packer;

/// <summary>Turns a row of steps such as "1 - 3+5 . 1'~" into notes.</summary>
internal static class Pattern
{
    private const double SoftGain = 0.5;

    public static IEnumerable<Note> Read(RecipeLine line, string[] steps, Instrument instrument, Scale scale, double beat)
    {
        double step = instrument["step"] * beat;
        // The cast drops fractions: a repeat of 2.9 plays the row twice.
        int count = steps.Length * (int)instrument["repeat"];
        for (int index = 0; index < count; index++)
        {
            string token = steps[index % steps.Length];
            if (token is "." or "-")
            {
                continue;
            }

            // In "1 - - 3" the first note is held for 3 steps. The search stops at the row's end,
            // so hyphens that open the next round do not lengthen the last note.
            int held = 1 + steps.Skip((index % steps.Length) + 1).TakeWhile(next => next == "-").Count();
            foreach (var (place, name) in token.Split('+').Index())
            {
                // "at" and "step" count beats, but "strum" is in seconds and so ignores the tempo.
                double start = (instrument["at"] * beat) + (index * step) + (place * instrument["strum"]);
                double frequency = Frequency(line, name, instrument, scale);
                yield return new Note(instrument, start, held * step, frequency, unchecked(line.Seed + (index * 7919) + place))
                {
                    Gain = Math.Pow(SoftGain, name.Count('~')),
                };
            }
        }
    }

    private static double Frequency(RecipeLine line, string name, Instrument instrument, Scale scale)
    {
        double frequency = name.TrimEnd('\'', ',', '~') switch
        {
            "x" => instrument.Pitch ?? scale.Root,
            [>= '1' and <= '5' and var degree] => scale.Frequency(degree - '0'),
            [>= 'A' and <= 'G', _, ..] and var note => line.Pitch(note),
            _ => throw line.Error($"\"{name}\" is no step: write 1 to 5, x, a note name, - or ."),
        };
        // The marks were trimmed only for the lookup and are counted here on the full name: "1'"
        // with an octave of 1 sounds at four times the frequency.
        return frequency * Math.Pow(2, instrument["octave"] + name.Count('\'') - name.Count(','));
    }
}

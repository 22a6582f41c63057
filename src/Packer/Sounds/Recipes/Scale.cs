/*
 * Maps a mode's name to five semitone offsets and gets a degree's frequency by multiplying the
 * root by Dsp.Ratio of its offset.
 */
namespace Morvane.Packer;

/// <summary>A five-note scale on a root frequency.</summary>
internal sealed record Scale(double Root, int[] Semitones)
{
    private static readonly Dictionary<string, int[]> Modes = new()
    {
        ["major"] = [0, 2, 4, 7, 9],
        ["yo"] = [0, 2, 5, 7, 9],
        ["minor"] = [0, 3, 5, 7, 10],
        ["kumoi"] = [0, 2, 3, 7, 9],
        ["hira"] = [0, 2, 3, 7, 8],
        ["in"] = [0, 1, 5, 7, 8],
        ["iwato"] = [0, 1, 5, 6, 10],
    };

    /// <summary>
    /// Static initialisers run in textual order, so Modes must stay above this line, or it would
    /// still be null here.
    /// </summary>
    public static Scale Default { get; } = new(440 * Dsp.Ratio(-7), Modes["yo"]);

    /// <summary>
    /// The mode is looked up before the pitch is read, and its case must match.
    /// </summary>
    public static Scale Parse(RecipeLine line) => Modes.TryGetValue(line.Word(2, "the scale's mode"), out var semitones)
        ? new Scale(line.Pitch(line.Words[1]), semitones)
        : throw line.Error($"the mode must be one of {string.Join(", ", Modes.Keys)}");

    /// <summary>The frequency of a degree from 1 to 5.</summary>
    public double Frequency(int degree) => Root * Dsp.Ratio(Semitones[degree - 1]);
}

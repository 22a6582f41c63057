/*
 * Splits a trimmed line into plain words, key=value options and the text after the colon, and
 * offers readers that check a word or number. Parse makes the lines from a whole file. Failed
 * checks throw an exception made by Error, which adds the file and line number, so callers need
 * only say what is wrong.
 */
using System.Globalization;

namespace Morvane.Packer;

/// <summary>One line of a sound recipe: "word word key=value: text".</summary>
internal sealed class RecipeLine
{
    private readonly string file;
    private readonly int number;

    private RecipeLine(string file, int number, string content)
    {
        (this.file, this.number) = (file, number);
        // Only the first colon splits, so the text may hold more of them.
        string[] halves = content.Split(':', 2);
        string[] tokens = Tokens(halves[0]);
        Words = [.. tokens.Where(token => !token.Contains('='))];
        Options = [.. tokens.Select(token => token.Split('=', 2)).Where(pair => pair.Length == 2).Select(p => (p[0], p[1]))];
        Text = halves.Length > 1 ? halves[1].Trim() : "";
        // A hash of its own, because string.GetHashCode differs from run to run and would change
        // the sounds. Identical lines share a seed.
        Seed = content.Aggregate(17, (hash, letter) => unchecked((hash * 31) + letter));
    }

    public string Command => Word(0, "a command or an instrument");

    public string[] Words { get; }

    public (string Key, string Value)[] Options { get; }

    /// <summary>What follows the colon.</summary>
    public string Text { get; }

    /// <summary>Depends on the line's content alone, so that editing other lines does not change how it sounds.</summary>
    public int Seed { get; }

    /// <summary>
    /// Lines are numbered before blank ones and comments are dropped, so the numbers match the
    /// file. Trim also removes the carriage return of Windows line endings.
    /// </summary>
    public static IEnumerable<RecipeLine> Parse(string file, string text) =>
        text.Split('\n')
            .Select((content, index) => (Content: content.Trim(), Number: index + 1))
            .Where(line => line.Content is [not '#', ..])
            .Select(line => new RecipeLine(file, line.Number, line.Content));

    public static string[] Tokens(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    public string Word(int index, string meaning) => index < Words.Length ? Words[index] : throw Error($"{meaning} is missing");

    public double Number(int index, string meaning, double min, double max) => Number(Word(index, meaning), meaning, min, max);

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on any machine. "NaN" parses but fails
    /// both comparisons, so it is refused.
    /// </summary>
    public double Number(string text, string meaning, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double value) && value >= min && value <= max
            ? value
            : throw Error(FormattableString.Invariant($"{meaning} must be a number from {min} to {max}, not \"{text}\""));

    /// <summary>Reads "440" or a note such as "A4", "F#3" or "Bb2" as hertz.</summary>
    public double Pitch(string text)
    {
        if (text is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#' or 'b', >= '0' and <= '8']))
        {
            return Number(text, "a pitch that is no note name", 20, 10000);
        }

        // A letter's place in the string is its semitone above C, with blanks for the sharps.
        // "Bb2" gives 11 - 1 = 10, then 10 - 9 - 24 = -23 semitones from A4, about 116.5 Hz.
        int semitone = "C D EF G A B".IndexOf(text[0]) + text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * Dsp.Ratio(semitone - 9 + (12 * (text[^1] - '4')));
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it in a throw expression.
    /// </summary>
    public PackException Error(string problem) => new(file, number, problem);
}

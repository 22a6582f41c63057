/*
 * Holds a generator with the settings that differ from the defaults, and checks new values as they
 * are read. The record is immutable: With returns a changed copy, so a line that tweaks an
 * instrument leaves the one it started from as it was. Generators read the settings by name
 * through the indexer.
 */
using System.Collections.Immutable;

namespace Morvane.Packer;

/// <summary>A generator with its settings. Any line may change any setting for itself.</summary>
internal sealed record Instrument(Generator Generator)
{
    /// <summary>
    /// Both the list of valid names and their limits, so a new setting must be entered here before
    /// a recipe or a generator can use it. Some minimums guard divisions: "glide" and "focus" are
    /// divisors and must stay above zero.
    /// </summary>
    private static readonly Dictionary<string, (double Default, double Min, double Max)> Settings = new()
    {
        ["at"] = (0, 0, 2000),
        ["step"] = (1, 0.005, 500),
        ["repeat"] = (1, 1, 1000),
        ["octave"] = (0, -4, 4),
        ["gain"] = (1, 0, 20),
        ["pan"] = (0, -1, 1),
        ["strum"] = (0, 0, 2),
        ["attack"] = (0.003, 0.001, 30),
        ["release"] = (0.1, 0.005, 30),
        ["decay"] = (0, 0, 30),
        ["bend"] = (0, -48, 48),
        ["glide"] = (0.08, 0.001, 30),
        ["slide"] = (0, -48, 48),
        ["vibrato"] = (0, 0, 12),
        ["rate"] = (5, 0.05, 2000),
        ["damp"] = (0.7, 0, 3),
        ["beat"] = (0, 0, 50),
        ["breath"] = (0, 0, 10),
        ["focus"] = (1, 0.4, 60),
        ["gust"] = (0, 0, 1),
        ["grains"] = (0, 0, 5000),
        ["spread"] = (3, 0, 36),
        ["throat"] = (1, 0.5, 2),
        ["seconds"] = (0, 0, 60),
    };

    /// <summary>The frequency of the note "x" in hertz, when the instrument has one of its own.</summary>
    public double? Pitch { get; private init; }

    /// <summary>Each overtone's multiple of the pitch, and its strength.</summary>
    public (double Ratio, double Gain)[] Partials { get; private init; } = [(1, 1)];

    private ImmutableDictionary<string, double> Values { get; init; } = ImmutableDictionary<string, double>.Empty;

    /// <summary>
    /// The default is looked up even when a value is set, so a name missing from Settings throws.
    /// </summary>
    public double this[string setting] => Values.GetValueOrDefault(setting, Settings[setting].Default);

    /// <summary>
    /// Options apply from left to right, so the last of two equal keys wins. "partials" replaces
    /// the whole list instead of adding to it.
    /// </summary>
    public Instrument With(RecipeLine line) => line.Options.Aggregate(this, (instrument, option) => option.Key switch
    {
        "pitch" => instrument with { Pitch = line.Pitch(option.Value) },
        "partials" => instrument with { Partials = [.. option.Value.Split(',').Select(text => Partial(line, text))] },
        _ when Settings.TryGetValue(option.Key, out var range) => instrument with
        {
            Values = instrument.Values.SetItem(option.Key, line.Number(option.Value, option.Key, range.Min, range.Max)),
        },
        _ => throw line.Error($"there is no setting \"{option.Key}\""),
    });

    /// <summary>
    /// "1*1,2*0.5" reaches this as two texts, and the second gives ratio 2 at strength 0.5.
    /// </summary>
    private static (double, double) Partial(RecipeLine line, string text) => text.Split('*') is [var ratio, var gain]
        ? (line.Number(ratio, "a partial's ratio", 0.1, 64), line.Number(gain, "a partial's strength", 0, 10))
        : throw line.Error($"a partial is written ratio*strength, not \"{text}\"");
}

namespace Morvane.Game;

/// <summary>A display-effect cell taken apart, such as "q", "nemuru-3", "flame-r" or "fadeout-1.5-w".</summary>
public sealed record EffectCell(string Name, float Seconds = 2, string ColorLetter = "")
{
    private static readonly EffectCell Nothing = new("");

    /// <summary>The colour that a fader takes.</summary>
    public Color Color => ColorOf(ColorLetter) ?? Color.Black;

    public static Color? ColorOf(string letter) => letter switch
    {
        "b" => Color.Black,
        "w" => Color.White,
        "r" => new Color(1, 0, 0),
        _ => null,
    };

    /// <summary>A malformed cell is reported and reads as no effect.</summary>
    public static EffectCell setEffectParam(string cell) => cell.Split('-') switch
    {
        [("nemuru" or "okiru") and var name, var time, ..] => Timed(cell, name, time, ""),
        [("fadein" or "fadeout") and var name, .. var rest] =>
            Timed(cell, name, rest.ElementAtOrDefault(0) ?? "", rest.ElementAtOrDefault(1) ?? ""),
        [("flame" or "flameone" or "flameend" or "back" or "backend") and var name, var letter, ..] =>
            new EffectCell(name, ColorLetter: letter),
        _ => new EffectCell(cell),
    };

    private static EffectCell Timed(string cell, string name, string time, string letter)
    {
        if (CellNumber.Parse(time) is { } seconds)
        {
            return new EffectCell(name, seconds, letter);
        }

        CellNumber.Report(cell, "it needs a time in seconds");
        return Nothing;
    }
}

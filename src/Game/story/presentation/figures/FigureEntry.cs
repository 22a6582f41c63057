namespace Morvane.Game;

/// <summary>A slot's effect cell as it is read at the start of its row, such as "in-f-r", "fadein*2" or "pyon".</summary>
/// <param name="FadeTime">What follows the effect's "*", if it has one.</param>
public sealed record FigureEntry(string Effect, string Speed, string Direction, string? FadeTime)
{
    /// <summary>Whether the figure slides to its place, and takes its face and speaks only when it is there.</summary>
    public bool Slides => Effect == "in" || (Effect == "fadein" && Direction.HasValue());

    /// <summary>An exit does nothing at the start of its row, and so reads as no effect.</summary>
    public static FigureEntry Read(string cell)
    {
        var (effect, speed, direction) = (IsExit(cell) ? "" : cell).Split('-') switch
        {
            [var name, var pace, var side] => (name, pace, side),
            [var name, ("l" or "r") and var side] => (name, "", side),
            [var name, var pace] => (name, pace, ""),
            var parts => (parts[0], "", ""),
        };
        return effect.Split('*') is [var timed, var time, ..]
            ? new FigureEntry(timed, speed, direction, time)
            : new FigureEntry(effect, speed, direction, null);
    }

    public static bool IsExit(string cell) => cell.Contains("out");

    public static float chkMoveDuration(string speed) => speed switch { "f" => 0.5f, "s" => 2, _ => 1 };

    /// <summary>How far from its place a figure starts or ends: a step when it fades, else beyond the screen.</summary>
    public static float chkLeftAndRight(string effect, string direction) =>
        (effect.Contains("fade") ? 100 : 2300) * direction switch { "r" => 1, "l" => -1, _ => 0 };
}

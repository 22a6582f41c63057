namespace Morvane.Game;

/// <summary>A row's transition cell taken apart, such as "b1.5", "w1-r", "2" or "b1-2-kaisou_start-se*suzu".</summary>
/// <param name="Color">Null for a pause without a fade.</param>
/// <param name="Mask">The whole-screen fader's mask: 0 for an even fade, 1 and 2 for the wipes.</param>
public sealed record FadeCell(Color? Color, float CoverSeconds, float RevealSeconds, int Mask, string Command, string Sound)
{
    private const string SoundMark = "se*";
    private const int ShortestCommand = 5;

    public bool Wipes => Mask != 0;

    /// <summary>Null when the cell is malformed.</summary>
    public static FadeCell? Read(string cell)
    {
        var color = chkFadeColor(cell);
        var all = (color is null ? cell : cell[1..]).Split('-');
        var sound = Array.Find(all, IsSound)?[SoundMark.Length..] ?? "";
        var parts = Array.FindAll(all, part => !IsSound(part));
        var mask = setFadeTexture(parts.LastOrDefault() ?? "");
        (string Cover, string Reveal, string Command)? form = parts switch
        {
            _ when color is null && all.Length > 1 => null,
            [var time] => (time, time, ""),
            [var time, { Length: >= ShortestCommand } command] when CellNumber.Parse(command) is null => (time, time, command),
            [var time, _] when mask != 0 => (time, time, ""),
            [var cover, var reveal] => (cover, reveal, ""),
            [var cover, var reveal, var command] => (cover, reveal, command),
            _ => null,
        };
        return form is { } read && CellNumber.Parse(read.Cover) is { } covering && CellNumber.Parse(read.Reveal) is { } revealing
            ? new FadeCell(color, covering, revealing, mask, read.Command, sound)
            : null;
    }

    private static bool IsSound(string part) => part.BeginsWith(SoundMark);

    private static Color? chkFadeColor(string cell) => cell is [var letter, ..] ? EffectCell.ColorOf(letter.ToString()) : null;

    private static int setFadeTexture(string lastPart) => lastPart switch { [.., 'r'] => 1, [.., 'l'] => 2, _ => 0 };
}

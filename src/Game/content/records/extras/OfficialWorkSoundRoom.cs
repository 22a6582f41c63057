/*
 * Holds one track of the sound room as text, PlayTime included, so binding a row to it parses no
 * numbers and cannot fail on a cell's format.
 */
namespace Morvane.Game;

/// <summary>A track of the sound room.</summary>
public class OfficialWorkSoundRoom
{
    public string Index { get; set; } = "";

    public string Title { get; set; } = "";

    public string Composer { get; set; } = "";

    public string SoundName { get; set; } = "";

    public string ButtonName { get; set; } = "";

    public string PlayTime { get; set; } = "";

    public string SoundDir { get; set; } = "";

    public string Comment { get; set; } = "";
}

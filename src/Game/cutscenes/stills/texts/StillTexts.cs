/*
 * Ties stills to their subtitle sheets: each class hands a sheet name to StillText, which does the
 * loading and the lookup. Only two of them change how the subtitle is shown.
 */
namespace Morvane.Game;

// Each still's subtitles, by the name of their sheet.

public sealed class StillText_11_2() : StillText("still_11_2");

public sealed class StillText_12_1() : StillText("still_12_1");

public sealed class StillText_14_0() : StillText("still_14_0");

public sealed class StillText_14_1() : StillText("still_14_1");

public sealed class StillText_ed_4() : StillText("still_ed_4");

public sealed class StillText_ura_6_1() : StillText("still_ura_6_1");

public sealed class StillText_ura_8_1() : StillText("still_ura_8_1");

public sealed class StillText_0_1() : StillText("still_0_1")
{
    /// <summary>
    /// Turns the subtitle on before writing, so a line asked for after it was hidden can be seen.
    /// </summary>
    public override void screenNextText(int iTextNo)
    {
        Subtitle.IsActive = true;
        base.screenNextText(iTextNo);
    }
}

/// <summary>A single caption that stays.</summary>
public sealed class StillText_1_2() : StillText("still_1_2")
{
    /// <summary>
    /// Replaces the base's start of a still: the caption is written once the sheet is loaded, and
    /// nothing else is begun.
    /// </summary>
    protected override void OnLoaded() => (Line.Text, Subtitle.IsActive) = (TextOf(0), true);
}

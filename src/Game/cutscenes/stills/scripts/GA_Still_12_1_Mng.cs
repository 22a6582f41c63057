/*
 * Leaves the playing to LastWordsStill and decides only which talk follows: "flag_s6" leads to s7,
 * even if "flag_s8" is set too, and otherwise s9 follows.
 */
namespace Morvane.Game;

/// <summary>Brother and sister on the top step.</summary>
public sealed class GA_Still_12_1_Mng() : LastWordsStill("still_12_1", "ms_12_imigo_156")
{
    protected override void ReturnToStory()
    {
        var flags = _SceneManager!.SaveController;
        if (flags.GetBoolFlag("flag_s6"))
        {
            ShowTalk("s7");
            return;
        }
        if (!flags.GetBoolFlag("flag_s8"))
        {
            Log.Error("The still \"still_12_1\" was played with neither \"flag_s6\" nor \"flag_s8\" set.");
        }
        ShowTalk("s9");
    }
}

/*
 * Opens an exploration turn when a "tansaku" cell is played. StartExploration keeps taps off while
 * ExplorationSteps shows the opening card, switches to the search interface, starts the music that
 * chkBackgroundBGM picks and may open a tutorial. Two flags make later turns differ from the
 * first: one for the music of stage 1_1, one for the tutorial.
 */
namespace Morvane.Game;

// The start of an exploration turn, and its music.
public sealed partial class GameEffectController
{
    private const float CardShade = 0.5f;

    private bool isTutorialCheck;
    private bool bFirstTansakuEffect;

    /// <summary>The music to explore a background by; the empty id stands for the current background.</summary>
    public string chkBackgroundBGM(string background = "")
    {
        // This background wins over the stage, and returning here leaves bFirstTansakuEffect
        // untouched.
        if ((background.HasValue() ? background : GC_GameManager.BackgroundController.ActiveBackgroundName) == "bg_higannoniwa")
        {
            return "higan";
        }

        switch (GlobalGameSetting.Current_Stage)
        {
            case "2_6":
                return "huan";
            case "1_4":
                return "kaisou";
            // In 1_1 the first call to reach this switch yields "tansaku" and sets the flag; later
            // ones yield "higan". So asking changes the next answer.
            case "1_1" when bFirstTansakuEffect:
                return "higan";
            case "1_1":
                bFirstTansakuEffect = true;
                return "tansaku";
            default:
                return "tansaku";
        }
    }

    private IEnumerator StartExploration() => WithTapsOff(ExplorationSteps());

    private IEnumerator ExplorationSteps()
    {
        var (story, popups) = (GC_GameManager.MainController, GC_GameManager.GC_PopupController);
        yield return WaitFor.UnscaledSeconds(0.3f);

        startAnimation_Panel_Effect("tansaku", "GameAnimation/SearchStart");
        if (goEffect?.GetInChildren<GA_SearchStart_Manager>() is { } card)
        {
            var isOver = false;
            popups.PopupEffect(true, 0.2f, true, CardShade)?.Play();
            story.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
            card.PlayAnimation(_ => isOver = true);
            // The card may be destroyed before it reports back, for instance by Destroy_goEffect;
            // without the second test the wait would go on with taps off.
            yield return WaitFor.Condition(() => isOver || card.IsDestroyed);
            popups.PopupEffect(false, 0.4f, true, CardShade)?.Play();
        }

        story.ChangeUIMode(GameMainController.GameUIMode.SearchUI);
        AudioManager.instance._PlayBGM(chkBackgroundBGM(), GameSoundController.MusicVolume);
        Destroy_goEffect();
        Resources.UnloadUnused();

        if (TakeTutorial() is { } tutorial)
        {
            yield return WaitFor.UnscaledSeconds(0.6f);
            tutorial();
        }
    }

    /// <summary>The stage's tutorial, the first time that it is asked for.</summary>
    private Action? TakeTutorial()
    {
        if (isTutorialCheck || StageDataManager.Instance is null || Get<Game_Tutorial>() is not { } tutorial)
        {
            return null;
        }

        // Set even for stages without a tutorial, but not when the early return was taken, so a
        // later turn can try again.
        isTutorialCheck = true;
        return GlobalGameSetting.Current_Stage switch
        {
            "1_1" => tutorial.StartTutorial_Tansaku,
            "1_2" => tutorial.StartTutorial_Move,
            _ => null,
        };
    }
}

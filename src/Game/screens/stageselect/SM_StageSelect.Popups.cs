/*
 * Asks the player to confirm before a stage is loaded. StagePlayingCheck_NormalStory picks the
 * question, the ShowPopup methods fill in the titles, and AskToPlay shows it and turns the answer
 * into a close or a call of LoadSceneGame. The texts come from DicText_MainUI, so SetUp must have
 * run.
 */
namespace Morvane.Game;

// The questions asked before a stage is entered.
public sealed partial class SM_StageSelect
{
    public void StagePlayingCheck_NormalStory(string stage)
    {
        // The warning about giving up a stage appears only if one is in progress and it is not the
        // stage tapped. Going on with the same stage gets the plain question.
        if (Progress.PlayingStatusCheck() && stage != PlayingStage)
        {
            ShowPopup_SuspendStages(stage, PlayingStage);
        }
        else
        {
            ShowPopup_PlayStages(stage);
        }
    }

    public void ShowPopup_PlayStages(string stage) =>
        AskToPlay(PopupType.S, stage, DicText_MainUI["popup_PlayStages_info"].Replace("%A", TitleOf(stage)));

    /// <summary>
    /// %A is the stage that would be given up and %B the one about to start.
    /// </summary>
    public void ShowPopup_SuspendStages(string stage, string stageInProgress) => AskToPlay(
        PopupType.S, stage,
        DicText_MainUI["popup_SuspendStages_info"].Replace("%A", TitleOf(stageInProgress)).Replace("%B", TitleOf(stage)));

    public void ShowPopup_PlayStages_ReStartCheck(string stage) => AskToPlay(
        PopupType.M, stage, DicText_MainUI["popup_ReStartCheck_info"].Replace("%A", TitleOf(stage)),
        DicText_MainUI["popup_SuspendStages_btnRestart"]);

    /// <summary>The title on the stage's cell or card; the code itself for a stage that has neither.</summary>
    private static string TitleOf(string stage) =>
        Controlle_SpecialStory.TitleOf(stage) ?? Progress.GetStageData(stage)?.Title ?? stage;

    private void AskToPlay(PopupType size, string stage, string question, string restartButton = "")
    {
        var popup = GC_PopupController.ShowPopupText(
            size, GlobalText.Text_Info_Title, question, "btn_no", "btn_yes", restartButton, Answer, isCloseAll: false);
        popup.ButtonSetting_Sound(1, "effect_start");

        void Answer(PopupCallback button)
        {
            if (button == PopupCallback.ButtonClose)
            {
                GC_PopupController.PopupClose(true);
            }
            else
            {
                // Button1 passes true, which keeps the auto-save record. Any answer other than
                // Button1 and ButtonClose passes false, and LoadSceneGame then clears the record
                // before the game scene loads.
                LoadSceneGame(stage, isRestart: button == PopupCallback.Button1);
            }
        }
    }
}

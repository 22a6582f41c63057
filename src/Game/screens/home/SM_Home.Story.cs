/*
 * Leads from the menu to the story chapters and the gallery. The two side stories first pass
 * through EnterOrWarn, which either enters at once or asks for confirmation. LoadSceneStory then
 * records the chosen chapter and loads the stage selection, with an unlock animation in between
 * the first time chapter 2 is entered.
 */
namespace Morvane.Game;

// The buttons that leave Home, and the warnings in front of the parts that give chapter 1 away.
public sealed partial class SM_Home
{
    public void btn_GameStart_click()
    {
        UIPlaySound.Play("ok2");
        LoadSceneStory(enumChapterNo.Chapter1);
    }

    public void btn_SPStage_click() =>
        StagePlayingCheck_SpecialStory(
            StageDataManager.Instance.PlayLimits_SpecialStory(), () => LoadSceneStory(enumChapterNo.Chapter2));

    public void btn_SPStory_click() => StagePlayingCheck_CharacterStory(
        StageDataManager.Instance.PlayLimits_CharacterStory(), () => LoadSceneStory(enumChapterNo.Special));

    public void btn_Gallery_click()
    {
        // Taps go off before the load starts, so no other button can be pressed while the scene
        // changes.
        TapNG();
        UIPlaySound.Play("ok2");
        SceneLoadManager.Instance.LoadScene(SceneName.Gallery);
        AudioManager.instance._StopBGM(0.3f);
    }

    /// <summary>The warning comes back until the unlock animation has played.</summary>
    public void StagePlayingCheck_SpecialStory(enumPlayLimits _PlayLimits, Action _MoveAction)
    {
        // With normal story 1 complete there is nothing left to spoil, so a small pop-up with
        // another text replaces the spoiler warning.
        var (size, warning) = StageDataManager.Instance.ALLStageComplete_NormalStory(1)
            ? (PopupType.S, Text("popupu_Warning_SP_info2"))
            : (PopupType.M, SpoilerWarning("Btn_SpecialStory"));
        // No onConfirmed is passed, because UnlockChapter2 stores the flag itself once its
        // animation has ended.
        EnterOrWarn(_PlayLimits, size, warning, _MoveAction);
    }

    /// <summary>One confirmation is remembered for good.</summary>
    public void StagePlayingCheck_CharacterStory(enumPlayLimits _PlayLimits, Action _MoveAction) =>
        EnterOrWarn(_PlayLimits, PopupType.M, SpoilerWarning("Btn_ShortStory"), _MoveAction,
            onConfirmed: () => PPManager.SetBool(PPKey.int_Setting_UnLockCharacterStory, true));

    /// <summary>
    /// The text holds %A where the name of the part belongs, so one sentence serves both stories.
    /// </summary>
    private string SpoilerWarning(string partKey) => Text("popupu_Warning_SP_info1").Replace("%A", Text(partKey));

    private void EnterOrWarn(enumPlayLimits limits, PopupType size, string warning, Action enter, Action? onConfirmed = null)
    {
        // Only LockCheckFlg asks for confirmation; every other value enters directly.
        if (limits != enumPlayLimits.LockCheckFlg)
        {
            UIPlaySound.Play("ok2");
            enter();
            return;
        }
        UIPlaySound.Play("list_in");
        var isAnswered = false;
        GC_PopupController.ShowPopupText(size, GlobalText.Text_Info_Title, warning, "btn_no", "btn_yes", answer =>
        {
            // A double click answers twice.
            if (answer == PopupCallback.Button1 && !isAnswered)
            {
                // On a double yes the first call enters and sets isAnswered, and the second does
                // nothing. A no sets it too, so a yes that follows is ignored.
                enter();
                onConfirmed?.Invoke();
            }
            isAnswered = true;
        });
    }

    private void LoadSceneStory(enumChapterNo ChapterNo)
    {
        TapNG();
        // Set before any scene is loaded, so that the next scene can read it.
        GlobalData.TargetChapterNo = ChapterNo;
        // Special is not stored as the selected chapter, so the last choice between the numbered
        // chapters survives a visit to it.
        if (ChapterNo != enumChapterNo.Special)
        {
            PPManager.SetInt(PPKey.int_Setting_SelectChapter, (int)ChapterNo);
        }
        // The flag is still unset on the first visit to chapter 2, and the animation then loads
        // the scene at its end.
        if (ChapterNo == enumChapterNo.Chapter2 && !PPManager.GetBool(PPKey.int_Setting_UnLockSpecialStory))
        {
            Run(UnlockChapter2());
        }
        else
        {
            SceneLoadManager.Instance.LoadScene(SceneName.StageSelect);
        }
    }

    private IEnumerator UnlockChapter2()
    {
        yield return WaitFor.UnscaledSeconds(0.5f);
        var animation = uGUITools.AddChild(C_PosCanvas.go_CanvasUI, SStoryUnlockAnimation.TemplatePath)!;
        var hasEnded = false;
        // The first callback starts the title's scroll animation, and the second releases the wait
        // below.
        animation.Require<SStoryUnlockAnimation>()
            .Create_Animation(() => TitleAnimatioView(isScrollPlay: true), () => hasEnded = true);
        yield return WaitFor.Condition(() => hasEnded);
        yield return WaitFor.UnscaledSeconds(0.3f);
        animation.Destroy();
        // Stored only after the animation has ended, so a player who quits during it sees it again
        // next time.
        PPManager.SetBool(PPKey.int_Setting_UnLockSpecialStory, true);
        SceneLoadManager.Instance.LoadScene(SceneName.StageSelect);
    }
}

/*
 * Shows the card of an ending and then leads the player on. PlayAnimation starts it, the end of
 * the animation either leaves directly or waits for a tap, and both ways meet in Leave, which runs
 * the closing of StageCard and then Report. PlayingStage, set once at the start, decides the
 * animation, the caption, the share text and the number that is reported at the end.
 */
namespace Morvane.Game;

/// <summary>The card that closes an ending. It offers to share it, reports where to go next, and removes itself.</summary>
public sealed class GA_End_Manager : StageCard
{
    private const string LastStage = "2_8";

    private string PlayingStage = "";
    private Action<int>? ObjectDestroyAction;

    public SceneObject goTap_Ok { get; set; } = null!;

    /// <summary>Closes at the end of the animation instead of waiting for a tap.</summary>
    public bool bEndroll { get; set; }

    /// <summary>A sound that is stopped when the card starts.</summary>
    public string strReSoundName { get; set; } = "";

    public int SelectChapterNo { get; private set; } = 1;

    private SM_Game _SceneManager => field ??= SceneMainManager.Find<SM_Game>()!;

    private int ActionIndex => PlayingStage switch
    {
        "ed6" => CardResult.EndRollOfEnding6,
        "ed9" => CardResult.EndRollOfEnding9,
        "ed12" => CardResult.EndRollOfEnding12,
        LastStage => CardResult.Home,
        _ => CardResult.StageSelectAfterEnding,
    };

    /// <summary>
    /// In chapter 1 "ed6" becomes "end06": the prefix is dropped and the number padded to two
    /// digits. In any other chapter a name that begins with "2_7" gives "ura_end01", and the rest
    /// give "ura_end02".
    /// </summary>
    private string AnimationName => SelectChapterNo == 1 ? "end" + PlayingStage.Replace("ed", "").PadLeft(2, '0')
        : PlayingStage.BeginsWith("2_7") ? "ura_end01"
        : "ura_end02";

    public void PlayAnimation(int _ChapterNo, string _StageName, Action<int> _ObjectDestroyAction)
    {
        _SceneManager.GC_FadeMng.FadeOut(0);
        if (strReSoundName.HasValue())
        {
            AudioManager.instance._Stop(strReSoundName, 0.2f);
        }
        // Input stays off until the animation completes. The fields are set before the check below
        // because AnimationName reads them, and lower case lets "ED6" match the "ed6" of
        // ActionIndex.
        TapNG();
        (SelectChapterNo, PlayingStage, ObjectDestroyAction) = (_ChapterNo, _StageName.ToLowerInvariant(), _ObjectDestroyAction);
        if (!HasAnimation(AnimationName))
        {
            Log.Error($"The ending card has no animation \"{AnimationName}\".");
            // Even without an animation the card goes through the normal closing, so the caller
            // still gets its number and the card is still destroyed.
            Leave();
            return;
        }
        Caption.ShowStage(_ChapterNo == 1 ? "Card_Ending" : "Card_Finale", PlayingStage);
        Play(AnimationName);
        ShowShareButton();
    }

    public void btn_Action_Click()
    {
        AudioManager.instance._Play("effect_shine2");
        _SceneManager.EffectController.resetFadeOnly();
        Leave();
    }

    protected override void OnSpineEvent(SkeletonEvent passed)
    {
        switch (passed.Name)
        {
            case "sound":
                AudioManager.instance._Play("effect_suzu2");
                break;
            case "effect_water_pityan1":
                AudioManager.instance._Play(passed.Name);
                break;
        }
    }

    protected override void OnAnimationComplete()
    {
        if (bEndroll)
        {
            Leave();
            return;
        }
        goTap_Ok.IsActive = true;
        TapOK();
    }

    private void Leave() => Close(blurSeconds: 1.9f, () =>
    {
        // For "2_8" the report waits for the review guide's callback, so the card lives on until
        // then.
        if (PlayingStage == LastStage)
        {
            _SceneManager.GameReviewGuide(PlayingStage, _ => Report());
        }
        else
        {
            Report();
        }
    });

    private void Report()
    {
        // The caller's action runs before the card asks to be destroyed.
        ObjectDestroyAction?.Invoke(ActionIndex);
        Object.Destroy();
    }

    private void ShowShareButton()
    {
        if (Object.Find("Buttons/Btn_Share") is not { } button)
        {
            return;
        }
        button.IsActive = true;
        CardTexts.Caption(button);
        if (TextLoader.LoadToDictionary(CardTexts.Table, "GameClear_Share").TryGetValue(PlayingStage, out var text))
        {
            button.Require<UIButton>().Clicked.Add(() =>
            {
                AudioManager.instance._Play("button");
                SocialManager.Instance.call_SNS($"gameclearshare_{PlayingStage}.jpg", text);
            });
        }
    }
}

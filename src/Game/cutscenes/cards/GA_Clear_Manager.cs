/*
 * Plays the "clear_" animation of a stage, fades the buttons in, and hands the number of the
 * clicked one to the caller's action once the closing in StageCard has run. PlayAnimation must
 * come first, since it stores that action and starts the animation whose end switches input on. On
 * some paths the action also runs earlier, with a CardResult code, so a caller must be ready for
 * more than one call.
 */
namespace Morvane.Game;

/// <summary>The card that closes a stage. It reports the number of the button that the player leaves by.</summary>
public sealed class GA_Clear_Manager : StageCard
{
    private Action<int>? ButtonClickAction;

    public enum enumUITextType
    {
        Normal,
        EndGame,
    }

    public CanvasGroup cgButtonParent { get; set; } = null!;

    /// <summary>Leaves out the button to the next story.</summary>
    public bool isGameEnding { get; set; }

    /// <param name="_AnimationSkip">Skips the first second, for a card that follows a movie.</param>
    public void PlayAnimation(string _StageName, bool _AnimationSkip, Action<int> _ButtonClickAction)
    {
        ButtonClickAction = _ButtonClickAction;
        goCircleAnim.IsActive = false;
        var animation = "clear_" + _StageName;
        if (!HasAnimation(animation))
        {
            Log.Error($"The clear card has no animation \"{animation}\".");
            // The answer comes at once, without the blur and cover of Close.
            _ButtonClickAction(CardResult.Home);
            return;
        }

        var givesWatchword = _StageName.BeginsWith("1_7");
        // A name such as "1_7" keeps the next-story button even when isGameEnding is set.
        ShowButtons(isGameEnding && !givesWatchword ? enumUITextType.EndGame : enumUITextType.Normal);
        if (givesWatchword)
        {
            _ButtonClickAction(CardResult.Watchword);
        }
        Caption.ShowStage("Card_Clear", _StageName);
        Play(animation).TrackTime = _AnimationSkip ? 1 : 0;
    }

    public void btn_Action_Click(int iBtnNo)
    {
        AudioManager.instance._Play("effect_start");
        Close(blurSeconds: 1, () => ButtonClickAction?.Invoke(iBtnNo));
    }

    protected override void OnSpineEvent(SkeletonEvent passed)
    {
        if (passed.Name is "sound" or "stageclear")
        {
            AudioManager.instance._Play(passed.SoundName);
        }
    }

    protected override void OnAnimationComplete() => TapOK();

    private void ShowButtons(enumUITextType layout)
    {
        var buttons = cgButtonParent.Object;
        buttons.IsActive = true;
        buttons.Find("Btn_NextStory")!.IsActive = layout == enumUITextType.Normal;
        // Btn_NextStory is switched before this filter, so a hidden button needs no text in the
        // sheet.
        buttons.Children.Where(button => button.IsActive).ToList().ForEach(CardTexts.Caption);
        cgButtonParent.FadeTo(1, 1, Ease.Linear).From(0).Delayed(2.5f);
    }
}

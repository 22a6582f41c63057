namespace Morvane.Game;

// The cards that open and close a stage, and the god's hand.
public sealed partial class SM_Game
{
    public GA_Start_Manager? CreateSpineData_StartChapter1() => PlaceAnimation<GA_Start_Manager>("GameAnimation/Start/Start_anim");

    public GA_Start_Manager? CreateSpineData_StartChapter2() =>
        PlaceAnimation<GA_Start_Manager>("GameAnimation/Start_Ura/Start_Ura_anim");

    public GA_Start_SS_Manager? CreateSpineData_StartCharacterStory() =>
        PlaceAnimation<GA_Start_SS_Manager>("GameAnimation/Start_ss/Start_ss_anim");

    public GA_Clear_Manager? CreateSpineData_ClearChapter1() => PlaceAnimation<GA_Clear_Manager>("GameAnimation/Clear/Clear_anim");

    public GA_Clear_Manager? CreateSpineData_ClearChapter2() =>
        PlaceAnimation<GA_Clear_Manager>("GameAnimation/Clear_Ura/Clear_Ura_anim");

    public GA_End_Manager? CreateSpineData_EndChapter1() => PlaceAnimation<GA_End_Manager>("GameAnimation/end/end");

    public GA_End_Manager? CreateSpineData_EndChapter2() => PlaceAnimation<GA_End_Manager>("GameAnimation/end_ura/end_ura");

    /// <summary>Plays the stage's opening card, if it has one, and fades the stage in. Input is locked until then.</summary>
    /// <param name="onBlack">Runs while the screen is black, just before the fade.</param>
    /// <param name="onStart">Runs when the fade has ended.</param>
    public void CreateGameStartAnimation(string stage, Action onBlack, Action onStart)
    {
        stage = stage.ToLowerInvariant();
        TapNG();
        if (stage.StartsWith('p') && CreateSpineData_StartCharacterStory() is { } storyCard)
        {
            storyCard.PlayAnimation(stage.Capitalize(), () => RemoveCard(storyCard));
        }
        else if (PlaceChapterCard(stage) is { } card)
        {
            card.PlayAnimation(stage, () => RemoveCard(card));
        }
        else
        {
            FadeStageIn();
        }

        void RemoveCard(Component played) => Tweens.After(0.1f, () =>
        {
            played.Object.Destroy();
            FadeStageIn();
        }).BoundTo(this);

        void FadeStageIn()
        {
            Log.Guard(onBlack, this);
            EffectController.FadeUI_OutBlack(1.5f, () =>
            {
                Log.Guard(onStart, this);
                TapOK();
            });
        }
    }

    /// <summary>Plays the stage's clear or ending card, whose buttons report a result code.</summary>
    public void CreateGameClearAnimation(string stage, bool skip, Action<int> onResult)
    {
        TapNG();
        var isFinale = StageNames.IsFinale(stage);
        Component? placed;
        if (isFinale || StageNames.IsEnding(stage))
        {
            var card = isFinale ? CreateSpineData_EndChapter2() : CreateSpineData_EndChapter1();
            card?.PlayAnimation(isFinale ? 2 : 1, stage, onResult);
            placed = card;
        }
        else
        {
            var card = stage.BeginsWith("1_") ? CreateSpineData_ClearChapter1() : CreateSpineData_ClearChapter2();
            card?.PlayAnimation(stage, skip, onResult);
            placed = card;
        }
        EffectController.FadeUI_OutBlack(0.2f, null);
        if (placed is null)
        {
            // Without the card there is no button to leave by.
            SceneLoadManager.Instance.LoadScene(SceneName.StageSelect);
        }
    }

    /// <summary>The god's hand strikes once, with input locked.</summary>
    public void Create_MorvaneHand(Action? callback = null)
    {
        TapNG();
        var hand = uGUITools.AddChild(C_PosPanel.go_Effect, "MorvaneHand")!;
        hand.SetLocalPositionY(100);
        var strike = hand.FindChild<Controller_Hand>("Hand")!.AmCreate_Hand_still(1.5f);
        Tweens.Sequence().Append(strike).BoundTo(this).OnComplete(() =>
        {
            Log.Guard(callback, this);
            hand.Destroy();
            TapOK();
        });
    }

    public void btn_DebugStartAm_click(int chapter) =>
        ShowCardAlone(done => CreateGameStartAnimation(FirstStageOf(chapter), () => { }, done));

    public void btn_DebugClearAm_click(int chapter) =>
        ShowCardAlone(done => CreateGameClearAnimation(FirstStageOf(chapter), skip: false, _ =>
        {
            // At a stage's real end the scene changes: it takes the card, which has turned black, and unlocks input.
            C_PosPanel.go_Main.GetInChildren<GA_Clear_Manager>()?.Object.Destroy();
            TapOK();
            done();
        }));

    private static string FirstStageOf(int chapter) => chapter == 1 ? "1_1" : "2_1";

    /// <summary>For a look at a card in the middle of a stage: the story's interface makes way for it, and comes back after.</summary>
    private void ShowCardAlone(Action<Action> play)
    {
        var story = MainController;
        story.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
        play(() =>
        {
            Log.Info("TEST ANIMATION");
            story.ChangeUIMode(story.CurrentGameUIMode);
            // Hiding the window stopped its typing, as the full-screen view does.
            story._TalkUI.setLastText();
        });
    }

    private GA_Start_Manager? PlaceChapterCard(string stage) =>
        stage.BeginsWith("1_") ? CreateSpineData_StartChapter1()
        : stage.BeginsWith("2_") && !StageNames.IsFinale(stage) ? CreateSpineData_StartChapter2()
        : null;

    private T? PlaceAnimation<T>(string path) where T : class =>
        uGUITools.AddChildFromAssetbundle(C_PosPanel.go_Main, "gameanimation", path)?.Require<T>();
}

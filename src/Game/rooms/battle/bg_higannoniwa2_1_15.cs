/*
 * Runs the boss battle of this room and sends the story on by its result. StartBattle places the
 * battle and waits for its answer string: an empty one means defeat and goes to Lose, while any
 * other sets the flag "tagata_win" and fades out to talk "s2". A defeat leads to talk "s10",
 * either after two seconds or once the player has answered the pop-up that HasEarnedEasyOffer lets
 * through. Apart from the battle, observers switch two parts of the effect that OnStart adds.
 */
namespace Morvane.Game;

/// <summary>The garden in which the steward is fought. After repeated defeats it offers the easy setting, once.</summary>
[Script]
public sealed class bg_higannoniwa2_1_15 : RoomScript
{
    private const int DefeatEndingSlot = 25;
    private const int DefeatsBeforeOffer = 3;

    private SceneObject? _higannoniwa2_effect;

    public BattleMainController.enumBattleMode BattleMode => BattleMainController.enumBattleMode.Tagata;

    private SM_Game Scene => _SceneManager!;

    [Callable]
    public void StartBattle()
    {
        Scene.MainController.ChangeUIMode(GameMainController.GameUIMode.FullScreenUI);
        var battle = BattleMainController.Place(Scene);
        battle.PlayBossBattle(BattleMode, item =>
        {
            Log.Info("AnswerItemID => " + item);
            TapNG();
            if (item.Length == 0)
            {
                // The battle object is not destroyed here as it is after a win, because Lose still
                // shows the end effect on it.
                Lose(battle.Object);
                return;
            }
            SetFlag("tagata_win");
            battle.Object.Destroy();
            Scene.GC_FadeMng.FadeOut(4, () => Talk("s2", leadsTo: "s2"));
        });
    }

    protected override void OnCreate()
    {
        foreach (var part in new[] { "light", "gareki" })
        {
            // The field is read when the signal arrives, not when the observer is registered, so
            // registering before OnStart has filled it is fine; until then the signal does
            // nothing.
            Observe(part + "_on", _ => _higannoniwa2_effect?.FindChild(part)?.IsActive = true);
            Observe(part + "_off", _ => _higannoniwa2_effect?.FindChild(part)?.IsActive = false);
        }
    }

    protected override void OnStart() =>
        _higannoniwa2_effect = Scenery.Add(Object, "bg_spine", "bg_spine/bg_higannoniwa2_effect/bg_higannoniwa2_effect");

    /// <summary>
    /// Call this once per defeat, since it also counts. A defeat while the slot is not yet Clear is
    /// not counted. After that the increment comes first in the condition, so it runs even if the
    /// pop-up was answered long ago. A count of 1 becomes 2 and gives no offer; a count of 2
    /// becomes 3 and gives one, unless the stored flag is set.
    /// </summary>
    private static bool HasEarnedEasyOffer()
    {
        if (StageDataManager.Instance.GetStatusOf_NormalStor(1, DefeatEndingSlot) != enumStageStatus.Clear)
        {
            return false;
        }
        return ++GlobalData.BattleLoseCount >= DefeatsBeforeOffer && !PPManager.GetBool(PPKey.int_Game_DifficultySettingPopup);
    }

    private void Talk(string tag, string leadsTo)
    {
        // Only the tag chooses the talk; leadsTo goes no further than the log.
        Log.Info("Next Tag => " + leadsTo);
        Scene.MainController.ShowTalk(tag);
        TapOK();
    }

    private void Lose(SceneObject panel)
    {
        AudioManager.instance._StopBGM(2);
        uGUITools.SetActive(panel, "UI/EndEf", true);
        if (HasEarnedEasyOffer())
        {
            Scene.GC_FadeMng.SetfadeRange(0);
            Create_DifficultySettingPopup(End);
            TapOK();
        }
        else
        {
            Tweens.After(2, End).BoundTo(this);
        }

        void End() => Talk("s10", leadsTo: "ED10");
    }

    private void Create_DifficultySettingPopup(Action end)
    {
        var popups = Scene.GC_PopupController;
        var offer = popups.ShowPopupText(
            PopupType.M, Scene.Get_UIText("battle_difficultyPopu_title"), Scene.Get_UIText("battle_difficultyPopu_info"),
            Scene.Get_UIText("battle_difficultyPopu_btn_no"), Scene.Get_UIText("battle_difficultyPopu_btn_yes"), Answer, isCloseAll: false);
        offer.ButtonSetting_Sound(1, "list_in");
        offer.Button_BackgroundCloseinteractable = false;
        UIPlaySound.Play("list_in");

        void Answer(PopupCallback button)
        {
            // Stored for either answer, so that a refusal also ends the offers.
            PPManager.SetBool(PPKey.int_Game_DifficultySettingPopup, true);
            if (button == PopupCallback.Button1)
            {
                PPManager.SetInt(PPKey.int_Setting_DifficultyLevel, BattleMainController.EasyLevel);
                // The story goes on from this second pop-up's callback, so the player sees the
                // confirmation first.
                popups.ShowPopupText(
                    PopupType.S, GlobalText.Text_Info_Title, Scene.Get_UIText("battle_difficultyPopu_info_yes"), "btn_close", _ => end());
            }
            else
            {
                end();
                popups.PopupClose(true);
            }
        }
    }
}

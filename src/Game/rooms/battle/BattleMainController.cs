/*
 * Runs a boss battle from PlayBossBattle to one call of the result callback. PlayBossBattle fixes
 * mode, level and damage, then BossBattleStart resets the panel, loads the waves and plays the
 * intro, after which BattleStart opens the first wave. Buttons report to TapEndAction, which takes
 * hit points for misses and, once TargetMarkCount reaches zero, has CreateNextButtn move on to the
 * next wave or to LastSelection. At zero hit points isPlayBattle is cleared, which stops further
 * waves, and Defeat ends in CoverAndReport.
 */
namespace Morvane.Game;

/// <summary>
/// A boss battle: an intro, waves of buttons that cost hit points when missed, then the final choice of an item. It reports one
/// result and leaves its panel for the caller to remove.
/// </summary>
public sealed partial class BattleMainController : ExtendedBehaviour
{
    /// <summary>
    /// btn_DebugBose_click casts a number straight to this, so the order counts: 0 is MorvaneGod, 1
    /// Tagata, 2 Special and 3 Easy.
    /// </summary>
    public enum enumBattleMode
    {
        MorvaneGod,
        Tagata,
        Special,
        Easy,
    }

    public const string TemplatePath = "BattlePanel";
    public const int EasyLevel = 1;
    public const int HardLevel = 2;

    /// <summary>
    /// DamageCalculation multiplies hit points by 0.01 to get the bar's range of 0 to 1, so a
    /// change here needs that factor changed too.
    /// </summary>
    private const int FullHP = 100;
    private const string AnimationBundle = "gameanimation";

    private QTEBattleData[][] BattleData = [];
    private Action<string>? Action_BattleResult;
    private Tween? seqHPBer;
    private int TargetMarkCount;
    private bool isDefeated;

    /// <summary>The boss's area, which shakes at hits and misses.</summary>
    public SceneObject goBattleTarget { get; set; } = null!;

    /// <summary>The parent of the wave's buttons.</summary>
    public SceneObject goBattleTargetParent { get; set; } = null!;

    public Slider HPBer { get; set; } = null!;
    public Label battleInfo { get; set; } = null!;
    public Image imgEffect { get; set; } = null!;

    public enumBattleMode SelectBattleMode { get; private set; }
    public int DifficultyLevel { get; private set; }
    public int TapMissDamageValue { get; private set; } = 20;

    /// <summary>The player's hit points as they stand.</summary>
    public int MaxHP { get; private set; } = FullHP;

    /// <summary>The index of the current wave.</summary>
    public int BattleCount { get; private set; }

    public bool isPlayBattle { get; private set; }

    private SM_Game GC_GameManager => field ??= SceneMainManager.Find<SM_Game>()!;
    private PanelPopupController Popups => GC_GameManager.GC_PopupController;
    private FadeMng Fader => GC_GameManager.GC_FadeMng;
    /// <summary>
    /// Worked out at each use from SelectBattleMode, which must therefore be set first. Modes other
    /// than MorvaneGod get Tagata.
    /// </summary>
    private Boss Boss => SelectBattleMode == enumBattleMode.MorvaneGod ? Boss.God : Boss.Tagata;

    /// <summary>Puts a new battle panel on the game scene.</summary>
    public static BattleMainController Place(SM_Game scene) =>
        uGUITools.AddChild(scene.C_PosPanel.go_Main, TemplatePath)!.Require<BattleMainController>();

    /// <param name="onResult">Receives the winning item's ID, or the empty text after a defeat, with the screen covered.</param>
    public void PlayBossBattle(enumBattleMode mode, Action<string> onResult)
    {
        Action_BattleResult = onResult;
        var level = 0;
        // MorvaneGod stays at level 0 and so keeps its mode. For the others a stored level of 1 or
        // 2 overrides the mode: Special at level 1 runs as Tagata with 13 damage, eight misses to
        // defeat, and level 2 costs 25, four misses. Any other level keeps the mode at 20, five
        // misses.
        if (mode != enumBattleMode.MorvaneGod)
        {
            level = PPManager.GetInt(PPKey.int_Setting_DifficultyLevel);
            Log.Info($"{nameof(BattleMainController)} DifficultyLevel => {level}");
        }
        (DifficultyLevel, TapMissDamageValue, SelectBattleMode) = level switch
        {
            EasyLevel => (level, 13, enumBattleMode.Tagata),
            HardLevel => (level, 25, enumBattleMode.Tagata),
            _ => (0, 20, mode),
        };
        BossBattleStart();
    }

    public void btn_DebugBose_click(int boss)
    {
        AudioManager.instance._StopBGM();
        PlayBossBattle((enumBattleMode)boss, _ => Scenes.Load(SampleScenes.Battles));
    }

    /// <summary>
    /// InitBossData and CreateBoss read the mode and level that PlayBossBattle has just set. TapNG
    /// holds until the tutorial or BattleStart calls TapOK.
    /// </summary>
    private void BossBattleStart()
    {
        TapNG();
        InitBossData();
        CreateBoss();
        Fader.UpdateMaskTexture(0, Color.Black);
        Fader.SetfadeRange(1);
        Fader.FadeOut(1);
        Popups.PopupEffect(true, 0.2f, true)?.Play();

        var intro = CreateSpineData(
            Boss.Intro, "animation", SelectBattleMode == enumBattleMode.MorvaneGod ? Create_TutorialPopup : BattleStart);
        // The intro may be missing, or already destroyed when the delay ends; then nothing is
        // shown.
        After(Boss.IntroEffectDelay, () => intro?.Object.OrNull()?.Find("Circle_Effect_Battle")?.IsActive = true);
    }

    private void InitBossData()
    {
        TextData_SetLabel(uib_Selection.Object, "Text", GC_GameManager.Get_UIText(Boss.UseItemKey));
        uib_Selection.Clicked.SetListener(btn_Selection_click);
        goBattleTargetParent.DestroyChildren();
        uib_Selection.Object.IsActive = goVIewHaveItem.IsActive = HPBer.Object.IsActive = battleInfo.Object.Parent!.IsActive = false;
        (imgEffect.Alpha, HPBer.Value) = (0, 1);
        (MaxHP, TargetMarkCount, BattleCount, fTimeLimit) = (FullHP, 0, 0, ChoiceSeconds);
        isPlayBattle = isTimeLimitCount = isDefeated = false;
    }

    private void CreateBoss()
    {
        // Battle_Hard serves Tagata at HardLevel, and also Special and Easy when no stored level
        // has turned them into Tagata.
        var sheet = SelectBattleMode switch
        {
            enumBattleMode.MorvaneGod => "Battle_MorvaneGod",
            enumBattleMode.Tagata when DifficultyLevel != HardLevel => "Battle_Tagata",
            _ => "Battle_Hard",
        };
        var leniency = DifficultyLevel == EasyLevel ? 2 : 1;
        // Each row is copied with its new limit, so the loaded sheet keeps its own values and a
        // second battle does not double them again. At EasyLevel 1.5 seconds become 3; DelayTime
        // is left as it is.
        BattleData = Array.ConvertAll(
            Object.Require<BattleSettingBase>().CreateBattleSetting(sheet),
            wave => Array.ConvertAll(wave, row => row with { TimeLimit = row.TimeLimit * leniency }));
        Boss.StartMusic();
        if (Boss == Boss.Tagata)
        {
            Run(CreateBoss_Tagata());
        }
    }

    /// <summary>
    /// A figure that cannot be loaded is carried through as null. The condition then counts as met,
    /// so the coroutine ends rather than waiting for good.
    /// </summary>
    private IEnumerator CreateBoss_Tagata()
    {
        goBattleTarget.DestroyChildren();
        var figure = Scenery.Add(goBattleTarget, "chara", "Chara/Chara_Tagata/Chara_Tagata")?.Get<Chara_Base_Mng>();
        yield return WaitFor.EndOfFrame;
        figure?.ChangeLayer(Layers.Main, Layers.Main, 310);
        // The figure puts on its neutral face when it starts, which may be as late as the next frame.
        yield return WaitFor.Condition(() => figure?.bReady ?? true);
        figure?.setAnim("99");
    }

    /// <summary>Plays one of the battle's title animations in front of the blur. A missing one is logged and skipped.</summary>
    private SpineBase? CreateSpineData(string name, string animation, Action whenDone, Action<TrackEntry, SkeletonEvent>? onEvent = null)
    {
        var title = Scenery.Add(Popups.Object, AnimationBundle, $"GameAnimation/last_battle/{name}/{name}")?.Get<SpineBase>();
        if (title is null)
        {
            // The battle's next step hangs on whenDone, so it has to run without a title too.
            After(0.3f, whenDone);
            return null;
        }
        title.SetSpineAnimation(0, animation, false, onEvent);
        title.SetOnComplete(_ =>
        {
            title.Object.Destroy();
            whenDone();
        });
        return title;
    }

    private void Create_TutorialPopup()
    {
        var popup = Popups.ShowPopupPrefab(
            PopupType.M, GC_GameManager.Get_UIText("battle_tutorial_title"), Resources.Load<Template>("Popup_Battle_Tutorial"),
            GlobalText.Text_btn_close, _ => BattleStart());
        var key = GlobalData.PlayPlatform == enumPlayPlatform.Mobile
            ? "battle_tutorial_description_tap"
            : "battle_tutorial_description_click";
        TextData_SetLabel(popup.PrefabGameObject!, "Text", GC_GameManager.Get_UIText(key));
        popup.Button_BackgroundCloseinteractable = false;
        UIPlaySound.Play("list_in");
        // Lifts the TapNG from BossBattleStart, since the battle goes on only when the player
        // closes the popup.
        TapOK();
    }

    private void BattleStart()
    {
        Popups.PopupEffect(false, 0.7f, true)?.Play();
        After(0.7f + 1.2f, () =>
        {
            battleInfo.Text = GC_GameManager.Get_UIText("battle_battleInfo1");
            HPBer.Object.IsActive = battleInfo.Object.Parent!.IsActive = isPlayBattle = true;
            TapOK();
            CreateNextButtn(advance: false);
        });
    }

    /// <summary>
    /// BattleStart passes false because BattleCount already stands at 0, the first wave. With three
    /// waves, the call after the last raises it to 3 and leads to LastSelection; a sheet without
    /// waves gets there at once.
    /// </summary>
    private void CreateNextButtn(bool advance)
    {
        // The red shake after a losing miss still ends by calling this, and a defeated player must
        // get no more buttons.
        if (!isPlayBattle)
        {
            return;
        }
        BattleCount += advance ? 1 : 0;
        if (BattleCount < BattleData.Length)
        {
            CreateButtn(BattleData[BattleCount]);
        }
        else
        {
            LastSelection();
        }
    }

    /// <summary>
    /// Needs at least one row, which IntoWaves ensures, because the next wave comes only through a
    /// button's report.
    /// </summary>
    private void CreateButtn(QTEBattleData[] wave)
    {
        TargetMarkCount = wave.Length;
        foreach (var row in wave)
        {
            var button = uGUITools.AddChild(goBattleTargetParent, Boss.ButtonTemplate)!;
            button.LocalPosition = (row.TargetPostion[0], row.TargetPostion[1]);
            button.Require<Controller_BattleBtn>().SetBattleBtn(row.TapCount, row.TimeLimit, TapEndAction, Shakes_Damage(), row.DelayTime);
        }
    }

    private void TapEndAction(bool success)
    {
        Log.Info(success ? "成功" : "失敗");
        // Damage comes before the count, so that isPlayBattle is already false when a losing miss
        // also ends the wave.
        if (!success)
        {
            DamageCalculation(TapMissDamageValue, blood: true);
        }
        if (--TargetMarkCount > 0)
        {
            return;
        }
        // The last report alone picks the transition: in a wave of three with two misses and then
        // a hit, the count runs 2, 1, 0 and the next wave comes without a red shake.
        if (success)
        {
            After(0, () => CreateNextButtn(advance: true));
        }
        else
        {
            ShakesRed(() => CreateNextButtn(advance: true));
        }
    }

    /// <summary>Returns whether the player is down.</summary>
    private bool DamageCalculation(int damage, bool blood)
    {
        UIPlaySound.Play("damage");
        if (blood)
        {
            Camera.Main?.Object.Add(new BloodHitFilter { Seconds = 2.5f });
        }
        // Damage beyond what is left stops at 0: at 13 a miss, the seventh leaves 9 and the eighth
        // leaves 0.
        MaxHP = Math.Max(0, MaxHP - damage);
        seqHPBer = Tweens.Value(() => HPBer.Value, value => HPBer.Value = value, MaxHP * 0.01f, 0.3f, Ease.Linear).BoundTo(this);
        // isDefeated lets just the first miss that reaches 0 attach Defeat, though other buttons
        // of the wave may still be missed. Defeat waits until the bar has run down.
        if (MaxHP == 0 && !isDefeated)
        {
            (isDefeated, isTimeLimitCount, isPlayBattle) = (true, false, false);
            seqHPBer.OnComplete(Defeat);
        }
        return MaxHP == 0;
    }

    private void Defeat()
    {
        // BattleCount passes the last index only when the final choice has begun, so the item view
        // has to be hidden as well.
        if (BattleCount >= BattleData.Length)
        {
            AmCreate_ItemHide().Play();
        }
        Boss.PlayEndMusic();
        CoverAndReport(Color.Black, "");
    }

    private void CoverAndReport(Color cover, string result)
    {
        Fader.UpdateMaskTexture(0, cover);
        Fader.SetfadeRange(0);
        Fader.FadeIn(4, () =>
        {
            ClearBackdrop();
            (var report, Action_BattleResult) = (Action_BattleResult, null);
            // The field is emptied before this call, so a callback that starts another battle
            // keeps its new handler, and a second cover reports nothing.
            report?.Invoke(result);
        });
    }

    private void ClearBackdrop()
    {
        Popups.PopupEffect(false);
        Popups.PopupOverlayEnable(false);
    }

    /// <summary>On the unscaled clock, unless the battle is removed first.</summary>
    private void After(float seconds, Action action) => Tweens.After(seconds, action).BoundTo(this);
}

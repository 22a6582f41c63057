/*
 * Runs the battle's last phase, in which the player offers a held item before time runs out.
 * LastSelection leads to OpenChoice, which may hand out a card first, and RefreshItemView then
 * fills the slots and starts the countdown that OnUpdate drives. A tap on a slot selects its item;
 * btn_Selection_click stops the clock, calls TapNG and plays the offering. SelectionItemAnimation
 * then refuses the item, gives a card or wins, and a branch after which the choice goes on must
 * call TapOK and restart the clock.
 */
using System.Globalization;

namespace Morvane.Game;

// The final choice: one budget of seconds in which to use the item that ends the battle.
public sealed partial class BattleMainController
{
    public const float SlotSize = 180;

    private const int SlotsInView = 9;
    private const float ChoiceSeconds = 10;
    private const int WrongItemDamage = 50;
    private const string BonusItem = "iteminfo_omamori2";

    /// <summary>
    /// The chosen slot, or null. It is set and cleared together with Items.SelectingItem; changing
    /// only one would make the marked slot and the judged item disagree.
    /// </summary>
    private SceneObject? tfSelectItem;

    public SceneObject goVIewHaveItem { get; set; } = null!;
    public Template goGiveItem { get; set; } = null!;
    public UIButton uib_Selection { get; set; } = null!;
    public Label textTimeLimit { get; set; } = null!;

    /// <summary>
    /// Seconds left. A refused item pauses the countdown without refilling it, so an offer made at
    /// 6.2 seconds resumes from 6.2.
    /// </summary>
    public float fTimeLimit { get; private set; }

    /// <summary>The countdown runs only while the player can choose.</summary>
    public bool isTimeLimitCount { get; private set; }

    private GameItemsController Items => GC_GameManager.ItemsController;

    /// <summary>Seconds with two decimals behind a colon, such as "9:53".</summary>
    public static string Countdown(float seconds) => seconds.ToString("F2", CultureInfo.InvariantCulture).Replace('.', ':');

    public void LastSelection()
    {
        battleInfo.Text = GC_GameManager.Get_UIText("battle_battleInfo2");
        Popups.PopupEffect(true, 0.3f)?.Play();
        CreateSpineData("battle_saisyusentaku", "saisyusentaku", OpenChoice, (_, passed) =>
        {
            Log.Info("Event.Data.Name => " + passed.Name);
            if (passed.Name == "effect_suzu")
            {
                UIPlaySound.Play("effect_suzu");
            }
        });
    }

    /// <summary>The ID of the item in use if it wins or earns a card, else the empty text.</summary>
    public string Check_SelectionItem()
    {
        if (Items.SelectingItem?.ItemID is not { } item)
        {
            return "";
        }
        Log.Info("Check_SelectionItem _ItemID => " + item);
        // The winning items depend on the mode: "iteminfo_houken" wins against Tagata but gives
        // the empty text against MorvaneGod. The bonus item counts only while card 13 is held and
        // card 14 is not; after that it is refused like any wrong item.
        return (SelectBattleMode, item) switch
        {
            (enumBattleMode.MorvaneGod, "iteminfo_katasiro2" or "iteminfo_kagami1") or (enumBattleMode.Tagata, "iteminfo_houken") => item,
            (enumBattleMode.MorvaneGod, BonusItem) when IsNextCard("13", "14") => item,
            _ => "",
        };
    }

    protected override void OnUpdate()
    {
        if (isTimeLimitCount)
        {
            UpdateTimeLimit();
        }
    }

    private static bool IsNextCard(string held, string next) =>
        GlobalGameSetting.GetGameFlag("save_gc_" + held) && !GlobalGameSetting.GetGameFlag("save_gc_" + next);

    private void GiveCard(string number, Action whenClosed)
    {
        GC_GameManager.SaveController.SetFlag("save_gc_" + number, "yes");
        Items.AddGalleryCard("gallerycard_" + number, whenClosed);
    }

    private void OpenChoice()
    {
        ClearBackdrop();
        // Card 06 needs the Tagata battle above easy level, card 05 already held, card 06 not yet,
        // and an HP bar value of at least 1. The item view is then opened from the card's
        // callback, so the countdown does not start before it.
        if (SelectBattleMode == enumBattleMode.Tagata && DifficultyLevel != EasyLevel && IsNextCard("05", "06") && HPBer.Value >= 1)
        {
            GiveCard("06", () => Run(RefreshItemView()));
        }
        else
        {
            Run(RefreshItemView());
        }
    }

    private IEnumerator RefreshItemView()
    {
        var scroll = goVIewHaveItem.FindChild<ScrollArea>("ItemList/ScrollArea")!;
        scroll.Content!.DestroyChildren();
        uib_Selection.IsInteractable_SetButtonColor(false);
        yield return WaitFor.EndOfFrame;

        var held = Items.GetListItemsName();
        // With 4 items there are nine slots, five of them empty, and no scrolling. With 12 there
        // are twelve slots, and scrolling and both arrow buttons are on.
        scroll.Enabled = scroll.Object.Require<RectMask>().Enabled = held.Count > SlotsInView;
        uGUITools.SetActive(goVIewHaveItem, "btn_left_s", scroll.Enabled);
        uGUITools.SetActive(goVIewHaveItem, "btn_right_s", scroll.Enabled);
        for (var i = 0; i < Math.Max(SlotsInView, held.Count); i++)
        {
            AddSlot(scroll.Content!, held.ElementAtOrDefault(i));
        }
        yield return WaitFor.EndOfFrame;

        UIPlaySound.Play("list_in");
        AmCreate_ItemView().Play();
        isTimeLimitCount = true;
    }

    private void AddSlot(SceneObject list, string? item)
    {
        var slot = uGUITools.AddChild(list, "StoryUI/btn_Soubi_Item", item ?? "")!.Sized(SlotSize, SlotSize);
        // The button's own sound is off because the tap handler plays "ok" or "cancel" itself.
        // Empty slots only fill up the row and cannot be tapped.
        var button = slot.Require<UIButton>();
        (button.mSoundName, button.Interactable) = (UIPlaySound.SoundName.None, item is not null);
        if (item is not null)
        {
            slot.Part("img_item").IsActive = true;
            slot.Part<Image>("img_item").Show(ItemPictures.Of(item));
            button.Clicked.Add(ItemTapEventCreate(slot, item));
        }
    }

    private Sequence AmCreate_ItemView()
    {
        var list = goVIewHaveItem.FindChild("ItemList")!;
        var group = goVIewHaveItem.Require<CanvasGroup>();
        (group.Alpha, goVIewHaveItem.IsActive) = (0, true);
        // The list slides from -380 to the place it has now, so this must be built while the list
        // is at rest; otherwise it would end up somewhere else.
        return MyExTween.MySequence(true)
            .Append(group.FadeTo(1, 0.3f, Ease.Linear))
            .Join(list.MoveYTo(list.LocalPosition.Y, 0.3f, Ease.Linear).From(-380));
    }

    private Sequence AmCreate_ItemHide() =>
        MyExTween.MySequence(true)
            .Append(goVIewHaveItem.Require<CanvasGroup>().FadeTo(0, 0.3f, Ease.Linear).From(1))
            .OnComplete(() => goVIewHaveItem.IsActive = false);

    private void UpdateTimeLimit()
    {
        // Clamping makes the exact test for 0 work: with 0.01 left and a frame of 0.016 the result
        // is 0, not -0.006. The flag is then cleared so that the full damage is dealt once.
        fTimeLimit = MathF.Max(0, fTimeLimit - Time.Delta);
        if (fTimeLimit == 0)
        {
            isTimeLimitCount = false;
            DamageCalculation(FullHP, blood: false);
            ShakesRed();
        }
        textTimeLimit.Text = Countdown(fTimeLimit);
    }

    private Action ItemTapEventCreate(SceneObject slot, string item) => () =>
    {
        Log.Info("ItemTapEventCreate => " + slot.Name);
        // Must be read before RemoveSelectItem clears the field. A tap on the chosen slot thus
        // only deselects it, while a tap on another moves the selection there.
        var wasSelected = slot == tfSelectItem;
        RemoveSelectItem();
        UIPlaySound.Play(wasSelected ? "cancel" : "ok");
        if (!wasSelected)
        {
            tfSelectItem = slot;
            uGUITools.SetActive(slot, "BtnEf_on_soubi", true);
            uib_Selection.Object.IsActive = true;
            uib_Selection.IsInteractable_SetButtonColor(true);
            uib_Selection.SelectedThisButton(true);
            Items.SetSelectingItem(item);
        }
    };

    private void RemoveSelectItem()
    {
        Items.SelectingItem = null;
        tfSelectItem?.FindChild("BtnEf_on_soubi")?.IsActive = false;
        tfSelectItem = null;
        uib_Selection.SelectedThisButton(false);
        uib_Selection.IsInteractable_SetButtonColor(false);
    }

    private void btn_Selection_click()
    {
        if (tfSelectItem is null || MaxHP == 0)
        {
            return;
        }
        TapNG();
        UIPlaySound.Play("effect_start");
        // Time must not run out while the offering is being shown and judged.
        isTimeLimitCount = false;
        var offering = uGUITools.AddChild(goVIewHaveItem, goGiveItem)!;
        offering.LocalPosition = (0, 185);
        offering.Require<GiveItemAnimation>().AmCreate_GiveItem(tfSelectItem.FindChild<Image>("img_item")!.Sprite, () =>
        {
            SelectionItemAnimation();
            offering.Destroy();
        }).Play();
        After(0, () => uGUITools.SetActive(offering, "Circle_Effect_WhitePoint", true));
    }

    private void SelectionItemAnimation()
    {
        switch (Check_SelectionItem())
        {
            case "":
                RefuseItem();
                break;
            case BonusItem:
                // The countdown resumes only from the card's callback, so looking at the card
                // costs no time.
                GiveCard("14", () => isTimeLimitCount = true);
                TapOK();
                break;
            case var winner:
                Win(winner);
                break;
        }
    }

    private void RefuseItem()
    {
        var isDown = DamageCalculation(WrongItemDamage, blood: false);
        ShakesRed();
        After(0, () => CreateSpineData_SelectResult(success: false, () =>
        {
            RemoveSelectItem();
            // If the damage brought the player down, neither taps nor the countdown come back, as
            // the choice is over.
            if (!isDown)
            {
                TapOK();
                Popups.PopupEffect(false, 0.2f, true, 0.5f)?.Play();
                isTimeLimitCount = true;
            }
        }));
    }

    private void Win(string item)
    {
        Boss.PlayEndMusic();
        if (Boss == Boss.Tagata)
        {
            UIPlaySound.Play("effect_battle_tagata_success");
            uGUITools.AddChild(GC_GameManager.C_PosPanel.go_Effect, "BattleAttack");
            Shakes_Damage().Play();
        }
        Effect_White(() => CoverAndReport(Color.White, item));
        // Against Tagata the result waits one second, which leaves room for the attack effect and
        // shake started above.
        After(Boss == Boss.Tagata ? 1 : 0, () =>
        {
            CreateSpineData_SelectResult(success: true, () =>
            {
                Log.Info($"SetOnComplete => {SelectBattleMode}");
                AmCreate_ItemHide().Play();
            });
            UIPlaySound.Play("effect_shine");
        });
    }

    private void CreateSpineData_SelectResult(bool success, Action whenDone)
    {
        Popups.PopupEffect(true, 0.2f, true, 0.5f)?.Play();
        var result = Scenery.Add(goVIewHaveItem, AnimationBundle, "GameAnimation/item_gousei/item_gousei")?.Get<GA_ItemGousei_Manager>();
        // When the animation's template is missing, whenDone still runs after 0.3 seconds; without
        // that call a refused item would leave taps and the countdown stopped.
        if (result is null)
        {
            After(0.3f, whenDone);
            return;
        }
        result.Object.LocalPosition = (0, 145);
        // The verdict stays sharp while the rest of the battle blurs.
        result.ChangeLayer(Layers.UIFront, Layers.UIFront);
        result.SetOnComplete(_ => whenDone());
        result.PlayAnimation(success, mSoundAutoPlay: false, mBattleMode: true);
    }
}

/*
 * Opens and runs the panel of held items. ButtonSoubi_Click creates it, wires its buttons, shows
 * the equip tab and lets RefreshItemView fill the list; each filled button gets an action from
 * ItemTapEventCreate that changes the choice and redraws the slots of the current tab.
 * emSelectTabMode decides what a tap, the main button and RedrawSlots do. Methods that reach the
 * scene through Panel need it open, until DestroyPanel drops the choices, the blinking and the
 * panel together.
 */
namespace Morvane.Game;

/// <summary>
/// The panel in which the player takes an item in hand ("soubi") or combines two ("gousei"). A list button is named by its
/// item's ID.
/// </summary>
public sealed partial class Controller_SoubiAndGousei : GameBase
{
    public const string PagerPath = "ItemList_Mask/Vertical Scroll Snap";
    public const string FirstPagePath = PagerPath + "/Content/SoubiItemList";

    private const int PageSize = 9;
    /// <summary>
    /// Also the delay after which HandOverToStory destroys its animation, so that it goes as the
    /// panel fades.
    /// </summary>
    private const float HideSeconds = 0.25f;

    /// <summary>
    /// One sequence for each highlight that has blinked, paused and restarted rather than made
    /// anew.
    /// </summary>
    private readonly Dictionary<Image, Sequence> blinking = [];
    private SceneObject? goPopup_Soubi;

    public enum enumTabMode
    {
        soubi,
        gousei,
    }

    public enumTabMode emSelectTabMode { get; private set; }

    /// <summary>The exploration screen's button, which shows the item in use.</summary>
    public SceneObject Button_Soubi { get; set; } = null!;

    /// <summary>Whether the panel is out of the way of a talk, and waits to be shown again.</summary>
    public bool isPopupItemHiding { get; private set; }

    private SceneObject Panel => goPopup_Soubi ?? throw new InvalidOperationException("The equip panel is not open.");

    private UIButton UIButton_btn_main => Panel.Part<UIButton>("btn_main");

    private GameItemsController Items => GC_GameManager.ItemsController;

    public SceneObject? GetPopup_Soubi() => goPopup_Soubi;

    public void ButtonSoubi_Click()
    {
        // Clears away a panel that is still open, hidden or not, before its field is overwritten.
        DestroyPanel();
        goPopup_Soubi = GC_PopupController.ShowCustomPopup("StoryUI/Popup_Soubi");
        OnTab(Panel, "btn_tab_soubi", () => ShowTab(enumTabMode.soubi));
        OnTab(Panel, "btn_tab_gousei", () => ShowTab(enumTabMode.gousei));
        Panel.Part<Button>("btn_back").Clicked.Add(Close);
        UIButton_btn_main.Clicked.Add(PressMainButton);
        // Resets the tab, which outlives the panel, before RefreshItemView replays the tap on the
        // item in use by that mode.
        ShowTab(enumTabMode.soubi);
        RefreshItemView();
    }

    /// <summary>Hides the panel for a talk, or shows it again, opening it if need be.</summary>
    public void ActiveSoubi(bool active)
    {
        if (goPopup_Soubi is null)
        {
            if (active)
            {
                ButtonSoubi_Click();
            }
            return;
        }
        isPopupItemHiding = !active;
        FadeMenu(Panel, active, HideSeconds);
        if (active)
        {
            // The talk may have given an item meanwhile, as after HandOverToStory.
            RefreshItemView();
        }
    }

    /// <summary>Rebuilds the list. The item in use is chosen as if it had been tapped.</summary>
    public void RefreshItemView()
    {
        // Both choices point at buttons that BuildPages destroys, so they are dropped first;
        // Items.SelectingItem stays, and finds its new button below.
        Remove_Soubi_Object();
        Remove_Gousei_Object();
        RedrawSlots();
        // Rounds up, with at least one page: 0 or 9 items give 1 page, 10 give 18 / 9 = 2.
        var buttons = BuildPages(Math.Max(1, (Items.ListItemData.Count + PageSize - 1) / PageSize));
        var inUse = Items.SelectingItem;
        Log.Info($"_SelectingItem => {inUse}");
        foreach (var (button, item) in buttons.Zip(Items.ListItemData))
        {
            // Name and picture must be set before the tap below, since the slots read the item's
            // ID and sprite from the button.
            button.Name = item.ItemID;
            button.Part("img_item").IsActive = true;
            button.Part<Image>("img_item").Show(ItemPictures.Of(item.ItemID));
            var tap = ItemTapEventCreate(button, item);
            button.Require<Button>().Clicked.Add(tap);
            button.Require<Button>().Interactable = true;
            if (item.ItemID == inUse?.ItemID)
            {
                tap();
            }
        }
    }

    public Action ItemTapEventCreate(SceneObject button, GameItemData item) => () =>
    {
        // The tab is read at the moment of the tap, so a button works on both tabs without being
        // wired again.
        if (emSelectTabMode == enumTabMode.soubi)
        {
            SoubiIItem_Select(button);
            Soubi_UI_Update(item);
        }
        else
        {
            GouseiIItem_Select(button);
            Gousei_UI_Update();
        }
    };

    public void UpdateUItext(enumTabMode tab)
    {
        var (button, info) = tab == enumTabMode.soubi ? ("soubi_btn_unlock", "soubi_info") : ("gousei_btn_ok", "gousei_info");
        Panel.SetText("btn_main/Text", GC_GameManager.Get_UIText(button));
        Panel.SetText("Text_info", GC_GameManager.Get_UIText(info));
    }

    /// <summary>A slot highlight's endless blinking, paused.</summary>
    public static Sequence AmCreate_frameActive(Image highlight)
    {
        highlight.Color = Color.White;
        return MyExTween.MySequence().BoundTo(highlight)
            .Append(highlight.FadeTo(0.5f, 1, Ease.InSine))
            .Append(highlight.FadeTo(1, 1, Ease.OutSine))
            .Looping();
    }

    public void DestroySequence()
    {
        blinking.Values.Each(sequence => sequence.Kill());
        blinking.Clear();
    }

    /// <summary>Empty pages, and their buttons in order.</summary>
    private List<SceneObject> BuildPages(int count)
    {
        var first = Panel.Part(FirstPagePath);
        var holder = first.Parent!;
        // ToList takes a copy, as destroying a page can change the children being walked.
        holder.Children.Skip(1).ToList().ForEach(uGUITools.Destroy);
        first.DestroyChildren();
        for (var i = 0; i < PageSize; i++)
        {
            uGUITools.AddChild(first, "StoryUI/btn_Soubi_Item");
        }
        // The first page is cloned while its nine buttons are still blank, so 10 items give 18
        // buttons, the last 8 of them left blank by RefreshItemView.
        while (holder.Children.Count < count)
        {
            uGUITools.Clone(first, holder);
        }

        var pager = Panel.Part<PagingScroll>(PagerPath);
        pager.Enabled = Panel.Part<ScrollArea>(PagerPath).Enabled = count > 1;
        pager.ArrangePages();
        Panel.Part("btn_prev").IsActive |= count > 1;
        Panel.Part("btn_next").IsActive |= count > 1;
        return [.. holder.Children.SelectMany(page => page.Children)];
    }

    private void ShowTab(enumTabMode tab)
    {
        // Set first, as RedrawSlots goes by it. Combine choices are dropped at each switch, while
        // the equip choice stays and just its mark goes.
        emSelectTabMode = tab;
        UpdateUItext(tab);
        Remove_Gousei_Object();
        SoubiItem_ItemBtnEfActive(tab == enumTabMode.soubi);
        RedrawSlots();
    }

    private void RedrawSlots()
    {
        if (emSelectTabMode == enumTabMode.soubi)
        {
            Soubi_UI_Update(null);
        }
        else
        {
            Gousei_UI_Update();
        }
    }

    /// <param name="button">The list button whose item is in the slot; null for a free slot.</param>
    private void DrawSlot(SceneObject slot, SceneObject? button, string? name, bool blinks)
    {
        slot.Part("img_item").IsActive = button is not null;
        slot.Part<Image>("img_item").Show(button?.Part<Image>("img_item").Sprite);
        slot.SetText("text_itemname", button is null ? "" : name ?? "");
        var highlight = slot.Part<Image>("active");
        highlight.Object.IsActive = blinks;
        if (blinks)
        {
            (blinking[highlight] = blinking.GetValueOrDefault(highlight) ?? AmCreate_frameActive(highlight)).Restart();
        }
        else
        {
            blinking.GetValueOrDefault(highlight)?.Pause();
        }
    }

    private void PressMainButton()
    {
        if (emSelectTabMode == enumTabMode.soubi)
        {
            UIPlaySound.Play("list_out");
            RemoveCurrentSoubi();
            // RemoveCurrentSoubi leaves the panel's slot as it was, so it is redrawn here, now
            // empty.
            Soubi_UI_Update(null);
        }
        else
        {
            UIPlaySound.Play("ok");
            ItemGouseiCheck();
        }
    }

    private void Close()
    {
        // Keeps a second tap from starting another close while CloseMenu is at work.
        Panel.Part<Button>("btn_back").Interactable = false;
        UIPlaySound.Play("list_out");
        CloseMenu(Panel, DestroyPanel);
    }

    private void DestroyPanel()
    {
        // Also runs without a panel, as on the first opening. Items.SelectingItem is left alone,
        // so the item stays in use.
        Remove_Soubi_Object();
        Remove_Gousei_Object();
        DestroySequence();
        uGUITools.Destroy(goPopup_Soubi);
        (goPopup_Soubi, isPopupItemHiding) = (null, false);
    }
}

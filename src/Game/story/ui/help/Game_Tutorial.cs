/*
 * Shows the tutorial pop-ups and, once the equipment or combining one is closed, runs a coroutine
 * that leads the player through the item panel. UnderOverlay frames both walk-throughs: it creates
 * the overlay, publishes it as C_Navi, has the player open the panel, runs the steps and removes
 * the overlay. The steps alternate between PointAt, which waits for a tap on the hole, and Pause,
 * which swallows taps for a while. Both go through MaskTapEvent, which does nothing while C_Navi
 * is null, so they only work inside UnderOverlay.
 */
namespace Morvane.Game;

/// <summary>
/// The pop-ups that explain the controls, and the walk-throughs that lead the player through equipping and combining.
/// </summary>
public sealed class Game_Tutorial : GameBase
{
    private const string Handle = "iteminfo_hisyaku1";
    private const string Cup = "iteminfo_hisyaku2";
    private const float HoleMargin = 130;

    /// <summary>The overlay of the walk-through that is running.</summary>
    public TutorialNavi_2? C_Navi { get; private set; }

    public Dictionary<string, string> DicText_UI { get; private set; } = [];

    private Controller_SoubiAndGousei Equipment => GC_GameManager.ItemsController.SoubiAndGouseiController;

    /// <summary>
    /// Read it only after ButtonSoubi_Click has run, because the null check is waived here. The
    /// step iterators keep to this: their bodies do not start until UnderOverlay yields them.
    /// </summary>
    private SceneObject Panel => Equipment.GetPopup_Soubi()!;

    public void StartTutorial_Tansaku() => TutorialPopup("tansaku", null);

    public void StartTutorial_Move() => TutorialPopup("move", null);

    public void StartTutorial_Soubi() => TutorialPopup("item", () => Run(UnderOverlay(Tutorial_Soubi())));

    public void StartTutorial_Gosei() => TutorialPopup("gosei", () => Run(UnderOverlay(Tutorial_Gosei())));

    public void TutorialPopup(string name, Action? closed)
    {
        DicText_UI = TextLoader.LoadToDictionary("gamesetting", "Tutorial_UI");
        var popup = GC_PopupController.ShowPopupPrefab(
            PopupType.M, GlobalText.Text_Info_Title, Resources.Load<Template>("Tutorial/Popup_Details"),
            GlobalText.Text_btn_close, _ => closed?.Invoke());
        var body = popup.PrefabGameObject!;
        body.Part<Image>("Image").Show(Kit.Sprite("Tutorial/story_tutorial_phone_" + name));
        // A missing text is logged and shown as empty, so the pop-up still opens and closing it
        // still starts the walk-through.
        if (!DicText_UI.TryGetValue("popup_details_" + name, out var text))
        {
            Log.Error($"The table Tutorial_UI has no text \"popup_details_{name}\".");
        }
        body.SetText("Text", text ?? "");
        popup.Button_BackgroundCloseinteractable = false;
        UIPlaySound.Play("list_in");
    }

    /// <summary>Sets the overlay for one step: "Mask_Target" opens a hole over the target, "Mask_Full" takes every tap.</summary>
    public void MaskTapEvent(string eventName, SceneObject? target, float margin, Action? tapped)
    {
        if (C_Navi is not { } navi || eventName is not ("Mask_Target" or "Mask_Full"))
        {
            return;
        }
        // The two modes are opposites. With "Mask_Target" the arrow and the dark layer show and
        // the full-screen catcher is off; with "Mask_Full" the catcher is on and lies over the
        // hole, so the previous step's hole button cannot be reached.
        var points = eventName == "Mask_Target";
        navi.SetMask_EnableAllow(points);
        navi.SetMask_TapTargetEnable(!points);
        navi.SetMask_EnableFullScreenMask(points);
        if (points)
        {
            // 270 degrees clockwise from the top puts the arrow on the left. A target of 200 by 80
            // with a margin of 130 gets a hole of 330 by 210, and the arrow sits at x = -165.
            navi.SetMask_TargetObjext(target!, 270, margin);
            navi.AddTapEvent_TargetMask(tapped);
        }
        else
        {
            navi.AddTapEvent_FullScreen(tapped);
        }
    }

    protected override void OnCreate()
    {
        if (StageDataManager.Instance is not null)
        {
            NotificationCenter.Instance.AddObserver("showtutorial02", OnItemReceived);
        }
    }

    protected override void OnDestroy() => NotificationCenter.Instance?.RemoveObserver(OnItemReceived);

    [Template("Tutorial/Popup_Details")]
    private static SceneObject Details() =>
        Kit.Layer("Popup_Details",
            Kit.PictureSlot("Image", (680, 460), out _).At(Anchor.Left),
            Kit.Label("Text", Theme.Body.Left.Fitted).Inset(680 + Theme.GapLarge, 0, 0, 0));

    private void OnItemReceived(object? itemId)
    {
        if (itemId is Handle)
        {
            StartTutorial_Soubi();
        }
        else if (itemId is Cup)
        {
            StartTutorial_Gosei();
        }
    }

    private IEnumerator UnderOverlay(IEnumerator steps)
    {
        var overlay = uGUITools.AddChild(GC_GameManager.C_PosPanel.go_Popup, "TutorialNavi_2")!;
        try
        {
            C_Navi = overlay.Require<TutorialNavi_2>();
            C_Navi.SetMask_ChangeImage(TutorialNavi_2.Square);
            yield return PointAt(Equipment.Button_Soubi, () =>
            {
                Equipment.ButtonSoubi_Click();
                // Puts the overlay back above whatever the click has just opened, or the next hole
                // could be hidden behind it.
                overlay.MoveToFront();
            });
            yield return Pause(1);
            yield return steps;
        }
        finally
        {
            // Reached as well when the steps end early with yield break, so the overlay is not
            // left over the game.
            uGUITools.Destroy(overlay);
            C_Navi = null;
        }
    }

    private IEnumerator Tutorial_Soubi()
    {
        if (FindInList(Handle) is { } item)
        {
            yield return PointAtItem(item);
            yield return PointAtButton(Panel.Part("btn_back"));
        }
    }

    private IEnumerator Tutorial_Gosei()
    {
        if (GC_GameManager.ItemsController.ListItemData.Count > 0)
        {
            var tab = Panel.Part<Toggle>("TabList/btn_tab_gousei");
            // Sets the tab on instead of toggling it, so a tab that is already on stays on.
            yield return PointAt(tab.Object, () => tab.IsOn = true);
            yield return Pause(0.5f);
        }
        foreach (var id in new[] { Handle, Cup })
        {
            // An item missing from the first page ends the walk-through here, before btn_main is
            // pointed at.
            if (FindInList(id) is not { } item)
            {
                yield break;
            }
            yield return PointAtItem(item);
        }
        yield return PointAtButton(Panel.Part("btn_main"));
    }

    private SceneObject? FindInList(string itemId)
    {
        var item = Panel.Part(Controller_SoubiAndGousei.FirstPagePath).Find(itemId);
        Log.Info(item is null ? "NULL _ChildUib" : "Tutorial_Soubi img_item => " + itemId);
        return item;
    }

    private IEnumerator PointAtItem(SceneObject item)
    {
        yield return PointAt(item, () =>
        {
            UIPlaySound.Play("button");
            item.Require<Button>().Clicked.Invoke();
        });
        yield return Pause(1);
    }

    private IEnumerator PointAtButton(SceneObject button) => PointAt(button, button.Require<Button>().Clicked.Invoke);

    /// <summary>The hole takes the tap, so the action has to work the control.</summary>
    private IEnumerator PointAt(SceneObject target, Action press)
    {
        var tapped = false;
        MaskTapEvent("Mask_Target", target, HoleMargin, () =>
        {
            tapped = true;
            press();
        });
        yield return WaitFor.Condition(() => tapped);
    }

    private IEnumerator Pause(float seconds)
    {
        // The null action still replaces the catcher's listener, so taps land there and do
        // nothing.
        MaskTapEvent("Mask_Full", null, 0, null);
        yield return WaitFor.Seconds(seconds);
    }
}

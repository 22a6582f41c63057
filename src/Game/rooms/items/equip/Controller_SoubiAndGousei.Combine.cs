/*
 * Holds up to two tapped list buttons and tries their items together. A tap goes through
 * GouseiIItem_Select, which changes the slots, and then Gousei_UI_Update, which redraws them; the
 * main button leads to ItemGouseiCheck. That ends in PlayOutcome, where Give hands over the
 * result, or in HandOverToStory, where a talk does. Slots are changed through PutInSlot, so that
 * the array and the marks on the buttons agree.
 */
namespace Morvane.Game;

// The combine tab.
public sealed partial class Controller_SoubiAndGousei
{
    private readonly SceneObject?[] goSoubi_GouseiItem = new SceneObject?[2];

    /// <summary>Takes the button out of its slot, or else puts it into the first free one.</summary>
    public void GouseiIItem_Select(SceneObject button)
    {
        // With [A, B] held, tapping A gives [null, B] and a tap on C then gives [C, B]; while both
        // are taken, a third button changes nothing.
        if (goSoubi_GouseiItem.IndexOf(button) is >= 0 and var held)
        {
            PutInSlot(held, null);
        }
        else if (goSoubi_GouseiItem.IndexOf(null) is >= 0 and var free)
        {
            PutInSlot(free, button);
        }
    }

    public void Gousei_UI_Update()
    {
        // IndexOf gives -1 once both slots are taken, which matches no index, so nothing blinks
        // and the main button is enabled.
        var firstFree = goSoubi_GouseiItem.IndexOf(null);
        foreach (var (index, button) in goSoubi_GouseiItem.Index())
        {
            var slot = Panel.Part($"frame_gousei/frame_{index + 1}");
            slot.Part("img_No").IsActive = button is null;
            DrawSlot(slot, button, button is null ? null : Items.GetItemInfo(button.Name)?.ItemName, blinks: index == firstFree);
        }
        UIButton_btn_main.IsInteractable_SetButtonColor(firstFree < 0);
    }

    public void Remove_Gousei_Object()
    {
        PutInSlot(0, null);
        PutInSlot(1, null);
    }

    /// <summary>Tries the two slotted items together. Taps are locked until the outcome has been shown.</summary>
    public void ItemGouseiCheck()
    {
        if (goSoubi_GouseiItem is not [{ Name: var first }, { Name: var second }])
        {
            return;
        }
        if (Items.CombineItem(first, second) is not { } rule)
        {
            PlayOutcome(false, null);
            return;
        }
        var newItem = rule.listItemGet.Find(id => Items.GetItemInfo(id) is null);
        // An ingredient that the rule also lists as a result is kept: a and b with results [a, c]
        // lose b alone.
        new[] { first, second }.Except(rule.listItemGet).Each(Items.RemoveItemInfo);
        if (rule.talkTag.HasValue() && MainController.NextTagOfTag(rule.talkTag) == enumTextNextType.GetItem)
        {
            HandOverToStory(rule.talkTag);
        }
        else
        {
            PlayOutcome(true, () => Give(newItem, rule.talkTag));
        }
    }

    private void PutInSlot(int index, SceneObject? button)
    {
        goSoubi_GouseiItem[index]?.Part("BtnEf_on_gousei").IsActive = false;
        goSoubi_GouseiItem[index] = button;
        button?.Part("BtnEf_on_gousei").IsActive = true;
    }

    private GA_ItemGousei_Manager? StartAnimation(bool success)
    {
        var animation = uGUITools.AddChildFromAssetbundle(Panel, "gameanimation", "GameAnimation/item_gousei/item_gousei")
            ?.Get<GA_ItemGousei_Manager>();
        animation?.PlayAnimation(success, true, false);
        return animation;
    }

    private void PlayOutcome(bool success, Action? outcome)
    {
        if (StartAnimation(success) is { } animation)
        {
            TapNG();
            animation.SetOnComplete(_ => Finish());
        }
        else
        {
            // Without the animation the outcome still has to be applied, at once.
            Finish();
        }

        void Finish()
        {
            TapOK();
            outcome?.Invoke();
            // Comes last because Give rebuilds the list, and there the replayed tap on the item in
            // use fills a combine slot.
            ClearSlots();
        }
    }

    /// <summary>The talk gives the new item itself and then brings the panel back, which must not resume the animation.</summary>
    private void HandOverToStory(string talkTag)
    {
        var animation = StartAnimation(true);
        Tweens.After(HideSeconds, () => uGUITools.Destroy(animation?.Object));
        // The used items' buttons stay in the list until ActiveSoubi(true) rebuilds it.
        ClearSlots();
        ActiveSoubi(false);
        MainController.ShowTalk([talkTag]);
    }

    private void Give(string? newItem, string talkTag)
    {
        if (newItem is null)
        {
            // No listed result lacks item info, so there is nothing to add and no pop-up to wait
            // for.
            Received();
        }
        else
        {
            Items.AddItemInfo(newItem, true, Received);
        }
        RefreshItemView();

        void Received()
        {
            if (talkTag.HasValue())
            {
                Close();
                MainController.ShowTalk([talkTag]);
            }
            else
            {
                // The get pop-up took the blur with it, but the panel is still open.
                GC_PopupController.PopupEffect(true);
            }
        }
    }

    private void ClearSlots()
    {
        Remove_Gousei_Object();
        Gousei_UI_Update();
    }
}

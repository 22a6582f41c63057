namespace Morvane.Game;

// The equip tab. The item in use outlives the panel; the chosen list button does not.
public sealed partial class Controller_SoubiAndGousei
{
    private SceneObject? goSoubi_SoubiItem;

    /// <summary>Shows a picture on the exploration screen's button. Without one, the item in use is taken off.</summary>
    public void Button_Soubi_Image_Enable(Sprite? picture)
    {
        ShowOnEquipButton(picture);
        if (picture is null)
        {
            SoubiItem_ItemBtnEfActive(false);
            Remove_Soubi_Object();
            Items.SelectingItem = null;
        }
    }

    public void RemoveCurrentSoubi() => Button_Soubi_Image_Enable(null);

    public void SoubiItem_ItemBtnEfActive(bool active) => goSoubi_SoubiItem?.Part("BtnEf_on_soubi").IsActive = active;

    public void Remove_Soubi_Object() => goSoubi_SoubiItem = null;

    /// <summary>Choosing the chosen button again takes its item off.</summary>
    public void SoubiIItem_Select(SceneObject button)
    {
        if (goSoubi_SoubiItem == button)
        {
            RemoveCurrentSoubi();
            return;
        }
        SoubiItem_ItemBtnEfActive(false);
        goSoubi_SoubiItem = button;
        SoubiItem_ItemBtnEfActive(true);
    }

    /// <summary>Redraws the slot, and makes the chosen button's item the one in use.</summary>
    /// <param name="item">Supplies the name under the slot.</param>
    public void Soubi_UI_Update(GameItemData? item)
    {
        var (slot, chosen) = (Panel.Part("frame_soubi/frame_1"), goSoubi_SoubiItem);
        var (zoom, reverse) = (Panel.Part<Button>("frame_soubi/btn_zoom"), Panel.Part<Button>("frame_soubi/btn_reverse"));
        DrawSlot(slot, chosen, item?.ItemName, blinks: chosen is null);
        UIButton_btn_main.IsInteractable_SetButtonColor(chosen is not null);
        if (chosen is null)
        {
            zoom.Object.IsActive = reverse.Object.IsActive = false;
            return;
        }
        var view = slot.Part<Image>("img_item");
        ShowOnEquipButton(view.Sprite);
        Items.SetSelectingItem(chosen.Name);
        SetItemZoomAndReverseSetting(view.Sprite, zoom, reverse, view, chosen.Name)();
    }

    /// <summary>The button shows the satchel, or what is in hand and says so.</summary>
    private void ShowOnEquipButton(Sprite? picture)
    {
        Button_Soubi.Part<Image>("img_item").Show(picture);
        Button_Soubi.Part("img_item").IsActive = picture is not null;
        Button_Soubi.Part("Icon").IsActive = picture is null;
        Button_Soubi.Part<SceneText>("Caption/Text").Key = picture is null ? "btn_soubi" : "btn_soubi_inhand";
    }
}

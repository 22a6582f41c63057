/*
 * Builds the scene objects for two template names: the whole panel, and one list button. Panel
 * lays out a layer for each tab, Slot and CombineSlot make the places in them, and the list starts
 * with one page without buttons, which BuildPages fills from the button template. The controller
 * finds parts by the names and nesting given here, so a part renamed here must be renamed there
 * too.
 */
namespace Morvane.Game;

/// <summary>The equip and combine panel: slots on the left, pages of held items on the right.</summary>
internal static class EquipTemplates
{
    private const float SlotsX = -410;
    private const float ListX = 420;
    private const float CellSize = 228;
    /// <summary>
    /// Three cells and three gaps; the grid needs two gaps, so centring leaves half a gap at either
    /// edge.
    /// </summary>
    private const float ListSize = 3 * (CellSize + Theme.GapSmall);

    [Template("StoryUI/Popup_Soubi")]
    private static SceneObject Panel()
    {
        var equip = Kit.Layer("frame_soubi",
            [Slot("frame_1", 440, 800).At(SlotsX, -10), .. MenuKit.InspectButtons(SlotsX + 300, -178)]);
        var combine = Kit.Layer("frame_gousei",
            CombineSlot(1).At(SlotsX - 230, 0),
            Kit.Icon("Plus", "plus").At(SlotsX, 0),
            CombineSlot(2).At(SlotsX + 230, 0));
        var page = new SceneObject("SoubiItemList").With(new GridLayout
        {
            CellSize = (CellSize, CellSize),
            Spacing = (Theme.GapSmall, Theme.GapSmall),
            Columns = 3,
            Alignment = Anchor.Center,
        });
        // The list must come before the arrows, since Kit.Pager supplies the pager whose methods
        // they call.
        return MenuKit.Screen("Popup_Soubi",
            MenuKit.Board(),
            MenuKit.TabList(("btn_tab_soubi", "soubi_tab", equip), ("btn_tab_gousei", "gousei_tab", combine)),
            MenuKit.Text("Text_info", Theme.Control.In(Theme.Mist).Fitted, 860, 110).At(SlotsX, 295),
            equip,
            combine,
            MenuKit.Silent(Kit.Button("btn_main", out _, surface: Theme.PrimaryButton)).At(SlotsX, -405),
            Kit.Group("ItemList_Mask", (ListSize, ListSize),
                Kit.Pager("Vertical Scroll Snap", (ListSize, ListSize), Axis.Vertical, out var pager, page)).At(ListX, -60),
            MenuKit.RoundButton("btn_prev", "up", 84, pager.PreviousPage).At(840, 0).Hidden(),
            MenuKit.RoundButton("btn_next", "down", 84, pager.NextPage).At(840, -120).Hidden(),
            MenuKit.BackButton());
    }

    /// <summary>An empty place in the list, until it is given an item.</summary>
    [Template("StoryUI/btn_Soubi_Item")]
    private static SceneObject ItemButton()
    {
        var slot = MenuKit.Slot("btn_Soubi_Item", CellSize,
            MenuKit.SlotPicture("img_item", Theme.GapSmall).Hidden(),
            MenuKit.Mark("BtnEf_on_soubi", Theme.Gold),
            MenuKit.Mark("BtnEf_on_gousei", Theme.Vermilion));
        // RefreshItemView enables the buttons that receive an item.
        slot.Require<Button>().Interactable = false;
        return slot;
    }

    /// <summary>
    /// The name is placed 58 below the slot's lower edge: at -278 for size 440 and -238 for 360.
    /// </summary>
    private static SceneObject Slot(string name, float size, float nameWidth) =>
        Kit.Plate(name, Theme.Well, (size, size),
            MenuKit.Halo(size - Theme.GapSmall),
            MenuKit.Mark("active", Color.White),
            MenuKit.SlotPicture("img_item", Theme.GapLarge),
            MenuKit.Text("text_itemname", Theme.Control.In(Theme.Gold).Fitted, nameWidth, 100).At(0, -size / 2 - 58));

    /// <summary>
    /// Gousei_UI_Update shows the number while the slot is free.
    /// </summary>
    private static SceneObject CombineSlot(int number) =>
        Slot($"frame_{number}", 360, 420).With(Kit.Label("img_No", Theme.Display.In(Theme.Gold.WithAlpha(0.35f)), $"{number}"));
}

/*
 * Shows the items held by the scene's GameItemsController and changes them through it, keeping no
 * list of its own. Added names are also stored in the preferences by DebugLists, and OnStart
 * appends the stored ones to the held items. After a change the list is redrawn by Refresh, which
 * also ticks the item that is equipped.
 */
namespace Morvane.Game;

/// <summary>Lets a tester hold any item, and equip it with a tap.</summary>
public sealed class DebugFakeItemMenuController : Component
{
    public ScrollView ItemsScrollView { get; set; } = null!;
    public InputField ItemInputField { get; set; } = null!;

    /// <summary>Hears the name of the item that is chosen.</summary>
    public Action<string>? OnSelected { get; set; }

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    private GameItemsController Items => field ??= SceneMainManager.Find<GameItemsController>()!;

    public void AddItemData()
    {
        Items.AddFakeItem(ItemInputField.Text);
        Refresh();
    }

    public void ClearAllItems()
    {
        Items.ClearHeldItems();
        Refresh();
    }

    public void GetItemFromPP() =>
        Items.ListItemData.AddRange(DebugLists.Stored(DebugLists.ItemsKey).Select(DebugLists.FakeItem));

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        GetItemFromPP();
        // Repeats the refresh of OnEnable, because the stored items have only now been added.
        Refresh();
    }

    private void Refresh() => ItemsScrollView.Show(Items.ListItemData, (cell, item, _) =>
    {
        // The name is split over two lines: "iteminfo_kagami1" shows iteminfo above kagami1.
        // Without an underscore the second line is empty.
        var words = item.ItemID.Split('_');
        DebugLists.FillChoice(cell, $"{words[0]}\n{words.ElementAtOrDefault(1)}", item == Items.SelectingItem, isOn =>
        {
            if (isOn)
            {
                Log.Info($"--- data.ItemName ::: {item.ItemName} : {isOn} : {isOn}");
                // Listeners are told before SelectingItem changes, so during the call it still
                // holds the earlier item.
                OnSelected?.Invoke(item.ItemName);
                Items.SelectingItem = item;
            }
            // Redrawn on an untick as well: the equipped item has not changed, so its tick comes
            // back.
            Refresh();
        });
    });
}

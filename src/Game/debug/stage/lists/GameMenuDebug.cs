/*
 * Lets a tester fake held items and characters through one shared text field. The item buttons
 * change the scene's items controller and then call Refresh, which redraws the list from that
 * controller's data. Choosing a cell sets SelectingItem, which ButtonCheckClicked turns into a
 * description ID for its listener.
 */
namespace Morvane.Game;

/// <summary>The fake menu: it lists the held items, and adds items and characters to try things out with.</summary>
public sealed class GameMenuDebug : Component
{
    private const string CharactersKey = "debug_listcharacter";

    public ScrollView ItemsInMenuScrollView { get; set; } = null!;
    public InputField ItemInMenuInputField { get; set; } = null!;

    /// <summary>Hears the ID of the chosen item's description.</summary>
    public Action<string>? OnCheckButtonClicked { get; set; }

    public List<GameCharacterData> ListCharacterData { get; } = [];
    public GameItemData? SelectingItem { get; private set; }

    private SM_Game Scene => field ??= SceneMainManager.Find<SM_Game>()!;

    public void AddItemData()
    {
        Scene.ItemsController.AddFakeItem(ItemInMenuInputField.Text);
        Refresh();
    }

    public void ClearAllItems()
    {
        Scene.ItemsController.ClearHeldItems();
        Refresh();
    }

    public void AddCharacterData()
    {
        var id = ItemInMenuInputField.Text;
        DebugLists.Store(CharactersKey, id);
        // The typed ID doubles as the name and the index is 0, so repeated entries are equal and
        // both stay in the list.
        ListCharacterData.Add(new GameCharacterData(0, id, id));
    }

    public void ClearAllCharacters()
    {
        ListCharacterData.Clear();
        Scene.ItemsController.SelectingItem = null;
        PPManager.SetString(CharactersKey, "");
    }

    public void ButtonCheckClicked()
    {
        if (SelectingItem is { } item)
        {
            Log.Info("--- _SelectingItem.ItemName ::: " + item.ItemName);
            // "item_abc" is passed on as "iteminfo_abc"; Replace changes each "item" in the ID,
            // not just a leading one.
            OnCheckButtonClicked?.Invoke(item.ItemID.Replace("item", "iteminfo"));
        }
    }

    public void ButtonCloseClicked() => Object.Destroy();

    /// <summary>Opens another fake menu.</summary>
    public void ButtonCheck_Clicked() => Scene.StageLoader.ShowDebugGameMenu();

    protected override void OnStart() => Refresh();

    private void Refresh() => ItemsInMenuScrollView.Show(Scene.ItemsController.ListItemData, (cell, item, index) =>
        DebugLists.FillChoice(cell, $"{item.ItemID}_{index}", item == SelectingItem, isOn =>
        {
            Log.Info($"--- data.ItemName ::: {item.ItemName} : {isOn} : {isOn}");
            // Switching the chosen cell off keeps the item, and the redraw marks the cell as
            // chosen again.
            SelectingItem = isOn ? item : SelectingItem;
            Refresh();
        }));
}

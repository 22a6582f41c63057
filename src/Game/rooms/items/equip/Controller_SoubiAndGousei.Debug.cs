/*
 * Keeps item IDs in one comma-joined PPManager string, from which LoadFakeItemFromPP adds the
 * items to those held.
 */
namespace Morvane.Game;

// A developer's stored list of items to try things out with.
public sealed partial class Controller_SoubiAndGousei
{
    private const string DebugListKey = DebugLists.ItemsKey;

    private static string[] DebugItems => PPManager.GetString(DebugListKey).Split(',', StringSplitOptions.RemoveEmptyEntries);

    public static void AddItemToPlayerPrefs(string itemId) =>
        PPManager.SetString(DebugListKey, string.Join(',', [.. DebugItems, itemId]));

    public void LoadFakeItemFromPP() => DebugItems.Each(id => Items.AddItemInfo(id, false));

    public void ClearAllItems()
    {
        // The items go before the string is emptied, as DebugItems reads it anew on each access.
        DebugItems.Each(Items.RemoveItemInfo);
        PPManager.SetString(DebugListKey, "");
    }
}

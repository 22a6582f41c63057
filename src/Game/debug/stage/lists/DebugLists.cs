namespace Morvane.Game;

/// <summary>
/// What the developer's lists share: how they are filled, and the preferences that keep their entries between runs.
/// </summary>
internal static class DebugLists
{
    public const string ItemsKey = "debug_listitem";

    public static string[] Stored(string key) => PPManager.GetString(key) is not "" and var text ? text.Split(',') : [];

    public static void Store(string key, string id) => PPManager.SetString(key, string.Join(',', [.. Stored(key), id]));

    public static GameItemData FakeItem(string id) => new(0, id, id, "");

    public static void AddFakeItem(this GameItemsController items, string id)
    {
        Store(ItemsKey, id);
        items.ListItemData.Add(FakeItem(id));
    }

    public static void ClearHeldItems(this GameItemsController items)
    {
        items.ListItemData.Clear();
        items.SelectingItem = null;
        PPManager.SetString(ItemsKey, "");
    }

    /// <summary>Fills the list with the rows as they are now.</summary>
    public static void Show<T>(this ScrollView list, IEnumerable<T> rows, Action<SceneObject, T, int> fill)
    {
        var shown = rows.ToList();
        list.SetItemCountFunc(() => shown.Count);
        list.SetUpdateFunc((index, cell) => fill(cell, shown[index], index));
        list.UpdateData();
    }

    /// <summary>Gives a reused cell its row's text, state and handler.</summary>
    public static void FillChoice(SceneObject cell, string text, bool isChosen, Action<bool> changed)
    {
        var toggle = cell.Require<Toggle>();
        toggle.Changed.Clear();
        toggle.IsOn = isChosen;
        toggle.Changed.Add(changed);
        ExtendedBehaviour.TextData_SetLabel(cell, "Text", text);
    }
}

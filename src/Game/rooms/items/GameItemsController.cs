namespace Morvane.Game;

/// <summary>What the player holds during a stage, how it combines, and the one place that gives things to the player.</summary>
public sealed partial class GameItemsController : WaitBehaviour
{
    /// <summary>In the order received, each ID at most once.</summary>
    public List<GameItemData> ListItemData { get; } = [];

    /// <summary>Keyed by the two inputs, joined by "+".</summary>
    public Dictionary<string, ItemsCombinable> DictItemsCombinable { get; } = [];

    /// <summary>The item in use.</summary>
    public GameItemData? SelectingItem { get; set; }

    public Controller_SoubiAndGousei SoubiAndGouseiController { get; set; } = null!;

    private SM_Game _SceneManager => field ??= Object.Require<SM_Game>();

    private GameAutoSaveController Flags => _SceneManager.SaveController;

    /// <param name="entries">Each is an ID, or an ID with conditions: "iteminfo_x@flagA:true,flagB:false".</param>
    public void InitItems(IEnumerable<string> entries)
    {
        foreach (var entry in entries.Where(entry => entry.HasValue()))
        {
            var words = entry.Contains('@') ? entry.Split('@', ':', ',') : [entry];
            var conditions = words.Skip(1).Chunk(2);
            if (conditions.All(pair => pair is not [var flag, var truth] || Flags.GetBoolFlag(flag) == truth.ToBool()))
            {
                AddItemInfo(words[0], false);
            }
        }
    }

    public void InitCombinableItems(IEnumerable<string> rules) => rules.Where(rule => rule.HasValue()).Each(AddItemCombinable);

    /// <param name="rule">"A+B=R1+R2", which may be followed by "@" and a talk tag.</param>
    public void AddItemCombinable(string rule)
    {
        var pieces = rule.Split('@');
        if (pieces[0].Split('=') is not [var inputs, var results, ..])
        {
            Log.Error($"The combine rule \"{rule}\" has no \"=\".");
            return;
        }
        var talkTag = pieces.ElementAtOrDefault(1) ?? "";
        DictItemsCombinable[inputs.Trim()] = new ItemsCombinable([.. results.Trim().Split('+')], talkTag);
    }

    /// <summary>The rule for the two items, in either order.</summary>
    public ItemsCombinable? CombineItem(string item1, string item2) =>
        DictItemsCombinable.GetValueOrDefault($"{item1}+{item2}") ?? DictItemsCombinable.GetValueOrDefault($"{item2}+{item1}");

    /// <summary>Whether a rule names the two items in just this order.</summary>
    public bool CheckCombineItem(string item1, string item2) => DictItemsCombinable.ContainsKey($"{item1}+{item2}");

    /// <summary>Removing any held item also takes off the one in use.</summary>
    public void RemoveItemInfo(string itemId)
    {
        if (GetItemInfo(itemId) is { } item)
        {
            SoubiAndGouseiController.RemoveCurrentSoubi();
            ListItemData.Remove(item);
            Flags.ListItemsHaving.Remove(itemId);
        }
    }

    public GameItemData? GetItemInfo(string itemId) =>
        ListItemData.FindIndex(item => item.ItemID == itemId) is >= 0 and var index ? ListItemData[index] : null;

    public List<string> GetListItemsName() => ListItemData.ConvertAll(item => item.ItemID);

    /// <summary>An item that is not held changes nothing.</summary>
    public void SetSelectingItem(string itemId) => SelectingItem = GetItemInfo(itemId) ?? SelectingItem;

    public void ClearData()
    {
        SoubiAndGouseiController.RemoveCurrentSoubi();
        ListItemData.Clear();
        DictItemsCombinable.Clear();
        Flags.ListItemsHaving.Clear();
    }

    /// <summary>What a combine rule yields. An input that is named among the results stays held.</summary>
    public sealed record ItemsCombinable(List<string> listItemGet, string talkTag);
}

namespace Morvane.Game;

public sealed partial class GameItemsController : WaitBehaviour
{
    public List<GameItemData> ListItemData { get; } = [];
    public GameItemData? SelectingItem { get; set; }
    public Controller_SoubiAndGousei SoubiAndGouseiController { get; set; } = null!;

    public void InitItems(IEnumerable<string> entries) => throw Pending.Work;
    public void InitCombinableItems(IEnumerable<string> rules) => throw Pending.Work;
    public void AddItemInfo(string itemId, bool isShowPopup, Action? OnOK = null) => throw Pending.Work;
    public void RemoveItemInfo(string itemId) => throw Pending.Work;
    public GameItemData? GetItemInfo(string itemId) => throw Pending.Work;
    public List<string> GetListItemsName() => throw Pending.Work;
    public void SetSelectingItem(string itemId) => throw Pending.Work;
    public void ClearData() => throw Pending.Work;
    public void AddArchiveInfo(string archiveId, bool isShowPopup, Action? OnOK = null) => throw Pending.Work;
    public void AddArchiveByEnding(string endingStage, Action OnOK) => throw Pending.Work;
    public void AddGalleryCard(string cardId, Action? OnOK = null) => throw Pending.Work;
}

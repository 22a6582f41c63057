using System.Text.RegularExpressions;

namespace Morvane.Game;

// Giving items, archives and gallery cards. Callers wait for their callback, so it runs even when there is nothing to give.
public sealed partial class GameItemsController
{
    public void AddItemInfo(string itemId, bool isShowPopup, Action? OnOK = null)
    {
        if (GetItemInfo(itemId) is not null)
        {
            OnOK?.Invoke();
            return;
        }
        var item = new GameItemData(0, itemId, Cell("ItemExplain", itemId, 1), Cell("ItemExplain", itemId, 2));
        if (item.ItemName.Length == 0)
        {
            Log.Error($"The item \"{itemId}\" has no name in the table ItemExplain.");
            OnOK?.Invoke();
            return;
        }
        ListItemData.Add(item);
        Flags.ListItemsHaving.Add(itemId);
        if (isShowPopup)
        {
            ShowGetPopup("itemget_description", item.ItemName, ItemPictures.Of(itemId), popup => Dismiss(popup, OnOK));
        }
        else
        {
            OnOK?.Invoke();
        }
    }

    /// <summary>Unlocks an archive for good, whether or not it was unlocked before. The callback belongs to the pop-up.</summary>
    public void AddArchiveInfo(string archiveId, bool isShowPopup, Action? OnOK = null)
    {
        if (Sheet("Archive")._GetIndex_Row(archiveId) < 0)
        {
            Log.Error($"The archive \"{archiveId}\" is not in the table Archive.");
            OnOK?.Invoke();
            return;
        }
        var archive = new GameArchiveData("0", archiveId, Cell("Archive", archiveId, 3), Cell("Archive", archiveId, 2));
        Flags.SetFlag("save_" + archiveId, "yes");
        Flags.SaveArchive(archiveId);
        if (isShowPopup)
        {
            ShowArchivePopup(archive, OnOK);
        }
    }

    /// <summary>The pop-up leads on to the archive's page in the story menu; the callback runs when that is closed.</summary>
    public void ShowArchivePopup(GameArchiveData archive, Action? OnOK)
    {
        var picture = GlobalGameSetting.GetArchiveImage(archive.ArchiveID);
        ShowGetPopup("archiveget_description", archive.ArchiveName, picture, popup =>
        {
            var menu = _SceneManager.MainController._SearchUI.Require<Controller_GameInformation>();
            menu.ShowArchiveDetail(picture, archive.ArchiveName, archive.ArchiveText);
            menu.OnClose = () =>
            {
                menu.OnClose = null;
                Dismiss(popup, OnOK);
            };
        });
    }

    /// <summary>Grants, one pop-up after the other, the archives of an ending that are still locked.</summary>
    public void AddArchiveByEnding(string endingStage, Action OnOK) => Run(_AddArchiveByEnding(endingStage, OnOK));

    /// <summary>Only shows the card. The caller records it, as the flag "save_gc_" and its number.</summary>
    public void AddGalleryCard(string cardId, Action? OnOK = null) => ShowGetPopup(
        "galleryget_description", Cell("GalleryCard", cardId, 1), ItemPictures.OfCard(cardId), popup => Dismiss(popup, OnOK));

    private static string?[,] Sheet(string name) => TextLoader.Load("gamesetting", name);

    private static string Cell(string sheet, string id, int column) =>
        Sheet(sheet) is var grid && column < grid.GetLength(1) ? grid._GetTextData_Row(id, column) ?? "" : "";

    private IEnumerator _AddArchiveByEnding(string endingStage, Action OnOK)
    {
        var archives = Sheet("Archive");
        for (var row = 0; row < archives.GetLength(0); row++)
        {
            var id = archives[row, 0] ?? "";
            // "ed1" is not "ed10".
            var isGranted = Regex.IsMatch(Cell("Archive", id, 4), Regex.Escape(endingStage) + "(?![0-9])");
            if (isGranted && !Flags.GetBoolFlag("save_" + id))
            {
                var waitsForTap = true;
                AddArchiveInfo(id, true, () => waitsForTap = false);
                Log.Info($"--- _waitUserTap ::: {waitsForTap}");
                yield return WaitFor.Condition(() => !waitsForTap);
            }
        }
        OnOK();
    }

    private void ShowGetPopup(string captionKey, string name, Sprite? picture, Action<SceneObject> closed)
    {
        UIPlaySound.Play("get");
        var popup = uGUITools.AddChild(_SceneManager.C_PosPanel.go_Popup, "Popup_StoryItemGet")!;
        popup.SetText("Description/text_description", Cell("StoryUI_UI", captionKey, 1));
        _SceneManager.GC_PopupController.PopupEffect(true);
        var opening = popup.Require<TweenStoryItemGet>();
        opening.ItemDescription(name, picture);
        opening.ShowItemGet();
        opening.PopupCloseEvent = () => closed(popup);
    }

    private void Dismiss(SceneObject popup, Action? then)
    {
        _SceneManager.GC_PopupController.PopupEffect(false);
        uGUITools.Destroy(popup);
        then?.Invoke();
    }
}

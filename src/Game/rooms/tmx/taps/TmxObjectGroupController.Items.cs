namespace Morvane.Game;

public sealed partial class TmxObjectGroupController
{
    /// <summary>The second lesson of the tutorial begins when this item has been picked up.</summary>
    private const string TutorialItem = "iteminfo_hisyaku2";

    private GameItemsController Items => SceneManager.ItemsController;

    private string? ItemInUse => Items.SelectingItem?.ItemID;

    /// <summary>False when the layer needs an item that is not in use, which ends the tap.</summary>
    private bool UseNeededItem()
    {
        if (!Properties.TryGetValue("tap_useitem", out string? value))
        {
            return true;
        }

        string[] pieces = value.Split("@delete:");
        if (pieces[0] != ItemInUse)
        {
            if (Properties.List_TapTalk_NG is { } refusal)
            {
                _PlaySE("button");
                SceneManager.MainController.ShowTalk(refusal);
            }

            return false;
        }

        if (pieces.Length == 1 || pieces[1].ToBool())
        {
            Items.RemoveItemInfo(pieces[0]);
        }

        return true;
    }

    private void DeleteItem()
    {
        if (Properties.TryGetValue("tap_deleteitem", out string? id))
        {
            Items.RemoveItemInfo(id);
            NotificationCenter.Instance.PostNotification(nameof(enumGameNotification.refresh_itemview));
        }
    }

    /// <summary>Gives what "tap_getitem" names. True when the layer's talk has been seen to along with it.</summary>
    private bool GiveGiftWithTalk()
    {
        string id = Properties.GetValue("tap_getitem");
        if (id.StartsWith("archive_", StringComparison.Ordinal))
        {
            GiveArchive(id);
            return true;
        }

        if (id.StartsWith("iteminfo_", StringComparison.Ordinal))
        {
            GiveItem(id);
            return true;
        }

        if (id.StartsWith("gallerycard_", StringComparison.Ordinal))
        {
            Items.AddGalleryCard(id);
        }

        return false;
    }

    private void GiveArchive(string id)
    {
        if (TalkEndsIn(enumTextNextType.GetArchive))
        {
            _PlaySE("button");
            Talk();
        }
        else
        {
            Items.AddArchiveInfo(id, isShowPopup: true, Talk);
        }
    }

    private void GiveItem(string id)
    {
        if (TalkEndsIn(enumTextNextType.GetItem))
        {
            // The story sets this flag when the talk hands the item over; the layer's actions wait for that.
            Properties.ACTIONS?.Insert(0, new TmxActionData { Type = TmxActionType.WaitUntil, Parameter = "ig-" + id });
            _PlaySE("button");
            Talk();
        }
        else if (Properties.List_TapTalk is null && id == TutorialItem)
        {
            Items.AddItemInfo(id, isShowPopup: true, () => NotificationCenter.Instance.PostNotification("showtutorial02", id));
        }
        else
        {
            Items.AddItemInfo(id, isShowPopup: true, Talk);
        }
    }

    private bool TalkEndsIn(enumTextNextType gift) =>
        Properties.List_TapTalk?.Find(entry => entry.HasValue() && !entry.StartsWith("wait", StringComparison.Ordinal)) is { } tag
        && SceneManager.MainController.NextTagOfTag(tag) == gift;
}

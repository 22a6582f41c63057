/*
 * Fills the open story menu. View_Menu_Item and View_Menu_Character turn their data into entries
 * for FillView, which makes the buttons, pads the list and selects the first entry; a tap there
 * shows the picture, moves the mark and writes the details. View_Menu_Archive makes its own list,
 * and a tap swaps that list for a page until Hide_Menu_ArchiveDetails swaps it back. The views
 * share goMenu_SelectItem, so selecting in one unmarks the other, and isShowArchiveDetails, which
 * tells the back button whether to leave a page or the menu.
 */
namespace Morvane.Game;

// The three views, each a list and a block of details.
public sealed partial class Controller_GameInformation
{
    private const int ItemSlots = 8;
    private const int CharacterSlots = 9;

    /// <summary>
    /// The characters whom the table lists for a stage, each with the latest text written for them up to that stage.
    /// </summary>
    public static List<StoryCharacter> CharactersAt(string?[,] table, string stage)
    {
        // Rows 0 and 1 hold IDs and names, so the search starts at row 2, and the 0 from
        // FirstOrDefault can stand for a stage that is not in the table.
        var stageRow = Enumerable.Range(0, table.GetLength(0)).FirstOrDefault(row => row >= 2 && table[row, 0] == stage);
        return stageRow == 0 ? [] : [.. Enumerable.Range(1, table.GetLength(1) - 1)
            .Where(column => table[stageRow, column].HasValue())
            .Select(column => new StoryCharacter(table[0, column] ?? "", table[1, column] ?? "", LatestText(column)))];

        // Reads rows 2 to stageRow. A "1" lists the character without new text: with "Old" in row
        // 2, nothing in row 3 and "1" in row 4, the character is absent at row 3 and shown with
        // "Old" at row 4.
        string LatestText(int column) => Enumerable.Range(2, stageRow - 1)
            .Select(row => table[row, column])
            .LastOrDefault(cell => cell is not (null or "" or "1")) ?? "";
    }

    public void View_Menu_Item()
    {
        var view = Menu.Part(ItemView);
        var items = GC_GameManager.ItemsController.ListItemData;
        if (items.Count > ItemSlots)
        {
            view.Part("btn_left_s").IsActive = view.Part("btn_right_s").IsActive = true;
            view.Part<ScrollArea>("ItemList").Enabled = true;
        }
        var (zoom, reverse) = (view.Part<Button>("DetailsImg/btn_zoom"), view.Part<Button>("DetailsImg/btn_reverse"));
        // Hidden first, so that they stay away when no item is held and no entry sets them up.
        zoom.Object.IsActive = reverse.Object.IsActive = false;
        var entries = items.ConvertAll(item =>
        {
            var picture = ItemPictures.Of(item.ItemID);
            var show = SetItemZoomAndReverseSetting(picture, zoom, reverse, view.Part<Image>("DetailsImg/Img"), item.ItemID);
            return new Entry(item.ItemID, item.ItemName, item.ItemText, picture, show);
        });
        FillView(ItemView, entries, "StoryUI/btn_Menu_Item", "img_item", ItemSlots, "menu_item_nodata");
    }

    public void View_Menu_Character()
    {
        var portrait = Menu.Part<Image>(CharacterView + "/DetailsImg/Img");
        var entries = CharactersAt(TextLoader.Load("gamesetting", "Character"), MainController.StageIndex).ConvertAll(character =>
        {
            var (large, small) = PortraitsOf(character);
            return new Entry(character.c_ID, character.c_Name, character.c_Text, small, () => portrait.Show(large));
        });
        FillView(CharacterView, entries, "StoryUI/btn_Menu_Character", "mask/img", CharacterSlots, "menu_character_nodata");
    }

    public void View_Menu_Archive()
    {
        // Adds to the list without emptying it, so it expects a newly created menu; a second call
        // would double the buttons.
        foreach (var archive in TextLoader.Load<ArchiveStory>("gamesetting", "Archive"))
        {
            var button = uGUITools.AddChild(ListOf(ArchiveView), "StoryUI/btn_Menu_Archive", archive.ArchiveID)!;
            var unlocked = PPManager.GetString("string_save_" + archive.ArchiveID).ToBool();
            (button.Part("Image_On").IsActive, button.Part("Image_Off").IsActive) = (unlocked, !unlocked);
            if (unlocked)
            {
                button.SetText("Image_On/Text", archive.ArchiveName);
                button.Part<Button>("Image_On").Clicked.Add(() =>
                {
                    // Makes the back button return to the list. ShowArchiveDetail leaves this
                    // false, so there the back button closes the menu.
                    isShowArchiveDetails = true;
                    var picture = GlobalGameSetting.GetArchiveImage(archive.ArchiveID);
                    ShowArchivePage(picture, archive.ArchiveName, archive.ArchiveDetail);
                });
            }
        }
    }

    /// <summary>An empty text hides the whole block.</summary>
    public static void View_Menu_DetailsText(SceneObject view, string title, string? text, Sprite? archivePicture = null)
    {
        var details = view.Part("Details");
        details.IsActive = text.HasValue();
        if (!text.HasValue())
        {
            return;
        }
        var texts = details.Part("Texts");
        // A quick second choice can find the last animation still running, so it is stopped and
        // the position reset before the new one starts.
        Tweens.Kill(texts);
        Tweens.Kill(texts.Require<CanvasGroup>());
        texts.LocalPosition = Vec2.Zero;
        texts.MoveYTo(0, 0.3f).From(-30);
        texts.DOFade(0, 1, 0.3f);
        texts.SetText("text_Name", title);

        // The picture alone decides the layout: an archive without one gets the plain text field.
        var isArchive = archivePicture is not null;
        texts.Part("text_Details").IsActive = !isArchive;
        texts.Part("text_Details_Archive").IsActive = details.Part("Archive_DetailsImg").IsActive = isArchive;
        if (isArchive)
        {
            texts.Part<uGUI_TextFieldAutoChange>("text_Details_Archive").TextFieldAutoChange(text.BreakLineReplacement());
            details.Part<Image>("Archive_DetailsImg").Show(archivePicture);
        }
        else
        {
            texts.SetText("text_Details", text);
        }
    }

    /// <summary>Moves the selection mark, of which the whole menu has one, and fades the picture in.</summary>
    public void Meun_SelectItem_Animation(SceneObject? button, Image picture)
    {
        // FillView destroys buttons without clearing this field, so the old one may be gone; hence
        // OrNull. The marked button is also made untappable, and a null button just removes the
        // mark.
        Mark(goMenu_SelectItem.OrNull(), false);
        Mark(goMenu_SelectItem = button, true);
        Tweens.Kill(picture);
        picture.FadeTo(1, 0.3f).From(0.5f);

        static void Mark(SceneObject? button, bool selected)
        {
            button?.Part("BtnEf_on").IsActive = selected;
            button?.Require<Button>().Interactable = !selected;
        }
    }

    public void Hide_Menu_ArchiveDetails()
    {
        isShowArchiveDetails = false;
        Menu.Part(ArchiveView + "/ItemList").IsActive = true;
        View_Menu_DetailsText(Menu.Part(ArchiveView), "", "");
    }

    private static (Sprite? Large, Sprite? Small) PortraitsOf(StoryCharacter character)
    {
        const string Bundle = "story_character";
        // The second part of the ID: "c_12_x" gives 12, and an ID without an underscore gives
        // null, which adds nothing to the path.
        var key = character.c_ID.Split('_').ElementAtOrDefault(1);
        var path = "story_character/story_chara_" + key;
        var large = GlobalGameSetting.GetImage(Bundle, path);
        if (large is null && GlobalGameSetting.LoadingRegion == ResourcesRegion.PC_Resources)
        {
            SimpleModalWindow.ShowDebugError(path + "\nファイルが入ってない");
            return (null, null);
        }
        return (large, GlobalGameSetting.GetImage(Bundle, "story_character/story_chara_s_" + key));
    }

    private SceneObject ListOf(string view) => Menu.Part(view + "/ItemList/objs");

    private void SelectFirst(string view)
    {
        isShowArchiveDetails = false;
        // Needs a list from FillView, whose padding ensures a first button; with no entries it is
        // a blank one, to which FillView adds no listener.
        ListOf(view).Children[0].Require<Button>().Clicked.Invoke();
    }

    private void ShowArchivePage(Sprite? picture, string title, string text)
    {
        Menu.Part(ArchiveView + "/ItemList").IsActive = false;
        View_Menu_DetailsText(Menu.Part(ArchiveView), title, text, picture);
    }

    private void FillView(
        string viewName, List<Entry> entries, string template, string thumbnailPath, int slots, string emptyTextKey)
    {
        var (view, list) = (Menu.Part(viewName), ListOf(viewName));
        var picture = view.Part<Image>("DetailsImg/Img");
        // Shared by the listeners below: a tap on an entry writes it, the present button reads it.
        // It is null until a choice is made, and Present ignores null.
        string? selectedId = null;
        var present = view.Part("Details/btn_teizi");
        present.IsActive = Flg_TeiziMode;
        // SetListener, as this button outlives a refill and must not keep the listener holding the
        // last refill's selectedId.
        present.Require<Button>().Clicked.SetListener(() => Present(present, selectedId));

        list.DestroyChildren();
        foreach (var entry in entries)
        {
            var button = uGUITools.AddChild(list, template, entry.Id)!;
            button.Part<Image>(thumbnailPath).Show(entry.Thumbnail);
            button.Require<Button>().Clicked.Add(() =>
            {
                entry.ShowPicture();
                selectedId = entry.Id;
                Meun_SelectItem_Animation(button, picture);
                View_Menu_DetailsText(view, entry.Name, entry.Text);
            });
        }
        // With 3 items and 8 slots, 5 blank buttons follow; a list of 8 or more gets none.
        while (list.Children.Count < slots)
        {
            uGUITools.AddChild(list, template)!.Require<Button>().Interactable = false;
        }

        picture.Object.IsActive = entries.Count > 0;
        if (entries.Count > 0)
        {
            // Goes through the same listener as a tap, which also sets selectedId and takes the
            // mark from another view's button.
            list.Children[0].Require<Button>().Clicked.Invoke();
        }
        else
        {
            Meun_SelectItem_Animation(null, picture);
            View_Menu_DetailsText(view, "", GC_GameManager.Get_UIText(emptyTextKey));
        }
    }

    /// <summary>A character, with the profile as of the current stage.</summary>
    public readonly record struct StoryCharacter(string c_ID, string c_Name, string c_Text);

    /// <summary>A row of the table "Archive".</summary>
    public sealed class ArchiveStory
    {
        public string ArchiveID { get; set; } = "";
        public string ArchiveImage { get; set; } = "";
        public string ArchiveName { get; set; } = "";
        public string ArchiveDetail { get; set; } = "";
    }

    private sealed record Entry(string Id, string Name, string Text, Sprite? Thumbnail, Action ShowPicture);
}

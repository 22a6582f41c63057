/*
 * Drives the story's item menu through simulated button presses and reads the result from the
 * objects then on screen. The first test calls the character table lookup directly, with a small
 * table of its own. The others start a story with given items, open the menu by its buttons and
 * check pictures, names or spoken lines. They finish by asserting that the player is back in the
 * room, so a menu left open fails the test.
 */
using static Morvane.Game.Tests.Exploring;

namespace Morvane.Game.Tests;

public class StoryMenuTests
{
    /// <summary>
    /// A cell holding "1" keeps the text of an earlier row, while null or an empty cell leaves the
    /// character out. At 1_4 Bo has "1" and so still says "met" from 1_3; at 1_2 he has no earlier
    /// text and is listed with an empty one.
    /// </summary>
    [Theory]
    [InlineData("1_1", "Ann:new")]
    [InlineData("1_2", "Ann:new Bo:")]
    [InlineData("1_3", "Bo:met")]
    [InlineData("1_4", "Ann:older Bo:met")]
    [InlineData("Name", "")]
    public void CharactersHaveTheirLatestText(string stage, string expected)
    {
        string?[,] table =
        {
            { "ID", "c_ann", "c_bo" },
            { "Name", "Ann", "Bo" },
            { "1_1", "new", null },
            { "1_2", "1", "1" },
            { "1_3", "", "met" },
            { "1_4", "older", "1" },
        };

        var listed = Controller_GameInformation.CharactersAt(table, stage)
            .Select(character => $"{character.c_Name}:{character.c_Text}");

        Assert.Equal(expected, string.Join(' ', listed));
    }

    [Fact]
    public void ItemIsZoomedOrTurnedOverOnlyIfItHasThePicture()
    {
        const string Charm = "iteminfo_omamori2";
        using var story = Start([Handle, Charm, Watch]);
        story.Press("btn_menu");
        // The null-coalescing makes this pass only if both buttons are missing.
        Assert.Null(Shown("btn_zoom") ?? Shown("btn_reverse"));

        story.PressEach(Charm, "btn_reverse");
        Assert.Null(Shown("btn_zoom"));
        Assert.Same(ItemPictures.ReverseOf(Charm), Shown("Img")!.Require<Image>().Sprite);
        story.Press("btn_reverse");
        Assert.Same(ItemPictures.Of(Charm), Shown("Img")!.Require<Image>().Sprite);

        story.PressEach(Watch, "btn_zoom");
        Assert.Same(ItemPictures.DetailOf(Watch), Shown("EmptySprite(Clone)")!.Require<Image>().Sprite);
        story.PressEach("EmptySprite(Clone)", "btn_back");
        story.AssertBackInTheRoom();
    }

    [Fact]
    public void BackLeavesAnArchiveFirstAndTheMenuSecond()
    {
        using var story = Start([Handle, Cup]);
        story.Flags.SetFlag("save_archive_01");

        story.PressEach("btn_menu", Cup);
        Assert.Equal("Bamboo Cup", TextOf("text_Name"));
        // The cup is removed while it is selected, so the refresh has to fall back to the item
        // that is left.
        story.Items.RemoveItemInfo(Cup);
        NotificationCenter.Instance.PostNotification("refresh_itemview");
        Assert.Equal("Bamboo Handle", TextOf("text_Name"));

        // Only archive_01 has its flag, so pressing archive_02 must open nothing.
        story.PressEach("btn_tab_archive", "archive_02");
        Assert.Null(Shown("text_Name"));
        story.Press("archive_01");
        Assert.Equal("The Three Rules", TextOf("text_Name"));
        story.Press("btn_back");
        Assert.NotNull(Shown("archive_01"));
        story.Press("btn_back");
        story.AssertBackInTheRoom();
    }

    [Fact]
    public void PresentingHandsOverTheChoiceAndLeavesNoTraceInLaterMenus()
    {
        using var story = Start(
            [Handle, Cup], blocks: $"tt-imigo-{Cup} | A cup.\ne | So it is.\ntt-imigo-charainfo_mai | You.\ne | Yes.");
        story.Player.ShowTalkMenu(new GameTalkMenuData { CharacterID = "imigo" });
        story.Game.Wait(2);

        // btn_teiji opens the menu for presenting, and btn_teizi inside it hands over the selected
        // entry.
        story.Press("btn_teiji");
        Assert.Null(Shown("btn_tab_archive"));
        story.PressEach(Cup, "btn_teizi");
        story.Settle();
        Assert.Equal(["A cup.", "So it is."], story.ReadOn());

        story.Game.Wait(0.5f);
        // btn_teiji is not pressed again: the presenting menu has to come back by itself after the
        // talk.
        story.PressEach("btn_tab_character", "charainfo_mai", "btn_teizi");
        story.Settle();
        Assert.Equal(["You.", "Yes."], story.ReadOn());

        story.Game.Wait(0.5f);
        story.Press("btn_back");
        story.Game.Wait(2);
        story.Press("btn_back");
        story.AssertBackInTheRoom();

        story.Items.AddArchiveInfo("archive_01", true);
        story.TakeGift();
        story.Press("btn_back");
        story.AssertBackInTheRoom();
    }
}

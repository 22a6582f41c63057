/*
 * Checks the room map of the story: when its button appears, what it previews and which room the
 * player ends up in. Each test starts a story with a list of rooms, where the names after "@" are
 * flags that must be set before that room is offered. Presses on btn_move do double duty, opening
 * the map from the room and entering the selected room from the map.
 */
using static Morvane.Game.Tests.Exploring;

namespace Morvane.Game.Tests;

public class GameMapTests
{
    [Fact]
    public void SecondRoomOpensTheMapOnceAllItsFlagsAreSet()
    {
        using var story = Start(rooms: ["bg_torii", "bg_koya@key&lamp"]);
        var map = story.Player._SearchUI.Require<Controller_GameMap>();

        // One of two flags is not enough. The buttons are rebuilt by hand after each flag, so that
        // each check sees the current flags.
        story.Flags.SetFlag("key");
        map.InitButtonMaps();
        Assert.Null(Shown("btn_move"));
        story.Flags.SetFlag("lamp");
        map.InitButtonMaps();
        Assert.NotNull(Shown("btn_move"));
    }

    [Fact]
    public void ChosenRoomIsPreviewedAndEnteredAndAnnouncedUntilItsTalkHasPlayed()
    {
        using var story = Start(rooms: ["bg_torii", "bg_sandou", "bg_koya@key"]);
        var announced = new List<object?>();
        NotificationCenter.Instance.AddObserver("auto_talk", announced.Add);
        // With its flag set, bg_torii counts as already played, so returning there must announce
        // nothing. Only bg_sandou ends up in the list.
        story.Flags.SetFlag("auto_talk_bg_torii");

        story.PressEach("btn_move", "btn_move");
        // The second press came with the current room still selected, so the map stays open and
        // describes that room.
        Assert.Equal("The Gate", TextOf("text_Details"));
        Assert.Null(Shown("bg_koya"));
        story.Press("bg_sandou");
        Assert.Equal("Lantern Walk", TextOf("text_Details"));
        // Cyan marks the room the player is still in, though another is being previewed.
        Assert.Equal(GlobalColor.Cyan, Shown("bg_torii")!.Require<Image>().Color);
        Assert.NotEmpty(Shown("img_background")!.Children.Single().Children);
        story.Press("btn_move");
        story.AssertBackInTheRoom();
        Assert.Equal("bg_sandou", story.Scene.BackgroundController.ActiveBackgroundName);

        story.PressEach("btn_move", "bg_torii", "btn_move");
        story.AssertBackInTheRoom();
        Assert.Equal("bg_torii", story.Flags.GetFlag("Current_Background"));
        Assert.Equal(["bg_sandou"], announced);
    }

    [Fact]
    public void MapWorksFromARoomThatIsNotOnItAndForOneThatHasNoRow()
    {
        using var story = Start(rooms: ["bg_sandou", "bg_koya"]);
        // The replacement table has a header and no rows, so bg_koya has neither a name nor a
        // position to look up.
        CachesText.CachesText_Add("gamesetting", "Map", new[,] { { "MapID", "MapName", "X", "Y" } });

        // The starting room bg_torii is not among the map's rooms, so nothing is selected and the
        // second btn_move must not move the player.
        story.PressEach("btn_move", "btn_move", "btn_back");
        story.AssertBackInTheRoom();
        Assert.Equal("bg_torii", story.Scene.BackgroundController.ActiveBackgroundName);

        story.PressEach("btn_move", "bg_koya", "btn_move");
        story.AssertBackInTheRoom();
        Assert.Equal("bg_koya", story.Scene.BackgroundController.ActiveBackgroundName);
    }

    [Theory]
    [InlineData("1_3", "story_move_map_01")]
    [InlineData("2_4", "story_move_map_ash_01")]
    public void SheetIsTheNightDrawingInTheFirstChapterAndAshInTheSecond(string stage, string sheet)
    {
        using var story = Start(rooms: ["bg_torii", "bg_sandou"], stage: stage);

        story.Press("btn_move");
        Assert.Equal(sheet, Shown("Map")!.Require<Image>().Sprite?.Name);
        Assert.Equal(new Vec2(960, 940), Shown("Map")!.Require<Image>().Sprite!.Size);
    }
}

using System.Text.Json;

namespace Morvane.Game.Tests;

/// <summary>A stage that has reached exploration, and the taps with which its menus are worked.</summary>
internal static class Exploring
{
    public const string Handle = "iteminfo_hisyaku1";
    public const string Cup = "iteminfo_hisyaku2";
    public const string Ladle = "iteminfo_hisyaku3";
    public const string Watch = "iteminfo_tokei";

    /// <summary>The buttons along the right edge of a search: Notes, Hint, Menu, Map and Satchel.</summary>
    public static readonly string[] SideButtons = ["btn_menu", "btn_hint", "btn_Config", "btn_move", "btn_soubi"];

    /// <param name="blocks">Further rows of the screenplay.</param>
    public static StoryGame Start(
        string[]? items = null, string[]? rules = null, string[]? rooms = null, string blocks = "", string stage = "1_3")
    {
        var record = JsonSerializer.Serialize(new { listitem = items, listcombine = rules, listbg = rooms, customtag = "" });
        var story = StoryGame.Start($"s1-e | Here we are. | Bg=bg_torii | CustomTag={record}\n{blocks}", stage);
        story.ReadOn();
        story.Game.Wait(1);
        return story;
    }

    /// <summary>The frontmost active object of that name, or null.</summary>
    public static SceneObject? Shown(string name) => Scenes.ActiveObjects().LastOrDefault(candidate => candidate.Name == name);

    public static string TextOf(string name) => Shown(name)!.Require<Label>().Text;

    /// <summary>Where the object lies in the window, in pixels, through the camera that draws it.</summary>
    /// <param name="margin">How far around it to reach, in its own units.</param>
    public static Rect OnScreen(SceneObject target, float margin = 0)
    {
        var camera = Camera.For(target);
        var bounds = target.WorldBounds;
        var reach = new Vec2(margin, margin);
        return Rect.Around(Camera.WorldToScreen(camera, bounds.Min - reach), Camera.WorldToScreen(camera, bounds.Max + reach));
    }

    extension(StoryGame story)
    {
        public GameItemsController Items => story.Scene.ItemsController;

        public void PressEach(params string[] names) => Array.ForEach(names, story.Press);

        /// <summary>Waits for a get pop-up, taps it away and returns the name that it showed.</summary>
        public string TakeGift()
        {
            story.Game.WaitUntil(() => Shown("common_tap") is not null);
            var name = TextOf("text_itemname");
            story.Game.Wait(0.6f);
            story.Press("ScreenTap");
            return name;
        }

        public void AssertBackInTheRoom()
        {
            story.Settle();
            Assert.True(story.IsExploring);
            Assert.DoesNotContain(story.Scene.C_PosPanel.go_Popup.Children, child => child.IsActive);
            Assert.False(Scenes.Find("CameraS/CameraUI")!.Require<BlurFilter>().Enabled);
        }
    }
}

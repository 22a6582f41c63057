/*
 * These tests check that the rooms' skeletons, sounds and effects follow the stage, the saved
 * flags and posted notifications. Most enter one of the game's own rooms through RoomGame and read
 * the animation name, the sounds or the layers; the last builds a written room in a separate
 * viewer scene. Entering a room changes what is heard and shown, so each check belongs to the room
 * entered last before it.
 */
namespace Morvane.Game.Tests;

public sealed class SceneryScriptTests
{
    /// <summary>
    /// A null shrine means that no stage animation is expected, so the skeleton must play its own
    /// AutoPlay, or have an empty name if it has none.
    /// </summary>
    [Theory]
    [InlineData("1_2", "animation", false, false)]
    [InlineData("1_6", "animation", true, true)]
    [InlineData("1_13", "animation2", true, true)]
    [InlineData("2_2", "animation", false, true)]
    [InlineData("2_4", "animation2", true, true)]
    [InlineData("Profile1", null, false, true)]
    public void The_scenery_follows_the_story(string stage, string? shrine, bool lanterns, bool water)
    {
        using var room = new RoomGame(stage: stage);

        // SkeletonOf enters the room it asks about. The tuple is evaluated from left to right, so
        // bg_tyouzuya is the current room when the water is listened for below.
        Assert.Equal((lanterns, water), (SkeletonOf("bg_roumon") is not null, SkeletonOf("bg_tyouzuya") is not null));
        Assert.Equal(water, RoomGame.Sounds.Contains("water"));
        var pinwheels = SkeletonOf("bg_massya")!;
        Assert.Equal(shrine ?? pinwheels.Data.AutoPlay ?? "", pinwheels.AnimationName);
        Assert.All(
            ["bg_haiden", "bg_haidenmae", "bg_higannoniwa", "bg_hondenmae", "bg_sandou"], id => Assert.NotNull(SkeletonOf(id)));
        Assert.Empty(room.Game.Errors);

        SkeletonView? SkeletonOf(string id)
        {
            room.Enter(id);
            return room[""].GetInChildren<SkeletonView>();
        }
    }

    /// <summary>
    /// The notification changes the animation at once. The flag is what carries the change over to
    /// the next visit, which is why the test leaves for bg_black and comes back.
    /// </summary>
    [Fact]
    public void The_shrine_opens_on_request_and_stays_open_in_its_own_stage()
    {
        using var room = new RoomGame(stage: "1_12");
        room.Enter("bg_massya");
        Assert.Equal("animation", Playing());

        NotificationCenter.Instance.PostNotification("ChangeAniamation");
        Assert.Equal("animation2", Playing());
        room.Flags.SetFlag("save_ana_resloved");
        room.Enter("bg_black");
        room.Enter("bg_massya");
        Assert.Equal("animation2", Playing());

        string Playing() => room[""].GetInChildren<SkeletonView>()!.AnimationName;
    }

    /// <summary>
    /// Two visits show that the pictures are decoded again after being let go. A frame is drawn
    /// before each look at them, and a missing skeleton counts as not decoded.
    /// </summary>
    [Fact]
    public void The_water_is_heard_and_held_in_memory_only_in_its_room()
    {
        using var room = new RoomGame();
        room.Rooms.InitBackgrounds(["bg_tyouzuya"], room.Stage);

        foreach (string id in new[] { "bg_black", "bg_tyouzuya", "bg_black", "bg_tyouzuya" })
        {
            room.Enter(id);
            room.Game.Wait(0.3f);
            Assert.Equal(id == "bg_tyouzuya" ? 1 : 0, RoomGame.Sounds.Count(sound => sound == "water"));
            room.Game.Picture().Dispose();
            var water = room.Story.Scene.C_PosPanel.go_Bg.GetInChildren<SkeletonView>(includeInactive: true);
            Assert.Equal(id == "bg_tyouzuya", water?.Data.Pictures.Any(picture => picture.IsDecoded) ?? false);
        }
    }

    /// <summary>
    /// The gate's game is disposed before the next one starts, since scenes and notifications are
    /// reached through statics.
    /// </summary>
    [Fact]
    public void The_story_clears_the_gate_and_lights_the_figure_by_notification()
    {
        using (var gate = new RoomGame(stage: "2_5"))
        {
            gate.Enter("bg_torii");
            Assert.True(gate["himo"].IsActive);
            NotificationCenter.Instance.PostNotification("hide_himo");
            Assert.False(gate["himo"].IsActive);
        }

        using var room = new RoomGame("s-a1-e | Farewell. | A_StandChara=10 | A_Face=01 | A_Mouth=a", "1_13");
        room.Enter("bg_honden");
        room.Story.Talk("s-a1");
        NotificationCenter.Instance.PostNotification("show_effect");
        room.Game.Wait(2);
        // If there is no emitter the comparison with null is false, so a missing effect fails here
        // as well as an empty one.
        Assert.True(
            room.Story.Scene.CharacterStandingController.Panel_SubCharacter.GetInChildren<ParticleEmitter>()?.ParticleCount > 0);
        Assert.Empty(room.Game.Errors);
    }

    /// <summary>
    /// The lamp ends up hidden although the room says f_lit=yes, so its condition must see the flag
    /// as unset in this scene. The door stays visible but has no Graphic.
    /// </summary>
    [Fact]
    public void Outside_the_game_scene_a_room_is_only_looked_at()
    {
        using var room = new RoomGame();
        room.Game.World.Catalog.AddScene("Viewer", () => new SceneFrame().Build(new SceneMainManager()));
        room.WriteRoom("bg_test", "f_lit=yes", Tmx.Area("lamp", "hide_when=f_lit:false", "auto_refresh="), Tmx.Area("door"));
        Scenes.Load("Viewer");
        room.Game.Step(2);

        var root = uGUITools.AddChild(room.Game.Manager.C_PosPanel.go_Main, RoomTemplates.Root)!;
        root.Require<TmxRootController>().Init(new GameBackgroundData { BackgroundID = "bg_test", AtStage = "gallery" });

        Assert.Equal([false, true], root.Children.Select(layer => layer.IsActive));
        Assert.Empty(root.GetAllInChildren<Graphic>());
    }
}

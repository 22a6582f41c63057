/*
 * Operates the settings by dragging sliders and tapping arrows, then compares the screen with the
 * running game and with the stored preferences. Some values are stored as soon as they change,
 * others only when the player leaves the options, and the tests check both moments. Settings are
 * reached from the home menu, from the help screen's tabs and from inside a story. The helpers at
 * the end find sliders through the option list, so the options must be open before they are used.
 */
namespace Morvane.Game.Tests;

public sealed class OptionTests
{
    [Fact]
    public void SettingsTakeEffectAtOnceAndSurviveARestart()
    {
        using var data = new TempFolder();
        using var server = new TestServer();
        var options = new TestGame.Options { DataFolder = data.Path, Server = server };
        // The first game is disposed before the second starts. Both use the same data folder and
        // server, which is what makes the second launch a restart.
        using (var game = TestGame.Launch(options).ToHomeMenu())
        {
            game.TapOn("Option");
            Slide(game, "setting_BGM/Slider", 55);
            Slide(game, "setting_TextSpeed/Slider_2", 70);
            Assert.Equal(0.55f, Audio.Mixer.Category("BGM").Volume);
            // The text speed is stored at once, but the volume still has its old stored value of
            // 0.8 although the mixer already plays at 0.55. It is stored on leaving the options,
            // as checked after btn_back.
            Assert.Equal((0.8f, 0.7f), (Stored(PPKey.float_Setting_VolumeBGM), Stored(PPKey.float_Setting_TextSpeed)));

            // These presses must end with vibration off, which the restart confirms, and make the
            // device vibrate just once on the way.
            Array.ForEach(["btn_max", "btn_max", "btn_min"], arrow => game.TapOn("setting_Vibration/Select/" + arrow));
            game.TapOn("setting_ScreenResolution/Select/btn_min");
            game.TapOn("setting_ScreenQuality/Select/btn_max");
            Assert.Equal((1, (1920, 1080), true), (game.Host.Vibrations, game.Host.PixelSize, game.Host.IsFullScreen));

            game.TapOn("btn_back");
            Assert.Null(Scenes.FindComponent<Popup_Option>());
            Assert.Equal(0.55f, Stored(PPKey.float_Setting_VolumeBGM));
        }

        using var again = TestGame.Launch(options).ToHomeMenu();
        again.TapOn("Option");
        Assert.Equal(((1920, 1080), true, false), (again.Host.PixelSize, again.Host.IsFullScreen, GlobalData.isVAIVEMode));
        Assert.Equal((55, 70), (SliderAt("setting_BGM/Slider").Value, SliderAt("setting_TextSpeed/Slider_2").Value));
    }

    [Fact]
    public void TheTextSpeedChangesInTheMiddleOfATalk()
    {
        using var story = StoryGame.Start("s1 | Hello\ne1 | Bye");
        var typist = story.Player._TalkUI.TextSerif.Object.Require<TypeTextComponent>();
        story.PressInMenu("btn_option");

        Slide(story.Game, "setting_TextSpeed/Slider_2", 70);

        // The options are still open here, so the new speed has to reach the typing component
        // without waiting for them to close.
        Assert.Equal(TypeTextComponent.optimisationValue(0.7f), typist.defaultSpeed);
    }

    [Fact]
    public void LeavingTheTabSavesAndQuittingAsksOnce()
    {
        using var game = TestGame.Launch().ToHomeMenu();
        game.TapOn("Help");
        var help = Scenes.FindComponent<Controlle_Help>()!;
        Assert.NotEmpty(help.Content.Children);
        game.TapOn("btn_tab_oprion");
        Slide(game, "setting_SE/Slider", 20);
        game.TapOn("btn_tab_keyconfig");
        // Changing tabs must store the volume just as leaving the screen does.
        Assert.Equal(0.2f, Stored(PPKey.float_Setting_VolumeSE));
        Assert.Empty(help.Content.Children);

        game.TapOn("btn_tab_oprion");
        Assert.Equal(9, Scenes.FindComponent<Controlle_Option>()!.ItemList.Children.Count);
        game.TapOn("btn_AppQuit");
        // Answer 0 declines and must leave no popup behind; answer 1 quits.
        game.Answer(0);
        Assert.False(game.Popups.isHavePopupShowing || game.Host.QuitRequested);
        game.TapOn("btn_AppQuit");
        game.Answer(1);
        Assert.True(game.Host.QuitRequested);
    }

    [Fact]
    public void TheEasySettingThatTheLastBattleOffersCanBeTakenBack()
    {
        using var game = TestGame.Launch().ToHomeMenu();
        // The level has to be stored before the options open, because the row is expected to show
        // it from the start.
        PPManager.SetInt(PPKey.int_Setting_DifficultyLevel, BattleMainController.EasyLevel);
        game.TapOn("Option");
        var difficulty = Scenes.FindComponent<Controlle_Option>()!.ItemList.Find("setting_Difficulty")!.Require<OptionRow>();
        Assert.Equal(("Easy (no card for a win without a miss)", false), (difficulty.Choice.PlainText, difficulty.Choice.Overflows));

        game.Tap(difficulty.Next.Object);
        game.TapOn("btn_back");

        // One step forward from the easy level leads to level 0, and going back stores it.
        Assert.Equal(0, PPManager.GetInt(PPKey.int_Setting_DifficultyLevel));
    }

    [Fact]
    public void APhoneHasTheDifficultyInPlaceOfScreenLanguageAndQuit()
    {
        using var game = TestGame.Launch().ToHomeMenu();
        // The platform is switched after the launch but before the options open, when the rows are
        // built.
        GlobalData.PlayPlatform = enumPlayPlatform.Mobile;
        PPManager.SetInt(PPKey.int_Setting_DifficultyLevel, 2);
        game.TapOn("Option");
        var settings = Scenes.FindComponent<Controlle_Option>()!;
        var difficulty = settings.ItemList.Children[^1].Require<OptionRow>();
        Assert.Equal((6, false, "無駄だよ"),
            (settings.ItemList.Children.Count, settings.QuitButton.Object.IsActive, difficulty.Choice.Text));

        // One step back from level 2 reaches the easy setting, here with its Japanese text.
        game.Tap(difficulty.Previous.Object);
        Assert.Equal("やさしい\n※一部報酬はゲットできません", difficulty.Choice.PlainText);
    }

    private static float Stored(string key) => PPManager.GetFloat(key);

    private static Slider SliderAt(string path) => Scenes.FindComponent<Controlle_Option>()!.ItemList.FindChild<Slider>(path)!;

    private static void Slide(TestGame game, string path, int value)
    {
        // Turns a value from 0 to 100 into a place on the track, measured from its centre. For 70
        // the goal lies 0.7 - 0.5 = 0.2 of the width to the right, for 20 it lies 0.3 to the left.
        // The drag needs screen points, so both ends are converted.
        var slider = SliderAt(path);
        var track = slider.Handle!.Parent!;
        var goal = track.ToWorld(track.Rect.Center + new Vec2(track.Size.X * (value / 100f - 0.5f), 0));
        game.Drag(TestWorld.ScreenPoint(slider.Handle), Camera.WorldToScreen(null, goal));
    }
}

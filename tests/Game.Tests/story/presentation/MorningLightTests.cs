using SkiaSharp;

namespace Morvane.Game.Tests;

/// <summary>The endings that go on after sunrise, read as a player reads them, with an eye on the sky behind each place.</summary>
public sealed class MorningLightTests
{
    /// <summary>Points in the top left corner, where every one of these places shows its sky and nothing stands in front.</summary>
    private static readonly Vec2[] Sky = [(-900, 480), (-800, 500)];

    /// <summary>The glass of each room's lamp, where the room's drawing puts it: the halt's lamp, and the stone lantern
    /// at the foot of the gate, above the text window.</summary>
    private static readonly Dictionary<string, Vec2> Lamps = new()
    {
        ["bg_eki"] = (-570, 214),
        ["bg_torii"] = (-458, -204),
    };

    public static TheoryData<string, string, string, bool> Places => new()
    {
        { "ED1", "I caught the train with a minute to spare", "bg_eki", true },
        { "ED2", "The sun came over the ridge", "bg_torii", true },
        { "ED3", "I filled it in on the platform", "bg_eki", true },
        { "ED6", "When I turned round", "bg_torii", true },
        { "ED6", "She was as hot as a loaf", "bg_eki", true },
        { "ED11", "We went through the Bell Court", "bg_haidenmae", false },
        { "ED11", "The porter at the halt", "bg_eki", true },
        { "ED12", "I had not known that it would be so loud", "bg_haidenmae", false },
        { "ED12", "At the gate, Linden stopped", "bg_torii", true },
        { "ED12", "There was just time for tea", "bg_eki", false },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void EveryPlaceAfterSunriseStandsInDaylight(string stage, string line, string room, bool lampInView)
    {
        using var story = StoryGame.Start(null, stage);
        for (var read = 0; story.Line?.StartsWith(line, StringComparison.Ordinal) != true; read++)
        {
            Assert.True(read < 30 && story.Line is not null, $"{stage} never reads \"{line}\".");
            story.Next();
        }
        story.Game.Wait(2);
        Assert.Equal(room, story.Scene.BackgroundController.ActiveBackgroundName);

        var sky = Sky.Select(point => Brightness(story.Game.PixelAt(point))).ToList();
        Assert.True(sky.All(brightness => brightness > 100), $"{room} in {stage} has a night sky: {string.Join(", ", sky)}");
        if (lampInView)
        {
            var glass = story.Game.PixelAt(Lamps[room]);
            Assert.False(IsLit(glass), $"The lamp of {room} in {stage} is still lit: {glass}");
        }
    }

    /// <summary>For each ending, a point of its card's round picture where the sky shows. Daylight there is bright and blue;
    /// a moon or a lamp is bright too, but warm.</summary>
    public static TheoryData<string, int, int> Cards => new()
    {
        { "ED1", 0, 392 },
        { "ED2", -100, 317 },
        { "ED3", 0, 353 },
        { "ED6", -109, 317 },
        { "ED11", -184, 328 },
        { "ED12", -45, 409 },
    };

    [Theory]
    [MemberData(nameof(Cards))]
    public void TheCardOfAnEndingAfterSunriseShowsAMorningSky(string stage, int x, int y)
    {
        using var story = StoryGame.Start(null, stage);
        for (var taps = 0; Scenes.FindComponent<GA_End_Manager>() is null; taps++)
        {
            Assert.True(taps < 60, $"{stage} never reaches its card.");
            var notes = story.Player._SearchUI.Require<Controller_GameInformation>();
            if (notes is { Flg_TeiziMode: false, goPopup_StoryMenu: { } archive })
            {
                story.Game.Tap(archive.Find("Panel_PopupUI/btn_back")!);
            }
            else if (Scenes.FindComponent<TweenStoryItemGet>() is { } gift)
            {
                story.Game.Tap(gift.uibScreenTap.Object);
            }
            else if (story.Line is not null && story.IsIdle)
            {
                story.TapTextWindow();
            }
            story.Game.Wait(0.5f);
        }
        story.Game.Wait(5);

        var sky = story.Game.PixelAt((x, y));
        Assert.True(Brightness(sky) > 120 && sky.Blue > sky.Red + 20, $"The card of {stage} shows no morning sky: {sky}");
    }

    /// <summary>Lamplight is bright and warm, even under the morning's mist; glass that is put out is dull or cool.</summary>
    private static bool IsLit(SKColor color) => Brightness(color) > 150 && color.Red - color.Blue > 50;

    private static int Brightness(SKColor color) => (color.Red * 30 + color.Green * 59 + color.Blue * 11) / 100;
}

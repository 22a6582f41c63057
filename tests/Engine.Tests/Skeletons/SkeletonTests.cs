/*
 * Checks skeleton playback by what appears on screen and what is heard. The constructor writes a
 * small rig and one picture into a temporary folder; Load finds further skeletons relative to that
 * rig, and Show puts the result into a TestWorld. Tests then set animations on numbered tracks,
 * let world time pass and sample pixels, or use Listen to gather sounds, events and completions.
 * xUnit builds a new instance for each case, so this state starts fresh.
 */
using SkiaSharp;

namespace Morvane.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    /// <summary>
    /// At rest the arm covers x from 100 to 300 and y from -20 to 20, as its pivot, the middle of
    /// its left edge, sits on the shoulder at (100, 0). The hat has no picture here but is
    /// optional, so its absence is no error.
    /// </summary>
    private const string Rig = """
        {
          "bones": { "shoulder": { "at": [100, 0] } },
          "slots": {
            "body": { "size": [80, 80] },
            "arm": { "parent": "shoulder", "rect": [200, 40], "pivot": [0, 0.5], "color": "#ffff00" },
            "hat": { "at": [0, 200], "size": [80, 80], "optional": true },   // trailing commas and comments are fine
          },
          "animations": {
            "raise": {
              "shoulder.rotate": [[0, 0], [1, 90]],
              "events": [[0, "begin"], [0.5, "ring", { "audio": "se/bell.ogg" }], [1, "top"]]
            },
            "blush": { "arm.color": "#ff0000" },
            "shift": { "shoulder.y": -400 },
            "blink": { "length": 1, "body.show": [[0.5, false]] },
            "v/*": { "length": 3, "repeat": "blink" }
          }
        }
        """;

    private readonly TestWorld world = new();
    private readonly TempFolder folder = new();
    private readonly List<string> heard = [];

    public SkeletonTests()
    {
        folder.Write("rig.skeleton.json", Rig);
        WritePicture("body.png", SKColors.Blue);
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void TracksLayerAndWhatIsNotKeyedReturnsToRest()
    {
        var view = Show("rig");
        Assert.Equal(SKColors.Yellow, world.PixelAt((250, 0)));

        // A quarter turn stands the arm up from (100, 0) to (100, 200), so it leaves (250, 0) and
        // covers (100, 150). Track 1 adds only the colour.
        view.State.SetAnimation(0, "raise");
        view.State.SetAnimation(1, "blush");
        world.Wait(2);
        Assert.Equal(SKColors.Red, world.PixelAt((100, 150)));
        Assert.Equal(SKColors.Black, world.PixelAt((250, 0)));

        view.State.SetAnimation(0, "v/any_line");
        world.Wait(1.7f);
        Assert.Equal(SKColors.Red, world.PixelAt((250, 0)));
        Assert.Equal(SKColors.Black, world.PixelAt((0, 0)));
    }

    [Fact]
    public void AFileMayPlayByItselfWithWavesPicturesAndAddedLight()
    {
        WritePicture("art/lit.png", SKColors.Lime);
        folder.Write("lamp.skeleton.json", """
            { "extends": "rig", "pictures": "art", "idle": "bob", "play": "light",
              "slots": { "halo": { "parent": "body", "rect": [80, 80], "color": "#ff0000", "blend": "add" } },
              "animations": { "bob": { "body.y": { "wave": -300, "period": 4 } },
                              "light": { "length": 2, "with": "blush", "body.picture": [[0.8, "lit"]] } } }
            """);
        Show("lamp");
        // The wave gives -300 * sin(2π * t / 4), which is -150 after a third of a second and -300
        // after one. Red added to the blue body makes magenta; from 0.8 on the body is lime, and
        // lime plus red is yellow.
        world.Wait(1 / 3f);
        Assert.Equal(SKColors.Magenta, world.PixelAt((0, -150)));
        world.Wait(2 / 3f);
        Assert.Equal((SKColors.Yellow, SKColors.Red), (world.PixelAt((0, -300)), world.PixelAt((250, 0))));
    }

    [Fact]
    public void AMixPassesThroughThePosesBetween()
    {
        var view = Show("rig");
        view.State.SetAnimation(0, "shift");
        view.State.ClearTracks(1);
        // The shoulder is then about halfway to -400, so the arm covers y = -200; a jump to the
        // new pose would leave the point black.
        world.Wait(0.5f);
        Assert.Equal(SKColors.Yellow, world.PixelAt((250, -200)));
    }

    [Fact]
    public void TheSoundComesBeforeItsEventAndEveryLoopCompletes()
    {
        var view = Listen();
        view.TimeScale = 0;
        // While the view's own scale is 0, even the event keyed at 0 stays silent. Afterwards 1.1
        // seconds at double speed make 2.2 of track time: two full passes and the first event of a
        // third.
        view.State.SetAnimation(0, "raise", loop: true).TimeScale = 2;
        world.Wait(1);
        Assert.Empty(heard);

        view.TimeScale = 1;
        world.Wait(1.1f);
        Assert.Equal("begin bell ring top done begin bell ring top done begin", string.Join(' ', heard));
    }

    [Fact]
    public void AHandlerMaySetTheNextAnimationAndALateStartSkipsEvents()
    {
        var view = Listen();
        view.State.Completed += _ => view.State.SetAnimation(0, "blink", loop: true);
        // Starting at 0.8 passes over the events at 0 and 0.5. Listen subscribed first, so "done"
        // is noted before blink is set, and blink is too long to complete within this wait.
        view.State.SetAnimation(0, "raise").TrackTime = 0.8f;
        world.Wait(0.5f);
        Assert.Equal(["top", "done"], heard);
        Assert.Equal("blink", view.AnimationName);
    }

    [Fact]
    public void AnUnknownAnimationIsReportedAndCompletesSoThatTheQueueGoesOn()
    {
        var view = Listen();
        view.State.SetAnimation(0, "absent");
        view.State.QueueAnimation(0, "raise");
        world.Wait(0.2f);
        Assert.Equal(["done", "begin"], heard);
        Assert.Contains("absent", Assert.Single(world.Errors));
    }

    [Fact]
    public void AFigureOverridesItsRigAndFadesAsOnePiece()
    {
        WritePicture("girl/hat.png", SKColors.Lime);
        WritePicture("girl/body.png", SKColors.Red);
        WritePicture("girl/ash.png", SKColors.White);
        folder.Write("girl/girl.skeleton.json", """
            { "extends": "../rig", "bones": { "shoulder": { "at": [0, 0] } }, "slots": { "arm": { "before": "body" } },
              "skins": { "ash": { "body": "ash", "hat": "" } } }
            """);
        // The point (20, 0) lies on both the body and the arm, which now starts at x = 0. It is
        // red because "before" has the arm drawn first, underneath.
        var view = Show("girl/girl");
        Assert.Equal((SKColors.Red, SKColors.Lime), (world.PixelAt((20, 0)), world.PixelAt((0, 200))));

        view.Skin = "ash";
        // White at 0.4 over black is 255 * 0.4 = 102 in each channel. If each piece faded by
        // itself, the yellow arm would shine through and give about (163, 163, 102).
        view.Alpha = 0.4f;
        Assert.Equal((new SKColor(102, 102, 102), SKColors.Black), (world.PixelAt((20, 0)), world.PixelAt((0, 200))));
    }

    [Fact]
    public void DriftUnderHalfAPixelWaitsButAPieceThatGoesIsDrawnAtOnce()
    {
        folder.Write("sway.skeleton.json", """
            { "extends": "rig", "idle": "sway",
              "animations": { "sway": { "body.y": { "wave": 20, "period": 60 } }, "hide": { "body.show": false } } }
            """);
        var view = Show("sway");
        world.Step();
        _ = world.PixelAt((0, 0));
        var drawn = world.Host.FramesDrawn;
        // The wave starts at about 2.1 units a second, and a unit is half a pixel here, so these
        // few steps stay under half a pixel while a further second passes it.
        world.Step(5);
        Assert.Equal(drawn, world.Host.FramesDrawn);
        world.Wait(1);
        Assert.True(world.Host.FramesDrawn > drawn);

        _ = world.PixelAt((0, 0));
        drawn = world.Host.FramesDrawn;
        view.State.SetAnimation(1, "hide");
        world.Step();
        // The frame count is evaluated before PixelAt, so any drawing that the read causes is not
        // counted.
        Assert.Equal((drawn + 1, SKColors.Black), (world.Host.FramesDrawn, world.PixelAt((0, 0))));
    }

    [Fact]
    public void ASmallDriftIsCaughtUpInAFrameDrawnAnyway()
    {
        // The body creeps down by a pixel every four seconds.
        folder.Write("creep.skeleton.json", """
            { "extends": "rig", "idle": "creep", "animations": { "creep": { "length": 100, "body.y": [[0, 0], [100, -52]] } } }
            """);
        Show("creep");
        var other = world.Add(new Image(), size: (10, 10), at: (500, 300));
        world.Step();
        _ = world.PixelAt((0, 0));
        var drawn = world.Host.FramesDrawn;
        world.Wait(1.5f);
        Assert.Equal(drawn, world.Host.FramesDrawn);

        // Another change has a frame drawn, in which the body moves by its drift of some 0.4 pixels as well.
        other.Color = Color.Black;
        world.Step();
        // The drift since the last frame is now about 0.31 pixels, at 0.26 a second. Measured from
        // the first frame it would be 0.7, and another frame would be due. One more second brings
        // it to 0.57, past the half.
        world.Wait(1.2f);
        Assert.Equal(drawn + 1, world.Host.FramesDrawn);
        world.Wait(1);
        Assert.Equal(drawn + 2, world.Host.FramesDrawn);
    }

    /// <summary>A 960x540 window shows a picture of 2250 units at its own size from 1125 pixels, and twice as large from all.</summary>
    [Theory]
    [InlineData("swap", 0.5f)]
    [InlineData("swap_and_grow", 1f)]
    [InlineData("blush", null)]
    public void PreparingAnAnimationDecodesItsPicturesAheadAsLargeAsItShowsThem(string animation, float? scale)
    {
        using (var bitmap = new SKBitmap(2250, 1125))
        {
            bitmap.Erase(SKColors.Lime);
            folder.Write("large.png", bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
        folder.Write("scene.skeleton.json", """
            { "extends": "rig", "slots": { "poster": { "optional": true } },
              "animations": { "swap": { "length": 2, "poster.picture": [[1, "large"]] },
                              "swap_and_grow": { "with": "swap", "poster.scale": [[1, 1], [2, 2]] } } }
            """);
        var view = Show("scene");
        world.Step();

        view.Prepare(animation);
        var large = view.Data.Pictures.Single(picture => picture.Name == "large");
        // The decoding needs real time, not just world time, so the loop sleeps between steps. The
        // blush case expects no scale and therefore runs through all 100 rounds before the
        // assertion.
        for (var frame = 0; frame < 100 && large.ScaleDecodingAhead is null; frame++)
        {
            Thread.Sleep(5);
            world.Step();
        }
        Assert.Equal(scale, large.ScaleDecodingAhead);

        view.Object.Destroy();
        world.Step();
        Assert.Null(large.ScaleDecodingAhead);
    }

    [Theory]
    [InlineData("""{ "slots": { "a": { """, "LineNumber")]
    [InlineData("""{ "slots": { "nose": {} } }""", "no picture \"nose\"")]
    [InlineData("""{ "bones": { "a": { "rotation": 3 } } }""", "bones > a: unknown field \"rotation\"")]
    [InlineData("""{ "bones": { "a": { "parent": "b" }, "b": { "parent": "a" } } }""", "its own ancestor")]
    [InlineData("""{ "extends": "bad" }""", "circle")]
    [InlineData("""{ "animations": { "a": { "with": "a" } } }""", "includes itself")]
    [InlineData("""{ "extends": "rig", "animations": { "a": { "leg.x": 1 } } }""", "no bone or slot \"leg\"")]
    [InlineData("""{ "extends": "rig", "animations": { "a": { "arm.x": [[1, 0], [0, 5]] } } }""", "a > arm.x[1]: the times")]
    [InlineData("""{ "extends": "rig", "animations": { "a": { "arm.x": [[1, 0, "Soft"]] } } }""", "unknown ease")]
    public void ABrokenFileIsNamedWithItsMistake(string json, string complaint)
    {
        folder.Write("bad.skeleton.json", json);
        // A broken file yields null instead of an exception. Keys are counted from 0 in the
        // complaints, so arm.x[1] is the second key, whose time 0 comes after 1.
        Assert.Null(Load("bad"));
        Assert.Contains("bad.skeleton.json", Assert.Single(world.Errors));
        Assert.Contains(complaint, world.Errors[0]);
    }

    /// <summary>
    /// Paths omit the .skeleton.json ending and start from the rig's folder, so "girl/girl" reaches
    /// into a subfolder.
    /// </summary>
    private SkeletonData? Load(string path) =>
        AssetFile.FromDisk(Path.Combine(folder.Path, "rig.skeleton.json")).Neighbour<SkeletonData>(path);

    private SkeletonView Show(string path) => world.Add(new SkeletonView { Data = Load(path) });

    private SkeletonView Listen()
    {
        var view = Show("rig");
        view.State.Event += (_, passed) => heard.Add(passed.Name);
        view.State.Completed += _ => heard.Add("done");
        // Sounds arrive by bare name, "bell" for se/bell.ogg, and share the list with events so
        // that their order shows.
        view.State.SoundCallback = heard.Add;
        return view;
    }

    private void WritePicture(string path, SKColor color)
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(color);
        folder.Write(path, bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }
}

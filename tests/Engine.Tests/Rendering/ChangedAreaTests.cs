using SkiaSharp;

namespace Morvane.Engine.Tests;

/// <summary>A frame drawn again only where it changed must equal the frame drawn whole.</summary>
public sealed class ChangedAreaTests : IDisposable
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0.1f, 0.2f, 1);

    private readonly TestWorld test = new(configure: host => host.ShowsFrames = true);
    private readonly Image ground;
    private readonly Image box;
    private readonly Image picture;
    private readonly Label text;
    private readonly RectMask mask;
    private readonly CanvasGroup group;
    private readonly Image masked;
    private readonly SceneObject holeHolder;
    private readonly SceneObject hole;
    private readonly Image reduced;
    private readonly Image pin;
    private readonly SceneObject marked;

    /// <summary>
    /// Pieces that overlap: a box over a picture, a line of text over the box, a faded window onto a large panel, a veil with
    /// a hole where another object is, a pin over a large picture shown at a fourteenth of its width, and a graphic that
    /// shows where another object is.
    /// </summary>
    public ChangedAreaTests()
    {
        ground = test.Add(new Image { Color = new Color(0.3f, 0.5f, 0.3f) }, size: (1400, 700));
        picture = test.Add(new Image { Sprite = Checks(SKColors.Orange) }, size: (300, 200), at: (-250, 50));
        box = test.Add(new Image { Color = Red }, size: (160, 120), at: (-150, 0));
        box.Object.Rotation = 10;
        text = test.Add(new Label { Text = "The lantern", FontSize = 40, Color = Blue }, size: (400, 80), at: (-100, -30));
        mask = test.Add(new RectMask(), size: (200, 200), at: (250, 0));
        group = mask.Object.Add(new CanvasGroup { Alpha = 0.6f });
        masked = test.Add(new Image { Color = Color.White }, size: (600, 100), at: (0, 50));
        masked.Object.SetParent(mask.Object);
        holeHolder = new SceneObject("Holder") { AnchoredPosition = (620, -320) }.Spawn(test.Canvas);
        hole = new SceneObject("Hole") { SizeDelta = (120, 90) }.Spawn(holeHolder);
        var veil = test.Add(new Image { Color = new Color(0, 0, 0.2f, 0.8f) }, size: (560, 360), at: (620, -320));
        veil.Object.Add(new CutOutMask { Hole = hole });
        reduced = test.Add(new Image { Sprite = Fine(2048, 1024) }, size: (300, 150), at: (-600, -330));
        pin = test.Add(new Image { Color = Red }, size: (40, 40), at: (-610, -320));
        marked = new SceneObject("Marked") { SizeDelta = (60, 60), AnchoredPosition = (-100, 320) }.Spawn(test.Canvas);
        test.Add(new Marker { Target = marked });
        test.Step();
    }

    public static TheoryData<string> Changes => [.. ChangesByName.Keys];

    private static Dictionary<string, Action<ChangedAreaTests>> ChangesByName => new()
    {
        ["move"] = self => self.box.Object.AnchoredPosition += (37, 11.5f),
        ["turn"] = self => self.box.Object.Rotation = 30,
        ["grow"] = self => self.box.Object.SizeDelta = (500, 300),
        ["recolour"] = self => self.box.Color = Blue,
        ["hide"] = self => self.box.Object.IsActive = false,
        ["switch off"] = self => self.box.Enabled = false,
        ["destroy"] = self => self.box.Object.Destroy(),
        ["appear"] = self => self.test.Add(new Image { Color = Blue }, size: (50, 50), at: (-400, -200)),
        ["change picture"] = self => self.picture.Sprite = Checks(SKColors.Purple),
        ["change text"] = self => self.text.Text = "The lanterns are lit",
        ["shadow text"] = self => self.text.Object.Add(new TextShadow()),
        ["bring forward"] = self => self.box.Object.SiblingIndex = 10,
        ["fade group"] = self => self.group.Alpha = 0.2f,
        ["move mask"] = self => self.mask.Object.AnchoredPosition += (-120, 30),
        ["move in mask"] = self => self.masked.Object.AnchoredPosition += (40, -60),
        ["filter"] = self => Camera.Main!.Object.Add(new BlurFilter()),
        ["move camera"] = self => Camera.Main!.Object.Position += (150, 0),
        ["resize window"] = self => self.test.Host.PixelSize = (800, 450),
        ["paint ground"] = self => self.ground.Color = Red,
        ["move hole"] = self => self.holeHolder.AnchoredPosition += (-70, 25),
        ["hide hole"] = self => self.holeHolder.IsActive = false,
        ["grow hole"] = self => self.hole.SizeDelta = (260, 200),
        ["stretch pin on reduced picture"] = self => self.pin.Object.SizeDelta = (90, 20),
        ["move what a graphic shows"] = self => self.marked.AnchoredPosition += (130, -40),
    };

    public void Dispose() => test.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void AFrameDrawnWhereItChangedEqualsAWholeOne(string change)
    {
        ChangesByName[change](this);
        test.Step();
        AssertShownAsDrawnWhole();

        // The frame after it compares with the changed state, and a filter turned off leaves its frame to be drawn again.
        box.Object.AnchoredPosition += (60, 40);
        foreach (var filter in Camera.Main!.Filters)
        {
            filter.Enabled = false;
        }
        test.Step();
        AssertShownAsDrawnWhole();
    }

    [Fact]
    public void AChangeOverAGraphicPastTheWindowsEdgeDrawsAllOfItThatIsSeen()
    {
        box.Object.AnchoredPosition = (-950, 0);
        text.Object.AnchoredPosition = (-800, 0);
        test.Step();

        text.Text = "The lanterns";
        test.Step();

        AssertShownAsDrawnWhole();
    }

    /// <summary>
    /// A window that keeps its frame shows only the areas presented, so a change drawn but left out of them stays unseen; one
    /// that does not is shown whole from a frame of the renderer's own.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryFrameOfABlinkATypedLineAndATweenReachesTheWindow(bool keepsFrame)
    {
        test.Host.KeepsFrame = keepsFrame;
        using var folder = new TempFolder();
        folder.Write("eye.skeleton.json", """
            {
              "idle": ["breathe", "blink"],
              "slots": { "face": { "rect": [120, 160], "color": "#e0c090" }, "eye": { "at": [0, 30], "rect": [50, 20] } },
              "animations": {
                "breathe": { "length": 2, "face.y": { "wave": 3, "period": 2 } },
                "blink": { "length": 0.5, "eye.show": [[0.2, false], [0.3, true]] }
              }
            }
            """);
        // A figure that only breathes: no blink draws its breath for it.
        folder.Write("breath.skeleton.json", """
            {
              "idle": ["breathe"],
              "slots": { "face": { "rect": [120, 160], "color": "#c0e090" } },
              "animations": { "breathe": { "length": 2, "face.y": { "wave": 20, "period": 2 } } }
            }
            """);
        var eye = test.Add(new SkeletonView(), at: (300, -150));
        eye.Data = AssetFile.FromDisk(Path.Combine(folder.Path, "eye.skeleton.json")).Neighbour<SkeletonData>("eye");
        var breather = test.Add(new SkeletonView(), at: (-520, -260));
        breather.Data = AssetFile.FromDisk(Path.Combine(folder.Path, "breath.skeleton.json")).Neighbour<SkeletonData>("breath");
        picture.Object.MoveTo(picture.Object.LocalPosition + (-150, -90), seconds: 1.5f);
        const string line = "The lantern by the gate";
        var (blinksSeen, wasShut, faceTops, breathTops) = (0, false, new HashSet<int>(), new HashSet<int>());
        for (var frame = 0; frame < 50; frame++)
        {
            text.Text = line[..Math.Min(line.Length, frame / 2)];
            test.Step();
            AssertShownAsDrawnWhole();
            var isShut = ShownAt(eye.Object.ToWorld((0, 30))) == ShownAt(eye.Object.ToWorld((0, 55)));
            (blinksSeen, wasShut) = (blinksSeen + (isShut && !wasShut ? 1 : 0), isShut);
            faceTops.Add(ShownTopOf(eye.Object.ToWorld((40, 0)), ShownAt(eye.Object.ToWorld((40, 0)))));
            breathTops.Add(ShownTopOf(breather.Object.ToWorld((40, 0)), ShownAt(breather.Object.ToWorld((40, 0)))));
        }

        // Saving frames must not swallow a change for good: each of the three blinks of the fixture's 1.7 seconds is seen,
        // and each face is seen to rise and sink with its breath, the one that never blinks too.
        Assert.True(blinksSeen == 3, $"{blinksSeen} blinks were seen");
        Assert.True(faceTops.Max() - faceTops.Min() >= 2, $"the face's top was seen at rows {string.Join(", ", faceTops)}");
        Assert.True(breathTops.Count >= 6 && breathTops.Max() - breathTops.Min() >= 6,
            $"the breathing face's top was seen at rows {string.Join(", ", breathTops)}");
    }

    /// <summary>The colour that the window shows at a world point.</summary>
    private SKColor ShownAt(Vec2 worldPoint)
    {
        var point = Camera.WorldToScreen(null, worldPoint);
        using var shown = SKBitmap.FromImage(test.Host.Shown!.Snapshot());
        return shown.GetPixel((int)point.X, shown.Height - 1 - (int)point.Y);
    }

    /// <summary>The topmost row of the window, from the top, that shows the colour in the column above a world point.</summary>
    private int ShownTopOf(Vec2 worldPoint, SKColor colour)
    {
        var point = Camera.WorldToScreen(null, worldPoint);
        using var shown = SKBitmap.FromImage(test.Host.Shown!.Snapshot());
        var row = shown.Height - 1 - (int)point.Y;
        while (row > 0 && shown.GetPixel((int)point.X, row - 1) == colour)
        {
            row--;
        }
        return row;
    }

    [Fact]
    public void ASmallChangeIsDrawnOnlyWhereTheGraphicWasAndIs()
    {
        using var kept = FirstFrameKept();
        using var marker = new SKPaint { Color = SKColors.Magenta };
        kept.Canvas.DrawRect(0, 0, 10, 10, marker);

        box.Object.AnchoredPosition += (20, 0);
        test.Step();
        test.World.Renderer.Repaint(kept);

        using var shown = SKBitmap.FromImage(kept.Snapshot());
        Assert.Equal(SKColors.Magenta, shown.GetPixel(5, 5));
        shown.Erase(SKColors.Black, new SKRectI(0, 0, 10, 10));
        using var whole = test.Picture();
        whole.Erase(SKColors.Black, new SKRectI(0, 0, 10, 10));
        Assert.Equal(whole.Bytes, shown.Bytes);
    }

    [Fact]
    public void TheHostsRedrawDrawsTheWholeFrame()
    {
        using var kept = FirstFrameKept();
        kept.Canvas.Clear(SKColors.Magenta);

        test.World.Redraw();
        test.World.Renderer.Repaint(kept);

        using var shown = SKBitmap.FromImage(kept.Snapshot());
        using var whole = test.Picture();
        Assert.Equal(whole.Bytes, shown.Bytes);
    }

    private static Sprite Checks(SKColor color)
    {
        using var bitmap = new SKBitmap(30, 20);
        bitmap.Erase(SKColors.White);
        bitmap.Erase(color, new SKRectI(0, 0, 15, 10));
        bitmap.Erase(color, new SKRectI(15, 10, 30, 20));
        return new Sprite("checks", SKImage.FromBitmap(bitmap));
    }

    /// <summary>A picture of fine detail, which a picture shown far smaller than its pixels reduces a lot.</summary>
    private static Sprite Fine(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        var random = new Random(7);
        var pixels = new SKColor[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = new SKColor((byte)random.Next(256), (byte)(i % width * 255 / width), (byte)(i / width % 16 * 16));
        }
        bitmap.Pixels = pixels;
        return new Sprite("fine", SKImage.FromBitmap(bitmap));
    }

    /// <summary>Paints a square wherever another object is.</summary>
    private sealed class Marker : Graphic, IDrawnFrom
    {
        public SceneObject? Target { get; init; }

        IEnumerable<SceneObject?> IDrawnFrom.DrawnFrom => [Target];

        protected internal override SafeCut SafeCuts => SafeCut.Anywhere;

        protected internal override void Draw(SKCanvas canvas, SKRect box, float opacity)
        {
            var area = Target!.BoundsIn(Object);
            using var paint = new SKPaint { Color = SKColors.Gold };
            canvas.DrawRect(SKRect.Create(area.X, -area.Max.Y, area.Width, area.Height), paint);
        }
    }

    private void AssertShownAsDrawnWhole()
    {
        using var shown = SKBitmap.FromImage(test.Host.Shown!.Snapshot());
        using var whole = test.Picture();
        Assert.Equal((whole.Width, whole.Height), (shown.Width, shown.Height));
        if (whole.Bytes.AsSpan().SequenceEqual(shown.Bytes))
        {
            return;
        }
        var differing = Enumerable.Range(0, whole.Height)
            .SelectMany(y => Enumerable.Range(0, whole.Width).Select(x => (x, y)))
            .Where(point => whole.GetPixel(point.x, point.y) != shown.GetPixel(point.x, point.y))
            .ToList();
        Assert.True(differing.Count == 0, $"{differing.Count} pixels differ, the first at {differing.FirstOrDefault()}: "
            + string.Join(" ", differing.Take(8).Select(p => $"{p} {whole.GetPixel(p.x, p.y)}/{shown.GetPixel(p.x, p.y)}")));
    }

    /// <summary>A frame drawn whole, kept outside the host, for the renderer to bring up to date.</summary>
    private SKSurface FirstFrameKept()
    {
        test.Host.ShowsFrames = false;
        test.World.Redraw();
        var kept = SKSurface.Create(new SKImageInfo(test.Host.PixelSize.Width, test.Host.PixelSize.Height));
        test.World.Renderer.Repaint(kept);
        return kept;
    }
}

using SkiaSharp;

namespace Morvane.Game.Tests;

/// <summary>A stage in its exploration turn, in the game's own rooms or in maps that the test writes as loose files.</summary>
internal sealed class RoomGame : IDisposable
{
    private const string Opening = "s1-e | Look around. | Bg=bg_black\n";

    private readonly TempFolder files = new();

    /// <param name="talks">Blocks that the rooms play; see <see cref="Screenplay"/>.</param>
    public RoomGame(string talks = "", string stage = "1_3", string[]? bundles = null)
    {
        Stage = stage;
        Story = StoryGame.Start(Opening + talks, stage, bundles: bundles);

        // A character story has no exploration: it ends with its talk.
        if (!stage.StartsWith("Profile", StringComparison.Ordinal))
        {
            Story.ReadOn();
        }

        Game.Errors.Clear();
    }

    public string Stage { get; }
    public StoryGame Story { get; }
    public TestGame Game => Story.Game;
    public GameBackgroundController Rooms => Story.Scene.BackgroundController;
    public GameItemsController Items => Story.Scene.ItemsController;
    public GameAutoSaveController Flags => Story.Flags;

    /// <summary>The sounds that can be heard now.</summary>
    public static List<string> Sounds => [.. Audio.Mixer.Playing.Select(sound => sound.Name)];

    /// <summary>A layer of the top zoom view, or else of the room.</summary>
    public SceneObject this[string path] =>
        (Rooms.ListZoom is [.., var zoom] ? zoom.Find("Zoom/" + path) : Rooms.CurrentBackground?.Find(path))
        ?? throw new InvalidOperationException($"There is no layer {path}.");

    /// <summary>Writes a loose file. From then on all maps and pictures are loose ones.</summary>
    public void Write(string path, string text)
    {
        files.Write(path, text);
        GlobalGameSetting.PC_ResourcesPath = files.Path;
        GlobalGameSetting.LoadingRegion = ResourcesRegion.PC_Resources;
    }

    /// <summary>Writes plain white pictures, 100 square.</summary>
    public void WritePictures(string folder, params string[] names)
    {
        using var bitmap = new SKBitmap(100, 100);
        bitmap.Erase(SKColors.White);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        names.Each(name => files.Write($"{folder}/{name}.png", png.ToArray()));
    }

    public void WriteRoom(string id, params object[] content) =>
        Write($"bg/{id}/default/{id}.tmx", Tmx.Map((2436, 1128), content));

    /// <summary>The ID has two words, and so is the name of the map's folder too.</summary>
    public void WriteZoom(string id, params object[] content) => Write($"zmbg/{id}/{id}.tmx", Tmx.Map((1200, 672), content));

    public void Enter(string id)
    {
        Rooms.Load_Background(new GameBackgroundData { BackgroundID = id, AtStage = Stage });
        Game.Step();
    }

    /// <summary>Writes the room "bg_test" and enters it.</summary>
    public void EnterNew(params object[] content)
    {
        WriteRoom("bg_test", content);
        Enter("bg_test");
    }

    public void Open(string zoomId)
    {
        Rooms.Load_ZoomBackground(zoomId);
        Game.Wait(0.3f);
    }

    /// <summary>Leaves the top zoom view by its back button.</summary>
    public void Close()
    {
        int open = Rooms.ListZoom.Count;
        Game.Tap(Rooms.ListZoom[^1].Find("OnTopLayer/Button")!);
        Game.WaitUntil(() => Rooms.ListZoom.Count < open && Story.IsIdle);
    }

    /// <summary>Taps the first area of each layer in turn.</summary>
    public void Tap(params string[] layers)
    {
        foreach (string layer in layers)
        {
            Game.Tap(this[layer].GetInChildren<TiledButton>(includeInactive: true)!.Object);
            Game.Step();
        }
    }

    public void Equip(string item)
    {
        Items.AddItemInfo(item, isShowPopup: false);
        Items.SetSelectingItem(item);
    }

    /// <summary>Taps the pop-up of a gift away, and with it the page that an archive's pop-up leads to.</summary>
    public void DismissGift()
    {
        Game.WaitUntil(() => Scenes.FindComponent<TweenStoryItemGet>() is not null);
        var popup = Scenes.FindComponent<TweenStoryItemGet>()!;
        Game.Wait(1.5f);
        Game.Tap(popup.Object);
        Game.Wait(1.5f);
        if (popup.IsAlive())
        {
            Story.Press("btn_back");
        }

        Story.Settle();
    }

    public void Dispose()
    {
        Story.Dispose();
        files.Dispose();
    }
}

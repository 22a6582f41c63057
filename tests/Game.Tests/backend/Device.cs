namespace Morvane.Game.Tests;

/// <summary>
/// A player's device on a <see cref="FaultyLine"/>, with the words for working the backend's screens by tapping.
/// </summary>
internal sealed class Device : IDisposable
{
    /// <summary>Starts the game and goes on to the home menu, or only as far as the title.</summary>
    public Device(TestServer? server = null, TempFolder? data = null, bool stopsAtTitle = false, bool debug = false)
    {
        Game = TestGame.Launch(new()
        {
            Server = server,
            DataFolder = data?.Path,
            ConfigureHost = host => host.Http = Line,
            ConfigureSettings = settings => settings with { Debug = debug },
        });
        _ = stopsAtTitle ? Game.ToFirstTitle() : Game.ToHomeMenu();
        Game.WaitsForBackgroundWork = false;
        Settle();
        Line.Sent.Clear();
    }

    public FaultyLine Line { get; } = new();
    public TestGame Game { get; }

    public static AWS_APIManager Api => AWS_APIManager.Instance;

    /// <summary>All that a backup would hold, less the count of wrong codes.</summary>
    public static Dictionary<string, string> Save =>
        CloudSaveBase.GetDictionaryPlayerPrefs().Where(entry => entry.Key != "string_CountWrongPassword").ToDictionary();

    public static bool IsConnecting => Scenes.FindComponent<LoadingView>() is not null;

    /// <summary>The pop-up in front, or else the whole scene's front.</summary>
    private SceneObject Front => Game.Popups.Top?.Object ?? Game.Manager.C_PosPanel.go_Popup;

    /// <summary>The texts of the pop-up in front, one to a line.</summary>
    public string Shown => string.Join('\n', Labels.Select(label => label.PlainText));

    private IEnumerable<Label> Labels => Front.Subtree(includeInactive: false).Select(part => part.Get<Label>()).OfType<Label>();

    /// <summary>Lets time pass until no request is under way and the pop-ups are at rest.</summary>
    public void Settle()
    {
        for (var (quiet, frames) = (0, 0); quiet < 24; frames++)
        {
            Assert.True(frames * TestWorld.FrameSeconds < 130, "The game is still waiting for the server.");
            var work = Game.World.BackgroundWork;
            quiet = work.Count == 0 ? quiet + 1 : 0;
            SpinWait.SpinUntil(() => Line.IsStalling || work.All(task => task.IsCompleted), TimeSpan.FromSeconds(20));
            Game.Step();
        }
        Assert.All(Labels, label => Assert.False(label.Overflows, $"\"{label.Text}\" does not fit."));
    }

    /// <summary>Runs an operation to its end and returns its last value.</summary>
    public object? Finish(IEnumerator steps)
    {
        var routine = Api.Run(steps);
        Settle();
        Assert.False(routine.IsRunning);
        return routine.Result;
    }

    /// <summary>The uppermost active object of that name in the pop-up in front.</summary>
    public SceneObject? Part(string name) =>
        Front.Subtree(includeInactive: false).Where(part => part.Name == name).MaxBy(part => part.Position.Y);

    /// <summary>Taps the objects of those names in turn.</summary>
    public void Tap(params string[] names)
    {
        foreach (var name in names)
        {
            Game.Tap(Part(name) ?? throw new InvalidOperationException($"There is no {name} in:\n{Shown}"));
            Settle();
        }
    }

    /// <summary>Taps the title, which runs the start-up checks.</summary>
    public void Start()
    {
        Game.TapTitle();
        Settle();
    }

    public void OpenCloudSave()
    {
        Game.TapOn("Hikitugi");
        Settle();
    }

    public void OpenPresentBox()
    {
        // Home counts the presents as it opens, which on a first start is before the player has an ID.
        Finish(Game.Home.IEnumerator_ShowPresentBtn());
        Game.TapOn("PresentBtn");
        Settle();
    }

    /// <summary>Backs up from the cloud-save menu.</summary>
    public void BackUp() => Tap("btn_Backup", "Button_1", "Button_1");

    /// <summary>What the pop-up in front shows in its ID and code rows.</summary>
    public (string ID, string Code) Credentials() => (ValueOf("Sprite_ID"), ValueOf("Sprite_Pass"));

    /// <summary>Types into the open restore form and presses OK.</summary>
    public void Enter(string id, string code)
    {
        foreach (var (row, text) in new[] { ("Sprite_ID", id), ("Sprite_Pass", code) })
        {
            Game.Tap(Part(row)!.Find("Label_ID")!);
            Game.Send(new InputEvent.TextTyped(text));
        }
        Tap("Button_1");
    }

    /// <summary>The pop-up in front shows the table's text of that key, and the player can answer it.</summary>
    public void AssertShows(string key, string sheet = "Hikitsugi", string tag = "home")
    {
        Assert.Contains(TextLoader.LoadToDictionary(tag, sheet)[key].BreakLineReplacement(), Shown);
        Assert.True(Input.Enabled);
    }

    public void AssertConnectionError() => AssertShows("ConnectionErr", "DBError/ErrMsg", "");

    /// <summary>No pop-up, overlay or loading view is left, and input is on.</summary>
    public void AssertClear()
    {
        Assert.Empty(Game.Manager.C_PosPanel.go_Popup.Children.Where(child => child.IsActive).Select(child => child.Name));
        Assert.True(Input.Enabled);
    }

    public void Dispose() => Game.Dispose();

    private string ValueOf(string row) => Part(row)!.Find("Label_ID/Text")!.Require<Label>().Text;
}

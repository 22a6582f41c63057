namespace Morvane.Game.Tests;

/// <summary>The real game with its packed content and a real server, on the windowless host, as fresh as a new process.</summary>
public sealed class TestGame : TestWorld
{
    private readonly TestServer? ownServer;

    private TestGame(Options options)
        : base(options.DataFolder, options.ContentFolder ?? Repository.PackedContent, options.ConfigureHost)
    {
        StaticState.Reset();
        var server = options.Server ?? (ownServer = new TestServer(options.ContentFolder));
        MorvaneGame.Install(World, options.ConfigureSettings?.Invoke(server.Settings) ?? server.Settings);
    }

    /// <summary>What a test may supply. Pass the same data folder and server to a second game to "start it again".</summary>
    public sealed record Options
    {
        public string? DataFolder { get; init; }
        public string? ContentFolder { get; init; }
        public TestServer? Server { get; init; }
        public Action<WindowlessHost>? ConfigureHost { get; init; }
        public Func<GameSettings, GameSettings>? ConfigureSettings { get; init; }
    }

    /// <summary>The current scene's manager.</summary>
    public SceneMainManager Manager => SceneMainManager.Find<SceneMainManager>() ?? throw new InvalidOperationException("No manager.");

    public PanelPopupController Popups => Manager.GC_PopupController;

    /// <summary>Content and templates are there, but no scene and no service.</summary>
    public static TestGame Empty(Options? options = null) => new(options ?? new Options());

    /// <summary>The game as a player starts it, after its first frame.</summary>
    public static TestGame Launch(Options? options = null)
    {
        var game = Empty(options);
        Scenes.Load(MorvaneGame.FirstScene);
        game.Step();
        return game;
    }

    /// <summary>The initialised game in a scene that has only the frame, the common tables and a plain manager, with input on.</summary>
    public static TestGame InBareScene(Options? options = null)
    {
        var game = Launch(options);
        game.World.Catalog.AddScene("Bare", () => new SceneFrame().Build(new SceneMainManager()));
        Scenes.Load("Bare");
        game.Step(3);
        var ready = false;
        game.Manager.TextLoaderCaches(() => ready = true, new string[0, 2], autoUnlock: true);
        game.WaitUntil(() => ready);
        return game;
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            ownServer?.Dispose();
            StaticState.Reset();
        }
    }
}

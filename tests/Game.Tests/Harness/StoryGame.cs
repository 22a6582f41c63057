namespace Morvane.Game.Tests;

/// <summary>A stage in the real Game scene, read with real taps.</summary>
public sealed class StoryGame : IDisposable
{
    private StoryGame(TestGame game) => Game = game;

    public TestGame Game { get; }
    public SM_Game Scene => (SM_Game)Game.Manager;
    public GameMainController Player => Scene.MainController;
    public GameAutoSaveController Flags => Scene.SaveController;

    /// <summary>What the text window shows; null while it is hidden.</summary>
    public string? Line => Player._TalkUI.Object.IsActiveInWorld ? Player._TalkUI.TextSerif.PlainText : null;

    public bool IsExploring => Player._SearchUI.IsActiveInWorld && Line is null;

    /// <summary>Whether the game is waiting for the player: nothing locks input or is about to move the story.</summary>
    public bool IsIdle => Input.Enabled && Scene.OverlayView_UI.Children.Count == 0
        && Player is { IEnum_CheckingNextTalk: null, IsRunningStartActions: false, isSkiping: false };

    /// <summary>The texts of the open question's choices.</summary>
    public List<string> Choices => [.. ChoiceLabels.Select(label => label.Text)];

    private SceneObject? CardPrompt => Scene.C_PosPanel.go_Main.GetInChildren<StartCard>()?.goTap_Ok;

    private List<Label> ChoiceLabels => Player._QuestionMenuUI.IsActiveInWorld ? Player._QuestionMenuUI.GetAllInChildren<Label>() : [];

    /// <summary>Starts a stage and waits until its first line has been typed.</summary>
    /// <param name="screenplay">Replaces the stage's own sheet; see <see cref="Screenplay"/>.</param>
    /// <param name="before">Runs just before the scene loads, for setting preferences and progress.</param>
    /// <param name="bundles">Any that are needed besides those that the loading scene would get.</param>
    public static StoryGame Start(
        string? screenplay, string stage = "1_3", Action? before = null, TestGame.Options? options = null, string[]? bundles = null)
    {
        var story = Load(screenplay, stage, before, options, bundles);
        try
        {
            story.PassStartCard();
            story.Settle();
            return story;
        }
        catch
        {
            story.Dispose();
            throw;
        }
    }

    /// <summary>The stage that the game has started by itself, as from the stage select or the debug tools.</summary>
    public static StoryGame Of(TestGame game) => new(game);

    /// <summary>As <see cref="Start"/>, but returns in the scene's first frame.</summary>
    public static StoryGame Load(
        string? screenplay, string stage = "1_3", Action? before = null, TestGame.Options? options = null, string[]? bundles = null)
    {
        var story = new StoryGame(TestGame.InBareScene(options));
        try
        {
            story.PrepareContent(screenplay, stage, bundles ?? []);
            GlobalGameSetting.Current_Stage = stage;
            before?.Invoke();
            SceneLoadManager.Instance.isAutoTapEnableChange = false;
            Scenes.Load(nameof(SceneName.Game));
            story.Game.Step();
            return story;
        }
        catch
        {
            story.Dispose();
            throw;
        }
    }

    /// <summary>Taps the stage's opening card away, if it has one, and waits until play has begun.</summary>
    public void PassStartCard()
    {
        Game.WaitUntil(() => Scene.StartTrackingAutoSave || (Input.Enabled && CardPrompt is { IsActive: true }));
        if (CardPrompt is { } prompt)
        {
            Game.Tap(prompt);
        }
        Game.WaitUntil(() => Scene.StartTrackingAutoSave);
    }

    /// <summary>Waits until the game waits for the player and the line is complete. Fails if input stays locked.</summary>
    public void Settle()
    {
        Game.Step();
        Game.WaitUntil(() => IsIdle && (Line is null || !Player._TalkUI.TextSerif.IsSkippable()));
    }

    public void TapTextWindow() => Game.Tap(Player._TalkUI.TextSerif.Object);

    /// <summary>Taps on to the next line and returns it; null when the talk is over.</summary>
    public string? Next()
    {
        TapTextWindow();
        Settle();
        return Line;
    }

    /// <summary>Reads on until the text window closes or a question opens. Returns the lines, the current one first.</summary>
    public List<string> ReadOn()
    {
        var lines = new List<string>();
        for (var line = Line; line is not null && Choices.Count == 0; line = Next())
        {
            lines.Add(line);
            Assert.True(lines.Count < 500, $"The talk never ends, at \"{line}\".");
        }
        return lines;
    }

    /// <summary>Starts a block as a room would, and returns its first line.</summary>
    public string? Talk(params string[] tags)
    {
        Player.ShowTalk(tags);
        Settle();
        return Line;
    }

    public void Choose(string choice)
    {
        Game.Wait(0.6f);
        var label = ChoiceLabels.Single(label => label.Text == choice);
        Game.Tap(label.Object);
        Game.WaitUntil(() => !label.IsAlive());
        Settle();
    }

    /// <summary>Taps the frontmost active object of that name, and lets its press play out.</summary>
    public void Press(string name)
    {
        Game.Tap(Scenes.ActiveObjects().Last(candidate => candidate.Name == name));
        Game.Wait(0.6f);
    }

    /// <summary>Presses a button of the configuration menu, opening the menu first if need be.</summary>
    public void PressInMenu(string name)
    {
        if (!Scene.FlgConfigOpen)
        {
            Press("btn_Config");
        }
        Game.Tap(Scene.rtfConfig.Subtree().Single(candidate => candidate.Name == name));
        Game.Wait(0.6f);
    }

    public void Dispose() => Game.Dispose();

    /// <summary>Does the work of the title's checks and of the loading scene, without their waits.</summary>
    private void PrepareContent(string? screenplay, string stage, string[] extraBundles)
    {
        var downloader = AssetBundleDownloader.Instance;
        Await(downloader.GetAssetbundleVersion(Assert.True));
        Await(downloader.GetCRCFromServer(Assert.True));
        Download([.. AssetBundleDownloader.TableBundles, .. LoadSceneSO.Load("GameSceneSO")!.List_Assetbundle]);

        var tag = StageContent.TableTagOf(stage);
        if (screenplay is not null)
        {
            CachesText.CachesText_Add(tag, stage, Screenplay.Sheet(screenplay));
        }
        else if (stage.HasValue())
        {
            Await(Routine.RunDetached(TextLoader._Caches(tag, stage, AlwaysCacheText: false)));
        }
        var rows = CachesText.CachesText_IsExist(tag, stage) ? TextLoader.Load<GameCSVData>(tag, stage, skipHeader: true) : [];
        Download([.. StageContent.ProcessCSVData(rows), .. StageContent.FixedBundlesOf(stage.ToLowerInvariant()), .. extraBundles]);
    }

    private void Await(Routine routine) => Game.WaitUntil(() => !routine.IsRunning);

    /// <summary>A bundle that does not exist is passed over: whatever needs it reports the missing asset.</summary>
    private void Download(string[] names)
    {
        var downloader = AssetBundleDownloader.Instance;
        var done = false;
        downloader.DownloadAssetBundle(names.Intersect(downloader.GetListAssetbundleName()), (_, isComplete, error) =>
        {
            Assert.Null(error);
            done = isComplete;
        });
        Game.WaitUntil(() => done);
    }
}

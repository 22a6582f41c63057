/*
 * Gathers a tester's message, choices and mode, and hands them to a ReportPoster as one
 * comma-separated line. OnCreate prepares the log, the remembered choices and the poster, so it
 * must run before anything is sent. sendMassage picks the post by the flags that SetMode derives
 * from the mode; Completion then brings the form back, except when everything is sent, where the
 * capture itself does so. PPManager holds the choices, written by makePostText, and the mode,
 * written by DropdownValueChanged.
 */
namespace Morvane.Game;

/// <summary>The report form. The tester's choices and mode are remembered between forms and runs.</summary>
public sealed class Main : Component
{
    public const string TemplatePath = "grid";

    /// <summary>Mentions nobody in particular.</summary>
    public const string AnyDeveloper = "To開発者";

    /// <summary>The category that stands for the running stage.</summary>
    public const string NoCategory = "-";

    private const string ModeKey = "DropdownValueChanged";

    /// <summary>
    /// Keeps the form out of the picture. ComeBack returns it to zero, so the form has to rest at
    /// that position.
    /// </summary>
    private static readonly Vec2 OffScreen = (0, 2000);

    private SM_Game? game;
    private MemoryLog log = null!;
    private ReportPoster poster = null!;
    /// <summary>
    /// SetMode turns on at most one of these three flags; with all of them off, sendMassage posts
    /// the text alone.
    /// </summary>
    private bool bAllSend;
    private bool bScreenShotFlg;
    private bool bLogReport;

    public SceneObject goCloseBtn { get; set; } = null!;

    /// <summary>The notice that the report has been delivered.</summary>
    public SceneObject goKanryouCloseBtn { get; set; } = null!;

    public InputField txInputText { get; set; } = null!;

    /// <summary>Who reports.</summary>
    public Dropdown dKinyuu { get; set; } = null!;

    /// <summary>The developer to mention.</summary>
    public Dropdown dKaihatu { get; set; } = null!;

    /// <summary>The priority.</summary>
    public Dropdown dYuusen { get; set; } = null!;

    /// <summary>The check state.</summary>
    public Dropdown dKakunin { get; set; } = null!;

    public Dropdown dKategori { get; set; } = null!;

    /// <summary>The mode: what goes with the message.</summary>
    public Dropdown dTemp { get; set; } = null!;

    /// <summary>
    /// Each choice is stored as its option's index, so inserting or reordering options in
    /// ReportTemplates changes what a remembered number selects.
    /// </summary>
    private (Dropdown Choice, string Key)[] Choices =>
    [
        (dKinyuu, "intKinyuusya"), (dKaihatu, "intKaihatu"), (dYuusen, "intYuusendo"), (dKakunin, "intKakunin"),
        (dKategori, "intKategori"),
    ];

    /// <summary>The text that opens a message to that developer; empty for an unknown one.</summary>
    public static string ChangeNameSlackID(string label) =>
        label == AnyDeveloper ? label : GameSettings.Current.ReportMentions.GetValueOrDefault(label, "");

    public void sendMassage()
    {
        Log.Info("bAllSend:::" + bAllSend);
        Log.Info("bScreenShotFlg:::" + bScreenShotFlg);
        Log.Info("bLogReport:::" + bLogReport);
        if (bAllSend)
        {
            Object.AnchoredPosition = OffScreen;
            ReportError();
            return;
        }

        // Stays hidden while the post runs; Completion shows it again on success and failure
        // alike.
        goCloseBtn.IsActive = false;
        var message = makePostText(txInputText.Text, forLog: false);
        if (bScreenShotFlg)
        {
            Object.AnchoredPosition = OffScreen;
            Run(poster.PostScreenshot(() => Log.Info("OnImageCaptured"), message, Completion("CoPostScreenshot")));
        }
        else if (bLogReport)
        {
            Run(poster.PostFile(log.Read(), "logFile.txt", message, Completion("CoPostBinary")));
        }
        else
        {
            Run(poster.PostMessage(message, Completion("CoPostMessage") + (_ => clearMassage())));
        }
        setSaveName();
        setStartTempFile();
    }

    /// <summary>Posts a screenshot and the system report side by side.</summary>
    public void ReportError()
    {
        var time = Time.Now;
        // ComeBack runs as soon as the picture is taken. Neither post has a completion callback,
        // so the poster itself logs an error.
        Run(poster.PostScreenshot(ComeBack, makePostText(txInputText.Text, forLog: false), null, framesToWait: 1));
        Run(poster.PostFile(
            SystemReport.Text(time, log.Read()), SystemReport.FileName(time), makePostText("", forLog: true), null));
    }

    public void clearMassage()
    {
        txInputText.Focus();
        txInputText.Text = "";
    }

    public void closeMenu()
    {
        DebugLogSendSystem.instance?.goOpenBtn.IsActive = true;
        Object.Destroy();
    }

    public void closeKanryogamen() => goKanryouCloseBtn.IsActive = false;

    public void DropdownValueChanged(Dropdown mode)
    {
        PPManager.SetInt(ModeKey, mode.Value);
        SetMode(mode.Value);
    }

    /// <summary>The report's one line of seven fields. Also stores the choices.</summary>
    public string makePostText(string text, bool forLog)
    {
        Choices.Each(pair => PPManager.SetInt(pair.Key, pair.Choice.Value, autoSave: false));
        PPManager.SAVE();
        // Commas separate the fields, so those in the tester's text turn into underscores: "Door,
        // stuck" goes out as "Door_ stuck".
        return string.Join(
            ',',
            ChangeNameSlackID(CaptionOf(dKaihatu)),
            CaptionOf(dKinyuu),
            CaptionOf(dYuusen),
            forLog ? "[ログ添付用]" : text.Replace(',', '_'),
            World.Current.Host.App.Version + " AND",
            CaptionOf(dKakunin),
            game is not null && CaptionOf(dKategori) == NoCategory ? game.MainController.StageIndex : CaptionOf(dKategori));
    }

    public void setSaveName() => Choices.Each(pair => pair.Choice.SetWithoutNotice(PPManager.GetInt(pair.Key)));

    public void setStartTempFile()
    {
        // Setting without notice does not raise Changed, so the flags have to be set by the call
        // below.
        dTemp.SetWithoutNotice(PPManager.GetInt(ModeKey));
        SetMode(PPManager.GetInt(ModeKey));
    }

    protected override void OnCreate()
    {
        game = SceneMainManager.Find<SM_Game>();
        if (game?.MainController is { } story)
        {
            // During a talk the text starts as, say, "1_11 行番号:42"; otherwise it is the stage
            // alone. Without a game the field is left as it was.
            txInputText.Text = story._TalkUI.Object.IsActive && story.GetCurrentRow() is { } row
                ? $"{story.StageIndex} 行番号:{row.LineNumber}"
                : story.StageIndex;
        }
        // Without a log system the report gets an empty log, as nothing is added to this
        // substitute.
        log = DebugLogSendSystem.instance?.logh ?? new MemoryLog(capacity: 1);
        setSaveName();
        setStartTempFile();
        var settings = GameSettings.Current;
        var channel = settings.ReportChannel.HasValue() ? settings.ReportChannel : Scenes.ActiveName.ToLowerInvariant();
        poster = new ReportPoster(settings.ReportToken, channel);
    }

    private static string CaptionOf(Dropdown choice) => choice.Caption!.Text;

    private void SetMode(int mode)
    {
        // Follows the order of the Attach options: 0 everything, 1 screenshot, 2 log, 3 text only.
        // Another number leaves the flags unchanged.
        if (mode is >= 0 and <= 3)
        {
            (bAllSend, bScreenShotFlg, bLogReport) = (mode == 0, mode == 1, mode == 2);
        }
    }

    private void ComeBack() => Object.AnchoredPosition = Vec2.Zero;

    /// <summary>
    /// An empty error means success and shows the notice; any other text hides it and is only
    /// logged, after the name given in post.
    /// </summary>
    private Action<string> Completion(string post) => error =>
    {
        ComeBack();
        goCloseBtn.IsActive = true;
        goKanryouCloseBtn.IsActive = error == "";
        Log.Info($"{post} OnComplete {error}");
    };
}

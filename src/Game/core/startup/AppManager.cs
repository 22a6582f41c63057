/*
 * Runs the start-up sequence of the process and keeps its outcome for others to read: InitFailure
 * holds the reason of a stop, and AppManagerInitOK tells that the last step was reached. OnCreate
 * registers the component; OnStart shows the pending notices and then calls InitAppData, at once
 * if there are none, otherwise from a routine that waits until they are read. InitAppData works in
 * a fixed order, and a failing step sets InitFailure and returns, so the steps after it do not
 * run. InitScene looks at both results on each update, and its retry button calls InitAppData
 * again.
 */
namespace Morvane.Game;

/// <summary>Initialises the process: first-run defaults, volumes, vibration, progress, font and window.</summary>
public sealed class AppManager : ExtendedBehaviour
{
    private const string DetailsInLog = "The details are in errors.log in the data folder.";

    /// <summary>
    /// The stored resolution setting is the index: 0 gives 960 x 540 and 2 gives 1920 x 1080.
    /// </summary>
    private static readonly (int Width, int Height)[] WindowSizes = [(960, 540), (1218, 562), (1920, 1080)];

    private static AppManager? AppManagerInstance;

    /// <summary>Absent only before the first scene is created.</summary>
    public static AppManager instance => AppManagerInstance.OrNull()!;

    /// <summary>
    /// Static, so OnStart puts it back to false; InitAppData sets it only after its last step.
    /// </summary>
    public static bool AppManagerInitOK { get; private set; }

    public InitPlayerPrefs GC_InitPlayerPrefs { get; set; } = null!;
    public EventManager GC_EventManager { get; set; } = null!;
    public Font? DefaultFont { get; private set; }

    /// <summary>Why the last <see cref="InitAppData"/> stopped short, in words for the player; null if it did not.</summary>
    public string? InitFailure { get; private set; }

    // After the audio service, whose categories take the stored volumes.
    protected override int StartOrder => 1;

    /// <summary>Also run again after the saved data have been deleted.</summary>
    public void InitAppData()
    {
        // Cleared first, so that a retry that succeeds also takes down the failure panel, which
        // InitScene shows while this has a text.
        InitFailure = null;
        GlobalData.PlayPlatform = enumPlayPlatform.PC;
        try
        {
            // Comes before the settings are read below, since on a first run this is what makes
            // them.
            GC_InitPlayerPrefs.LoadInitPlayerPrefsALLData();
        }
        catch (Exception exception)
        {
            Log.Error("[ERROR] InitAppData LoadInitPlayerPrefsALLData : Exception >> " + exception);
            InitFailure = "The game's first settings could not be made. Try again; if that does not help, reinstall the game. "
                + DetailsInLog;
            return;
        }

        AudioManager.instance.setBGMVolume(PPManager.GetFloat(PPKey.float_Setting_VolumeBGM));
        AudioManager.instance.setSEVolume(PPManager.GetFloat(PPKey.float_Setting_VolumeSE));
        AudioManager.instance.setVOICEVolume(PPManager.GetFloat(PPKey.float_Setting_VolumeVOICE));
        GlobalData.isVAIVEMode = PPManager.GetBool(PPKey.int_Setting_VibeMode);
        // A false result ends the start here, before the font is loaded or the window resized.
        if (!Log.Guard(StageDataManager.Instance.Init_Start, this))
        {
            InitFailure = "The saved progress could not be read.";
            return;
        }

        DefaultFont = Resources.Load<Font>(LanguageManager.GetFontPath);
        if (DefaultFont is null)
        {
            Log.Error($"The font \"{LanguageManager.GetFontPath}\" is missing from the game's resources.");
            InitFailure = "The game's lettering is missing from its files. Reinstalling the game should mend this. " + DetailsInLog;
            return;
        }
        Log.Info("DefaultFont :: " + DefaultFont.Name);

        // A stored size outside the table leaves the window as it is, and the start still counts
        // as done.
        AppSetting_ScreenResolutio(PPManager.GetInt(PPKey.int_Setting_ScreenResolutio), PPManager.GetBool(PPKey.int_Setting_ScreenQuality));
        AppManagerInitOK = true;
    }

    /// <summary>A size other than 0, 1 or 2 changes nothing.</summary>
    public void AppSetting_ScreenResolutio(int iScreenResolution, bool isFullScreen)
    {
        if (iScreenResolution >= 0 && iScreenResolution < WindowSizes.Length)
        {
            Screen.Resize(WindowSizes[iScreenResolution].Width, WindowSizes[iScreenResolution].Height, isFullScreen);
        }
    }

    protected override void OnCreate()
    {
        Log.Enabled = GameSettings.Current.Debug;
        FirstObjectWins.Claim(this, ref AppManagerInstance);
    }

    protected override void OnStart()
    {
        AppManagerInitOK = false;
        // Paired with the removal in OnDestroy. Without that, a later AppManager would subscribe a
        // second time, and one failed save would open two windows.
        Prefs.SaveFailed += WarnOfFailedSave;
        if (Prefs.LostCopies.Count > 0)
        {
            StartupNotices.Add(LostPreferences(Prefs.LostCopies));
        }

        // Returns at once when nothing is queued, so AllRead is then true and the initialisation
        // runs within this same call.
        StartupNotices.ShowNext();
        if (StartupNotices.AllRead)
        {
            InitAppData();
        }
        else
        {
            Run(InitAppDataOnceRead());
        }
    }

    // The first-run defaults are the new player's first saves, and the player is to know why before they are made.
    private IEnumerator InitAppDataOnceRead()
    {
        yield return WaitFor.Condition(() => StartupNotices.AllRead);
        InitAppData();
    }

    /// <summary>
    /// Only the file names are shown, not their full paths; two copies read as "a and b".
    /// </summary>
    private static StartupNotice LostPreferences(IReadOnlyList<string> copies) => new(
        "Your progress could not be read",
        "The saved game and its backup are both damaged, so the game starts again as for a new player. "
        + $"The damaged copies are kept in the data folder as {string.Join(" and ", copies.Select(Path.GetFileName))}.");

    protected override void OnDestroy() => Prefs.SaveFailed -= WarnOfFailedSave;

    private static void WarnOfFailedSave(string reason)
    {
        var window = SimpleModalWindow.Create(ignorable: false);
        // A save can fail in any scene, so the warning must outlast a scene change.
        window.Object.KeepAcrossScenes();
        window.SetHeader("Your progress cannot be saved")
            .SetBody($"{reason}\n\nYou can play on. It will be saved as soon as that is possible again.").Show();
    }
}

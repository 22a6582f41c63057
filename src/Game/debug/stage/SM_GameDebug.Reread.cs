namespace Morvane.Game;

// Playing a stage from the files in the data folder's "Sheets", so that a sheet can be edited while the game runs.
public sealed partial class SM_GameDebug
{
    public void Button_Reread_Clicked()
    {
        StageDataManager.Instance?.PlayNormalStory(StageNameInputField.Text);
        GlobalGameSetting.Current_Stage = RereadPrefix + StageNameInputField.Text;
        Scenes.Load(Scenes.ActiveName);
    }

    /// <summary>
    /// Builds the stage in the name field from the files. If one cannot be read, the settings come back instead.
    /// </summary>
    public void ReadAgain()
    {
        PopupDebugSetting.IsActive = false;
        _SceneManager.ShowLoadingView(ShowBackground: true, ShowConnecting: true, ShowNowLoad: false);
        ClearDataInScene();
        PPManager.SetString(StageNameKey, StageNameInputField.Text);

        var tag = StageContent.TableTagOf(StageName) is not "profile" and var known ? known : "";
        if (!TablesOfStage(tag).All(table => TryCacheFile(table.Tag, table.Sheet)))
        {
            _SceneManager.HideLoadingView();
            ShowSettingPanel();
            TapOK();
            return;
        }
        TakeInterfaceTexts();
        WaitEndOfFrame(() => LoadGameCSV(tag));
    }

    private static bool TryCacheFile(string tag, string sheet)
    {
        Log.Info($"--- row[0], row[1] ::: {tag} ::: {sheet}");
        var folder = Path.Combine(World.Current.Host.App.DataFolder, "Sheets");
        try
        {
            _ = SafeFile.PathInside(folder, sheet) ?? throw new FormatException("Its name leads outside the folder.");
            var text = FileHelper.LoadTextFromFile("Sheets/" + sheet) ?? throw new FormatException("It is missing.");
            CachesText.CachesText_Add(tag, sheet, TextLoader.ParseFromTextAsset(text));
            return true;
        }
        catch (FormatException error)
        {
            Log.Error($"The sheet \"{sheet}\" in {folder} cannot be read. {error.Message}");
            return false;
        }
    }
}

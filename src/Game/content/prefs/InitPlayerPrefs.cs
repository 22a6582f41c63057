/*
 * Seeds the preference store through PPManager, one method for each group of keys. Both helpers,
 * Init behind the InitPPKey overloads and InitQuietly, write only after HasKey says no, so the
 * whole run can be repeated, and PPManager.DELETE_MULTIPLE_KEY does so to bring defaults back. It
 * follows that a changed default reaches only stores that lack the key.
 */
namespace Morvane.Game;

/// <summary>Writes the first-run default of every key that the store lacks; keys that it holds are never touched.</summary>
public class InitPlayerPrefs : Component
{
    /// <summary>
    /// A new group has to be called from here, or its defaults are missing at first and do not
    /// return after DELETE_MULTIPLE_KEY. The groups share no key, so their order is free.
    /// </summary>
    public void LoadInitPlayerPrefsALLData()
    {
        LoadInitData_Common();
        LoadInitData_Setting();
        LoadInitData_Game();
        LoadInitData_StageSelect();
        LoadInitData_Gallery();
        LoadInitData_Home();
    }

    public static void LoadInitData_Common()
    {
        InitPPKey(PPKey.string_Notifications_Data, "");
        InitPPKey(PPKey.int_AppFlg_RulesOnUse, 0);
        InitPPKey(PPKey.int_OfficialWorks_Confirm, 0);
    }

    public static void LoadInitData_Setting()
    {
        // PPManager's getters fall back to 0 for a missing key, so the values other than 0 here
        // hold only once this has run.
        InitPPKey(PPKey.float_Setting_TextSpeed, 0.5f);
        InitPPKey(PPKey.float_Setting_VolumeBGM, 0.8f);
        InitPPKey(PPKey.float_Setting_VolumeSE, 0.8f);
        InitPPKey(PPKey.float_Setting_VolumeVOICE, 0.8f);
        InitPPKey(PPKey.int_Setting_VibeMode, 1);
        InitPPKey(PPKey.int_Setting_PushNotification, 1);
        InitPPKey(PPKey.int_Setting_ScreenQuality, 0);
        InitPPKey(PPKey.int_Setting_ScreenResolutio, 0);
        InitPPKey(PPKey.int_Setting_DifficultyLevel, 0);
    }

    public static void LoadInitData_Game()
    {
        InitQuietly(PPKey.string_Game_PlayingStage, "");
        InitQuietly(PPKey.string_Game_PreviousStage, "");
        InitQuietly(PPKey.string_Game_Watchword, "");
        InitQuietly(PPKey.string_Game_Review, "0");
        InitPPKey(PPKey.int_Game_DifficultySettingPopup, 0);
    }

    public static void LoadInitData_StageSelect()
    {
        // Chapters count from 1, as in PPKey.MAX_DATA_StageCount, so the fallback of 0 would name
        // no chapter.
        InitPPKey(PPKey.int_Setting_SelectChapter, 1);
        InitPPKey(PPKey.int_Setting_UnLockSpecialStory, 0);
        InitPPKey(PPKey.int_Setting_UnLockCharacterStory, 0);
    }

    public static void LoadInitData_Gallery()
    {
        // The string must be written at full length, because PPManager reads and replaces single
        // characters by index and throws past the end. Ten zeros allow indexes 0 to 9.
        InitQuietly(PPKey.string_Gallery_Profile, new string('0', PPKey.MAX_DATA_Profile));
        InitQuietly(PPKey.string_Gallery_Still, new string('0', PPKey.MAX_DATA_StillCount));
        InitQuietly(PPKey.string_Gallery_Background, new string('0', PPKey.MAX_DATA_BackgroundCount));
        InitQuietly(PPKey.string_Gallery_Tutorial, new string('0', PPKey.MAX_DATA_GalleryTutorial));
    }

    public static void LoadInitData_Home() => InitPPKey(PPKey.string_ReadNews, "0");

    /// <summary>One key of each kind, as a pattern for new keys. It is not part of the start-up.</summary>
    public static void LoadInitData_Sample()
    {
        InitPPKey(PPKey.int_Sample_intData, 1);
        InitPPKey(PPKey.float_Sample_floatData, 1f);
        InitPPKey(PPKey.string_Sample_stringData, "1");
        InitPPKey(PPKey.string_Sample_stringArrayData, "1", 5);
        InitPPKey(PPKey.string_Sample_stringArraySplitData, "0000", 3, ',');
        InitPPKey(PPKey.int_Sample_boolData, false);
    }

    public static void InitPPKey(string key, int value) =>
        Init("Int", key, () => PPManager.SetInt(key, value), () => PPManager.GetInt(key));

    /// <summary>
    /// The literal's type picks the overload: 1f comes here, but a plain 1 would go to the int
    /// overload and be stored as an int under a "float_" key.
    /// </summary>
    public static void InitPPKey(string key, float value) =>
        Init("Float", key, () => PPManager.SetFloat(key, value), () => PPManager.GetFloat(key));

    public static void InitPPKey(string key, string value) =>
        Init("String", key, () => PPManager.SetString(key, value), () => PPManager.GetString(key));

    /// <summary>
    /// The text is repeated without a gap: "1" five times is stored as "11111".
    /// </summary>
    public static void InitPPKey(string key, string text, int repeatCount) =>
        Init("StringArray", key, () => PPManager.InitStringArray(key, text, repeatCount), () => PPManager.GetString(key));

    /// <summary>
    /// "0000" three times with ',' is stored as "0000,0000,0000", which GetStringArray splits
    /// again.
    /// </summary>
    public static void InitPPKey(string key, string text, int repeatCount, char separator) => Init(
        "StringArraySplit",
        key,
        () => PPManager.InitStringArraySplit(key, text, repeatCount, separator),
        () => PPManager.GetString(key));

    /// <summary>
    /// Stored as the int 1 or 0, so the key begins with "int_". SetBool does not save, so this
    /// default reaches the disk only with a later save.
    /// </summary>
    public static void InitPPKey(string key, bool value) =>
        Init("Bool", key, () => PPManager.SetBool(key, value), () => PPManager.GetBool(key));

    /// <summary>Whether the key's name states the type; logs an error when it does not.</summary>
    public static bool CheckDataType(string key, string typeName)
    {
        // Case counts, and the type name may stand anywhere in the key: "int" is found in
        // "int_Setting_VibeMode", "Int" is not.
        if (key.Contains(typeName))
        {
            return true;
        }

        Log.Error($"INIT ERROR : PPkey Different DataType >> KeyName [ {key} ]");
        return false;
    }

    /// <summary>Writes and saves a missing string without a log line.</summary>
    internal static void InitQuietly(string key, string value)
    {
        // Presence decides, not content: a stored empty text or "0" is kept.
        if (!PPManager.HasKey(key))
        {
            PPManager.SetString(key, value);
        }
    }

    /// <summary>
    /// The kind only labels the log line. The value is read back after the write, so the log shows
    /// what the store holds, such as the full repeated text.
    /// </summary>
    private static void Init(string kind, string key, Action write, Func<object> read)
    {
        if (!PPManager.HasKey(key))
        {
            write();
            Log.Info(MyDebug.LogColor.Yellow($"InitPPKey_{kind} >> KeyName[ {key} ] Value[ {read()} ]"));
        }
    }
}

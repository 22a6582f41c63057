/*
 * Names the entries that PPManager reads and writes, and fixes the lengths of the digit strings
 * and the stage counts of the chapters. InitPlayerPrefs takes its keys and lengths from here.
 * PPManager's debug listings find the keys by reflection over the public static fields and keep
 * those that are strings, so a new key constant appears there by itself. Keys built by Stage_Comp,
 * such as "string_Stage01_Comp", are not fields and do not appear among the declared ones.
 */
namespace Morvane.Game;

/// <summary>
/// The keys of the preference store. A key begins with its value's type ("int_", "float_", "string_"), and the cloud backup
/// copies exactly the keys that do. Saves hold these texts, so their spelling must not change.
/// </summary>
public static class PPKey
{
    // App and account
    public const string string_Notifications_Data = "string_Notifications_Data";
    /// <summary>
    /// The constant's name and the stored text differ here and in the next two. The store knows
    /// only the text, so search a save or a dump for "string_VersionUpCheck".
    /// </summary>
    public const string string_VERSION_UP_CHECK_KEY = "string_VersionUpCheck";
    public const string string_CURRENT_VERSION_CHECK_KEY = "string_CurrentVersionCheck";
    public const string string_USER_ID = "string_User_ID";
    public const string string_UserCreate_Time = "string_UserCreate_Time";
    public const string int_VideoFlg_Watch = "int_VideoFlg_Watch_";
    public const string int_AppFlg_RulesOnUse = "int_AppFlg_RulesOnUse";
    public const string int_OfficialWorks_Confirm = "int_OfficialWorks_Confirm";
    public const string int_Home_Background = "int_Home_Background";

    // Gallery: one digit for each entry
    public const string string_Gallery_Profile = "string_Gallery_Profile";
    /// <summary>
    /// Number of characters that InitPlayerPrefs writes for the key above, and so the limit for its
    /// 0-based index. Raising this or the other gallery lengths does not stretch a string that is
    /// already stored: defaults go only to missing keys, and an index past the old end throws.
    /// </summary>
    public const int MAX_DATA_Profile = 10;
    public const string string_Gallery_Still = "string_Gallery_Still";
    public const int MAX_DATA_StillCount = 100;
    public const string string_Gallery_Background = "string_Gallery_Background";
    public const int MAX_DATA_BackgroundCount = 100;
    public const string string_Gallery_Tutorial = "string_Gallery_Tutorial";
    public const int MAX_DATA_GalleryTutorial = 5;

    // Play
    public const string string_Game_PlayingStage = "string_Game_PlayingStage";
    public const string string_Game_PreviousStage = "string_Game_PreviousStage";
    public const string string_Game_Watchword = "string_Game_Watchword";
    public const string string_Game_Review = "string_Game_Review";
    public const string int_Game_DifficultySettingPopup = "int_Game_DifficultySettingPopup";
    public const string string_ReadNews = "string_ReadNews";

    // Samples
    public const string int_Sample_intData = "int_Sample_intData";
    public const string float_Sample_floatData = "float_Sample_floatData";
    public const string string_Sample_stringData = "string_Sample_stringData";
    public const string string_Sample_stringArrayData = "string_Sample_stringArrayData";
    public const string string_Sample_stringArraySplitData = "string_Sample_stringArraySplitData";
    /// <summary>
    /// The store has no bool type: SetBool writes 1 or 0 as an int, and the prefix must say so for
    /// the value to be read properly in the listings.
    /// </summary>
    public const string int_Sample_boolData = "int_Sample_boolData";

    // Settings
    public const string float_Setting_TextSpeed = "float_Setting_TextSpeed";
    public const string float_Setting_VolumeBGM = "float_Setting_VolumeBGM";
    public const string float_Setting_VolumeSE = "float_Setting_VolumeSE";
    public const string float_Setting_VolumeVOICE = "float_Setting_VolumeVOICE";
    public const string int_Setting_VibeMode = "int_Setting_VibeMode";
    public const string int_Setting_ScreenQuality = "int_Setting_ScreenQuality";
    /// <summary>
    /// Keep "Resolutio" in the text, and "Langage" in the key below: another spelling is another
    /// key, and the player's saved value would no longer be found.
    /// </summary>
    public const string int_Setting_ScreenResolutio = "int_Setting_ScreenResolutio";
    /// <summary>
    /// InitPlayerPrefs writes no default for this key, so until it is set a reader gets the default
    /// passed to GetInt, or 0.
    /// </summary>
    public const string int_Setting_Langage = "int_Setting_Langage";
    public const string int_Setting_PushNotification = "int_Setting_PushNotification";
    public const string int_Setting_DifficultyLevel = "int_Setting_DifficultyLevel";
    /// <summary>
    /// This key and the next two say "Setting", but their defaults come from
    /// LoadInitData_StageSelect.
    /// </summary>
    public const string int_Setting_SelectChapter = "int_Setting_SelectChapter";
    public const string int_Setting_UnLockSpecialStory = "int_Setting_UnLockSpecialStory";
    public const string int_Setting_UnLockCharacterStory = "int_Setting_UnLockCharacterStory";

    // Character stories: one digit for each
    public const string string_SpecialStory_Data = "string_SpecialStory_Data";
    public const int MAX_SPECIALSTORY_COUNT = 10;

    // Reserved
    public const string string_ReviewData = "string_ReviewData";
    public const string int_TutorialCompleted = "int_TutorialCompleted";
    public const string int_TutorialCrownCompleted = "int_TutorialCrownCompleted";

    /// <summary>
    /// Public and static like the keys, but not a string, so the listings by reflection pass over
    /// it.
    /// </summary>
    public static readonly IReadOnlyList<int> ListStageReview = [1, 3, 7];

    /// <summary>
    /// Position 0 is chapter 1, so MAX_DATA_StageCount(1) gives 27 and (2) gives 8, while 0 or 3
    /// throws. Append a new chapter at the end, since inserting one would shift the counts of those
    /// after it.
    /// </summary>
    private static readonly int[] mListStage = [27, 8];

    /// <summary>
    /// Taken from the array, so it grows with it; now 2, which is also the highest chapter that
    /// MAX_DATA_StageCount accepts.
    /// </summary>
    public static int MAX_DATA_ChapterCount => mListStage.Length;

    public static int MAX_Chapter_Review => ListStageReview.Count;

    /// <summary>The number of stages and endings of a chapter, counted from 1.</summary>
    public static int MAX_DATA_StageCount(int chapter) => mListStage[chapter - 1];

    /// <summary>The key of a chapter's progress digits.</summary>
    public static string Stage_Comp(int chapter) => $"string_Stage{chapter:00}_Comp";
}

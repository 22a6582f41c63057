using System.Globalization;

namespace Morvane.Game;

/// <summary>The persistent service that keeps the story's progress. Chapters, stages and stories are counted from 1.</summary>
public sealed class StageDataManager : GalleryDataManager
{
    private const string SheetTag = "stageselect";
    private const int FirstEndingSlot = 16;

    private static StageDataManager? instance;

    public static StageDataManager Instance => instance.OrNull()!;

    /// <summary>The chapter whose stage-select sheet was read last.</summary>
    public enumChapterNo SelectChapterNo { get; set; }

    /// <summary>The stages of both chapters by name; null until <see cref="SetStageData"/>.</summary>
    public Dictionary<string, StageSelecStageData>? DicData_StageData { get; private set; }

    protected override void OnCreate() => FirstObjectWins.Claim(this, ref instance);

    /// <summary>
    /// Creates the progress strings that the store lacks, with each chapter's first stage open, mends those that cannot be
    /// read, and reads them.
    /// </summary>
    public void Init_Start()
    {
        InitPlayerPrefs.LoadInitData_Gallery();
        var mended = ProgressStrings().Where(entry => Mend(entry.Key, entry.Fresh, entry.Highest))
            .Select(entry => entry.Name).ToList();
        if (mended.Count > 0)
        {
            StartupNotices.Tell(new StartupNotice(
                "Some of your progress could not be read",
                $"The record of {string.Join(", ", mended[..^1])}{(mended.Count > 1 ? " and " : "")}{mended[^1]} was damaged. "
                + "What could be read of it is kept; the rest is as for a new player."));
        }

        StageDataBase_SetupData();
    }

    /// <summary>
    /// Every saved string of digits, with its value for a new player, the highest digit that one of its statuses has, and its
    /// name for the player.
    /// </summary>
    private static IEnumerable<(string Key, string Fresh, char Highest, string Name)> ProgressStrings()
    {
        char stage = HighestOf<enumStageStatus>(), cell = HighestOf<GalleryCellStatus>();
        return
        [
            .. Enumerable.Range(1, PPKey.MAX_DATA_ChapterCount).Select(chapter =>
                (PPKey.Stage_Comp(chapter), "1".PadRight(PPKey.MAX_DATA_StageCount(chapter), '0'), stage, $"chapter {chapter}")),
            (PPKey.string_SpecialStory_Data, new string('0', PPKey.MAX_SPECIALSTORY_COUNT), stage, "the character stories"),
            (PPKey.string_Gallery_Still, new string('0', PPKey.MAX_DATA_StillCount), cell, "the gallery's stills"),
            (PPKey.string_Gallery_Background, new string('0', PPKey.MAX_DATA_BackgroundCount), cell, "the gallery's backgrounds"),
            (PPKey.string_Gallery_Profile, new string('0', PPKey.MAX_DATA_Profile), HighestOf<ProfileDataStatus>(),
                "the gallery's profiles"),
            // Its first digit turns 1 once the profiles' guide was shown.
            (PPKey.string_Gallery_Tutorial, new string('0', PPKey.MAX_DATA_GalleryTutorial), '1', "the gallery's guide"),
        ];
    }

    private static char HighestOf<T>() where T : struct, Enum =>
        (char)('0' + Enum.GetValues<T>().Max(status => Convert.ToInt32(status, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Writes a missing string. One that is empty, holds something else than the digits of its statuses or is no string at all
    /// would lock what it stands for, or open it, so it gets the new player's value wherever it holds no such digit.
    /// </summary>
    /// <returns>Whether the stored value could not be read.</returns>
    private static bool Mend(string key, string fresh, char highest)
    {
        InitPlayerPrefs.InitQuietly(key, fresh);
        var stored = PPManager.GetString(key);
        bool IsStatus(char digit) => digit >= '0' && digit <= highest;
        if (stored.Length > 0 && stored.All(IsStatus))
        {
            return false;
        }

        var mended = string.Concat(Enumerable.Range(0, Math.Max(stored.Length, fresh.Length)).Select(slot =>
            slot < stored.Length && IsStatus(stored[slot]) ? stored[slot] : slot < fresh.Length ? fresh[slot] : '0'));
        Log.Error($"The saved progress {key} held \"{stored}\", which cannot be read; it is now \"{mended}\".");
        PPManager.SetString(key, mended);
        return true;
    }

    public enumStageStatus[] GetListStatusOf_NormalStory(int chapter) => NormalStory[chapter - 1].Statuses<enumStageStatus>();

    public enumStageStatus GetStatusOf_NormalStor(int chapter, int stage) =>
        NormalStory[chapter - 1].StatusAt<enumStageStatus>(stage - 1);

    /// <summary>Writes and saves a stage's status. Only a forced write takes a stage out of <c>Clear</c>.</summary>
    public void SetStatusOf_NormalStory(int chapter, int stage, enumStageStatus status, bool forcedUpdate = false)
    {
        if (forcedUpdate || GetStatusOf_NormalStor(chapter, stage) != enumStageStatus.Clear)
        {
            NormalStory[chapter - 1].UpdateStageData(stage, (int)status);
        }
    }

    public void SetStatusOf_ALLNormalStory(int chapter, enumStageStatus status) => SetAll(NormalStory[chapter - 1], status);

    public bool ALLStageComplete_NormalStory(int chapter) => AllClear(GetListStatusOf_NormalStory(chapter));

    /// <summary>The 0-based index of the first locked stage, or -1.</summary>
    public int LastOfUnlock_NormalStory(int chapter) => GetListStatusOf_NormalStory(chapter).IndexOf(enumStageStatus.Lock);

    public bool IsAllEndingClear() => AllClear(GetListStatusOf_NormalStory(1).Skip(FirstEndingSlot - 1));

    public enumStageStatus[] GetListStatusOf_SpecialStory() => SpecialStory.Statuses<enumStageStatus>();

    public enumStageStatus GetStatusOf_SpecialStory(int n) => SpecialStory.StatusAt<enumStageStatus>(n - 1);

    public void SetStatusOf_SpecialStory(int n, enumStageStatus status) => SpecialStory.UpdateStageData(n, (int)status);

    public void SetStatusOf_ALLSpecialStory(enumStageStatus status) => SetAll(SpecialStory, status);

    public bool ALLStageComplete_SpecialStory() => AllClear(GetListStatusOf_SpecialStory());

    /// <summary>The 0-based index of the first locked story, or -1.</summary>
    public int LastOfUnlock_SpecialStory() => GetListStatusOf_SpecialStory().IndexOf(enumStageStatus.Lock);

    public static string GetLoadStageDataCsv(enumChapterNo chapter) => chapter switch
    {
        enumChapterNo.Chapter1 => "StageSelect_Data_1",
        enumChapterNo.Chapter2 => "StageSelect_Data_2",
        _ => "",
    };

    /// <summary>Reads both chapters' sheets, which must be cached, on the first call.</summary>
    public void SetStageData()
    {
        if (DicData_StageData == null)
        {
            var stages = ReadSheet<StageSelecStageData>(enumChapterNo.Chapter1);
            stages.AddRange(ReadSheet<StageSelecStageData>(enumChapterNo.Chapter2));
            DicData_StageData = stages;
        }
    }

    /// <summary>The stage of that name in any case, else the first whose code begins with it, else null.</summary>
    public StageSelecStageData? GetStageData(string name)
    {
        string key = name.ToUpperInvariant();
        return DicData_StageData?.GetValueOrDefault(key)
            ?? DicData_StageData?.Values.FirstOrDefault(row => row.Stage.StartsWith(key, StringComparison.Ordinal));
    }

    public Dictionary<string, StageSelectCellData> GetDictionary_NormalStageSelectCellData(enumChapterNo chapter) =>
        ReadSheet<StageSelectCellData>(SelectChapterNo = chapter);

    public Dictionary<string, StageSelectCellDataBase> GetDictionary_NormalStageSelectCellDataBase(enumChapterNo chapter) =>
        ReadSheet<StageSelectCellDataBase>(SelectChapterNo = chapter);

    /// <summary>
    /// Records the stage as the one in progress. Names that begin with "p" are character stories and are not kept.
    /// </summary>
    public void PlayNormalStory(string? stage)
    {
        if (stage.IsNullOrEmpty() || stage.StartsWith('p'))
        {
            return;
        }

        stage = stage.ToLowerInvariant();
        Log.Info("PlayNormalStory => " + stage);
        PPManager.SetString(PPKey.string_Game_PlayingStage, stage, autoSave: false);
        PPManager.SetString(PPKey.string_Game_PreviousStage, "");
    }

    public bool PlayingStatusCheck() => PPManager.GetString(PPKey.string_Game_PlayingStage).HasValue();

    /// <summary>Whether the part of the story chosen on the home screen may start.</summary>
    public enumPlayLimits PlayLimits_ALLStage() => GlobalData.TargetChapterNo switch
    {
        enumChapterNo.Special => PlayLimits_CharacterStory(),
        enumChapterNo.Chapter2 => PlayLimits_SpecialStory(),
        _ => enumPlayLimits.Unlock,
    };

    public enumPlayLimits PlayLimits_CharacterStory() =>
        UnlockedIf(ALLStageComplete_NormalStory(1) || PPManager.GetBool(PPKey.int_Setting_UnLockCharacterStory));

    public enumPlayLimits PlayLimits_SpecialStory() => UnlockedIf(PPManager.GetBool(PPKey.int_Setting_UnLockSpecialStory));

    private static enumPlayLimits UnlockedIf(bool open) => open ? enumPlayLimits.Unlock : enumPlayLimits.LockCheckFlg;

    private static bool AllClear(IEnumerable<enumStageStatus> stages) => stages.All(status => status == enumStageStatus.Clear);

    private static void SetAll(StageDataCollection story, enumStageStatus status) =>
        1.UpTo(story.StringStageData.Length, stage => story.UpdateStageData(stage, (int)status));

    private static Dictionary<string, T> ReadSheet<T>(enumChapterNo chapter) where T : class, new() =>
        TextLoader.LoadToDictionary<T>(SheetTag, GetLoadStageDataCsv(chapter));
}

using System.Globalization;

namespace Morvane.Game;

// Recording the end of a stage. A name that the stage list does not know costs that one status, never the flags.
public sealed partial class GameAutoSaveController
{
    /// <summary>Marks the current stage clear, opens the one that the next-tag names, and persists the flags.</summary>
    /// <returns>The stage that was being played; there is no current stage afterwards.</returns>
    public string SaveStageStatus(string nextTag)
    {
        var stage = GlobalGameSetting.Current_Stage;
        GlobalGameSetting.Current_Stage = "";
        if (stage == StageNames.Sample)
        {
            return stage;
        }

        using var oneSave = Prefs.SaveTogether();
        PPManager.SetString(PPKey.string_Game_PlayingStage, "");
        StageDataManager.Instance.SetStageData();
        Log.Info($"{nameof(GameAutoSaveController)} _CurrentStage => {stage}");
        if (StageNames.IsCharacterStory(stage))
        {
            ClearCharacterStory(stage);
        }
        else if (stage.HasValue())
        {
            ClearStage(stage);
        }
        if (nextTag.HasValue())
        {
            OpenSuccessor(nextTag.ToUpperInvariant());
        }

        SaveDataToPrefs();
        _SceneManager.Events.GameClearEvent(stage);
        return stage;
    }

    private static void ClearCharacterStory(string stage)
    {
        if (int.TryParse(stage.AfterPrefix(StageNames.CharacterStoryPrefix), CultureInfo.InvariantCulture, out var number)
            && number is >= 1 and <= PPKey.MAX_SPECIALSTORY_COUNT)
        {
            StageDataManager.Instance.SetStatusOf_SpecialStory(number, enumStageStatus.Clear);
        }
        else
        {
            Log.Error($"There is no character story \"{stage}\" to mark as clear.");
        }
    }

    private static void ClearStage(string stage)
    {
        var slot = SlotOf(stage);
        Log.Info("GetStageData => " + slot);
        if (TrySetStatus(stage, slot, enumStageStatus.Clear))
        {
            PPManager.SetString(PPKey.string_Game_PreviousStage, slot);
        }
    }

    private static void OpenSuccessor(string tag)
    {
        Log.Info("_NextStageTag => " + tag);
        if (tag.BeginsWith("CSV"))
        {
            TrySetStatus(tag, tag.Replace("CSV", ""), enumStageStatus.Unlock);
        }
        else if (tag.BeginsWith("ED"))
        {
            TrySetStatus(tag, SlotOf(tag), enumStageStatus.Unlock);
        }
    }

    /// <summary>The chapter and slot, such as "1_17", under which a stage's status is kept; empty for an unknown stage.</summary>
    private static string SlotOf(string stage) => StageDataManager.Instance.GetStageData(stage)?.Stage ?? "";

    private static bool TrySetStatus(string name, string slot, enumStageStatus status)
    {
        var (chapter, stage) = StageDataBase.SplitChapterStage(slot);
        if (chapter < 1 || chapter > PPKey.MAX_DATA_ChapterCount || stage < 1 || stage > PPKey.MAX_DATA_StageCount(chapter))
        {
            Log.Error($"There is no stage \"{name}\" to set to {status}.");
            return false;
        }
        StageDataManager.Instance.SetStatusOf_NormalStory(chapter, stage, status);
        return true;
    }
}

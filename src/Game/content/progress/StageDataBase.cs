using System.Globalization;

namespace Morvane.Game;

/// <summary>Holds the in-memory copies of the saved story and gallery progress.</summary>
public class StageDataBase : ExtendedBehaviour
{
    /// <summary>One collection for each chapter; chapter 1 is at index 0.</summary>
    public StageDataCollection[] NormalStory { get; private set; } = [];

    public StageDataCollection SpecialStory { get; private set; } = new();

    public StillDataCollection GalleryStill { get; } = new();

    public BackgroundDataCollection GalleryBackground { get; } = new();

    public ProfileDataCollection GalleryProfile { get; } = new();

    /// <summary>Reads a code such as "1_5" or "2-8"; anything else gives (-1, -1).</summary>
    public static (int Chapter, int Stage) SplitChapterStage(string? code) =>
        code?.Split('-', '_') is [var first, var second]
        && int.TryParse(first, CultureInfo.InvariantCulture, out int chapter)
        && int.TryParse(second, CultureInfo.InvariantCulture, out int stage)
            ? (chapter, stage)
            : (-1, -1);

    public void StageDataBase_SetupData()
    {
        InitLoad_StageData();
        InitLoad_GalleryData();
    }

    /// <summary>Reads the story's progress from the store, replacing the collections.</summary>
    public void InitLoad_StageData()
    {
        NormalStory =
        [
            .. Enumerable.Range(1, PPKey.MAX_DATA_ChapterCount)
                .Select(chapter => LoadStory(PPKey.Stage_Comp(chapter), PPKey.MAX_DATA_StageCount(chapter))),
        ];
        SpecialStory = LoadStory(PPKey.string_SpecialStory_Data, PPKey.MAX_SPECIALSTORY_COUNT);
    }

    /// <summary>Reads the gallery's unlocks from the store, the first time only: memory may be ahead of it afterwards.</summary>
    public void InitLoad_GalleryData()
    {
        if (GalleryStill.PPkey.IsNullOrEmpty())
        {
            ReloadGalleryData();
        }
    }

    /// <summary>Drops the unlocks in memory for those of the store. Call it after the store was wiped or restored.</summary>
    public void ReloadGalleryData()
    {
        GalleryStill.InitSaveData(PPKey.string_Gallery_Still, PPKey.MAX_DATA_StillCount);
        GalleryBackground.InitSaveData(PPKey.string_Gallery_Background, PPKey.MAX_DATA_BackgroundCount);
        GalleryProfile.InitSaveData(PPKey.string_Gallery_Profile, PPKey.MAX_DATA_Profile);
    }

    private static StageDataCollection LoadStory(string key, int slots)
    {
        var story = new StageDataCollection();
        story.InitStageData(key, slots);
        return story;
    }
}

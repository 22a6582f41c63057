namespace Morvane.Game;

/// <summary>What follows a block of the scenario.</summary>
public enum enumTextNextType
{
    None,
    NextTag,
    Question,
    GetItem,
    GetArchive,
    GetGalleryCard,
    StageEnd,
    SS,
    BadEnd,
    MiniGame,
    ChapterAnimation,
    SpineAnimation,
    ActiceSoubi,
    CustomizeAction,
}

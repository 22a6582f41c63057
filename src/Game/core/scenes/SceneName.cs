namespace Morvane.Game;

/// <summary>A scene is loaded by its value's name.</summary>
public enum SceneName
{
    None = 0,
    Home = 1,
    MiniGame = 2,
    Game = 3,
    StageSelect = 4,
    Menu = 6,
    GameOver = 7,
    Gallery = 8,
    Gacha = 9,
    Atelier = 10,
    Load = 11,
    InitApp = 12,
    StageClear = 13,
    StaffScroll = 14,
    StaffScroll_MainStory = 15,
    Sample = 16,
}

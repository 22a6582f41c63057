namespace Morvane.Game;

/// <summary>Whether a story may start. With <c>LockCheckFlg</c> the screen asks the player once before entering.</summary>
public enum enumPlayLimits
{
    None = 0,
    Tutorial = 1,
    LockProgression = 2,
    LockCheckFlg = 4,
    Unlock = 5,
}

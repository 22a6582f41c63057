namespace Morvane.Game;

/// <summary>How far a whole chapter has come.</summary>
public enum enumChapterStatus
{
    Lock,
    Unlock,
    AllClear,
}

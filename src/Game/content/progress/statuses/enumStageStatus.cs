namespace Morvane.Game;

/// <summary>How far a stage has come. The values are the digits that saves hold.</summary>
public enum enumStageStatus
{
    Lock = 0,
    Unlock = 1,
    Clear = 2,
}

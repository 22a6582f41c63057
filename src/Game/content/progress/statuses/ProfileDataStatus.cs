namespace Morvane.Game;

/// <summary>How much of a profile is open. The values are the digits that saves hold.</summary>
public enum ProfileDataStatus
{
    Lock = 0,
    Unlock_1 = 1,
    Unlock_2 = 2,
}

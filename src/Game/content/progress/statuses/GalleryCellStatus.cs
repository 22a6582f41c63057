namespace Morvane.Game;

/// <summary>Whether a still or background can be viewed: all but <c>Close</c> can. Saves hold the values as digits.</summary>
public enum GalleryCellStatus
{
    Close = 0,
    Lock = 1,
    Unlock = 2,
}

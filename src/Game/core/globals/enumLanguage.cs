namespace Morvane.Game;

/// <summary>The languages that content folders are named after.</summary>
public enum enumLanguage
{
    NULL,
    JP,
    EN,
    TW,
    CN,
}

namespace Morvane.Game;

/// <summary>The part of the story that the player chose: none, a chapter, or the character stories.</summary>
public enum enumChapterNo
{
    Chapter0 = 0,
    Chapter1 = 1,
    Chapter2 = 2,
    Special = 99,
}

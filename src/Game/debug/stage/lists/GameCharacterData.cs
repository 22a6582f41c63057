namespace Morvane.Game;

/// <summary>A character that a tester has added to the fake menu.</summary>
public readonly record struct GameCharacterData(int Index, string CharacterID, string CharacterName, string CharacterText = "");

namespace Morvane.Game;

/// <summary>One held item. In its text, "@" is a line break.</summary>
public readonly record struct GameItemData(int Index, string ItemID, string ItemName, string ItemText);

namespace Morvane.Game;

/// <summary>An archive on its way into the get pop-up.</summary>
public readonly record struct GameArchiveData(string Index, string ArchiveID, string ArchiveText, string ArchiveName);

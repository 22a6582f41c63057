namespace Morvane.Game;

/// <summary>Marks a label that may show a secret. A report's screenshot leaves it blank.</summary>
public sealed class KeptOutOfReports : Component;

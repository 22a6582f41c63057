namespace Morvane.Game;

/// <summary>One costume of a profile: its figure, the height at which that stands, and its full-length picture.</summary>
public sealed record ProfileObject(string LoadObject, float ObjPostionY, string Costume);

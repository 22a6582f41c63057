namespace Morvane.Engine;

/// <summary>A joint of a skeleton at rest. <paramref name="Parent"/> is a bone's number, or -1 for the view's origin.</summary>
internal sealed record Bone(int Parent, Vec2 Position, float Rotation, Vec2 Scale);

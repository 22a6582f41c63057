using SkiaSharp;

namespace Morvane.Engine;

/// <summary>A place for a picture or a plain rectangle. It has a bone of its own, so it can be animated like one.</summary>
internal sealed record Slot(int Bone, Vec2 Pivot, Vec2 Offset, Vec2? Size, bool IsRectangle, SKBlendMode Blend);

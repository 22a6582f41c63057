namespace Morvane.Engine;

/// <summary>A character on screen, in its label's own space.</summary>
/// <param name="Index">Its place in the label's text.</param>
/// <param name="Box">As wide as its advance and as high as its line.</param>
public readonly record struct Glyph(int Index, Rect Box, float Baseline);

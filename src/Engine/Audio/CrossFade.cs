namespace Morvane.Engine;

/// <summary>How one piece of music gives way to the next, in seconds. The default is a cut.</summary>
public readonly record struct CrossFade(float FadeOut, float FadeIn);

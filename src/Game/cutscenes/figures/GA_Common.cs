namespace Morvane.Game;

/// <summary>A skeleton with no behaviour of its own, driven by whoever placed it.</summary>
public sealed class GA_Common : SpineBase;

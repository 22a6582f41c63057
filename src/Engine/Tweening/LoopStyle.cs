namespace Morvane.Engine;

/// <summary>How a looping tween gets from the end of one pass to the next.</summary>
public enum LoopStyle
{
    Restart,
    BackAndForth,
}

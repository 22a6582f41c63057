/*
 * Throws Pending.Work whenever the hand's sequence is asked for, whatever the duration.
 */
namespace Morvane.Game;

/// <summary>The god's hand.</summary>
public sealed class Controller_Hand : Component
{
    public Sequence AmCreate_Hand_still(float duration) => throw Pending.Work;
}

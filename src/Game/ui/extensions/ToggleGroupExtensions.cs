/*
 * Reads the group's Toggles list directly, so indexes run from 0 to Count - 1.
 */
namespace Morvane.Game;

/// <summary>A group's toggles by index.</summary>
public static class ToggleGroupExtensions
{
    public static int Count(this ToggleGroup group) => group.Toggles.Count;

    public static Toggle Get(this ToggleGroup group, int index) => group.Toggles[index];
}

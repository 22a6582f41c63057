/*
 * Moves by position in Enum.GetValues, which sorts by unsigned numeric value and not by
 * declaration.
 */
namespace Morvane.Game;

/// <summary>Steps through an enumeration's values, wrapping at both ends.</summary>
public static class EnumExtensions
{
    public static T Next<T>(this T value) where T : struct, Enum => Step(value, 1);

    public static T Previous<T>(this T value) where T : struct, Enum => Step(value, -1);

    private static T Step<T>(T value, int step) where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        int index = Array.IndexOf(values, value);
        // Adding the length avoids a negative remainder: from index 0 of 3, step -1 gives 2. An
        // undeclared value gives the default.
        return index < 0 ? default : values[(index + step + values.Length) % values.Length];
    }
}

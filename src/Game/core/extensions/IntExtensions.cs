/*
 * Runs a callback once per number, in order; Times builds on UpTo and passes 0 to iterations - 1.
 */
namespace Morvane.Game;

/// <summary>Counting loops and parity. Ranges include both ends.</summary>
public static class IntExtensions
{
    public static void Times(this int iterations, Action callback) => iterations.Times(_ => callback());

    public static void Times(this int iterations, Action<int> callback) => 1.UpTo(iterations, count => callback(count - 1));

    /// <summary>
    /// Does nothing when the start lies above the end.
    /// </summary>
    public static void UpTo(this int value, int endValue, Action<int> callback)
    {
        // The long counter can pass int.MaxValue; an int would wrap around and the loop would not
        // end.
        for (long i = value; i <= endValue; i++)
        {
            callback((int)i);
        }
    }

    public static void DownTo(this int value, int endValue, Action<int> callback)
    {
        // The long counter can likewise go below int.MinValue.
        for (long i = value; i >= endValue; i--)
        {
            callback((int)i);
        }
    }

    public static bool IsEven(this int value) => int.IsEvenInteger(value);

    public static bool IsOdd(this int value) => int.IsOddInteger(value);
}

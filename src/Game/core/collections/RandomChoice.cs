/*
 * Draws elements by index through IList, which both arrays and lists implement. The caller
 * supplies the generator and the wording of the errors.
 */
namespace Morvane.Game;

/// <summary>The random choice that arrays and lists share.</summary>
internal static class RandomChoice
{
    public static Random NewGenerator() => new(DateTime.Now.Millisecond + Thread.CurrentThread.GetHashCode());

    /// <param name="kind">What the errors call the collection.</param>
    public static T Uniform<T>(Random generator, IList<T> elements, string kind)
    {
        RequireElements(elements, kind);
        return elements[generator.Next(elements.Count)];
    }

    /// <summary>
    /// Weights need not add up to 1. With weights {1, 3} and a draw of 0.5 the target is 2; the
    /// running totals are 1 and 4, so index 1 is chosen.
    /// </summary>
    public static T Weighted<T>(Random generator, IList<T> elements, List<float> weights, string kind, string sizeError)
    {
        RequireElements(elements, kind);
        if (weights.Count != elements.Count)
        {
            throw new IndexOutOfRangeException(sizeError);
        }

        double target = generator.NextDouble() * weights.Sum();
        float total = 0;
        // The predicate adds each weight to the total before comparing. If all weights are 0, the
        // target is 0 and the first element is chosen.
        int index = weights.FindIndex(weight => (total += weight) >= target);

        // Rounding can leave every running total below the target.
        return elements[index >= 0 ? index : weights.FindLastIndex(weight => weight > 0)];
    }

    private static void RequireElements<T>(IList<T> elements, string kind)
    {
        if (elements.Count == 0)
        {
            throw new IndexOutOfRangeException($"Cannot retrieve a random value from an empty {kind}");
        }
    }
}

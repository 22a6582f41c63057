/*
 * Extends lists and arrays with operations that either change their argument or build a new
 * collection. Swap and the InPlace methods change the list itself and return that same instance,
 * while Shuffle works on a copy. Random picks go through RandomChoice, and they and the shuffles
 * draw from one static generator.
 */
namespace Morvane.Game;

/// <summary>Searches, reorderings and random choices of lists.</summary>
public static class ListExtensions
{
    /// <summary>
    /// A seeded Random is not thread-safe, so calls that draw from it must not overlap.
    /// </summary>
    private static readonly Random randomNumberGenerator = RandomChoice.NewGenerator();

    /// <summary>
    /// Tests in index order, stops at the first match and gives -1 when there is none.
    /// </summary>
    public static int FirstIndexMatch<T>(this IList<T> source, Func<T, bool> condition) =>
        Enumerable.Range(0, source.Count).FirstOrDefault(index => condition(source[index]), -1);

    /// <summary>The element, or the default past the end of the list.</summary>
    public static T? GetValueAtIndex<T>(this IList<T> source, int i) => i < source.Count ? source[i] : default;

    public static IList<T> Swap<T>(this IList<T> list, int indexA, int indexB)
    {
        (list[indexA], list[indexB]) = (list[indexB], list[indexA]);
        return list;
    }

    /// <summary>
    /// A start equal to Count gives an empty list; a larger one throws.
    /// </summary>
    public static List<T> FromIndexToEnd<T>(this List<T> list, int start) => list.GetRange(start, list.Count - start);

    public static T RandomElement<T>(this IList<T> list) => RandomChoice.Uniform(randomNumberGenerator, list, "list");

    public static T RandomElement<T>(this IList<T> list, IEnumerable<float> weights) => RandomChoice.Weighted(
        randomNumberGenerator, list, [.. weights], "list", "List of weights must be the same size as input list");

    public static List<T> Shuffle<T>(this List<T> list) => list.ToList().InPlaceShuffle();

    public static List<T> InPlaceShuffle<T>(this List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            list.Swap(i, randomNumberGenerator.Next(list.Count));
        }

        return list;
    }

    /// <summary>Sorts the list itself, ascending. Elements with equal keys may change their order.</summary>
    public static List<T> InPlaceOrderBy<T, TKey>(this List<T> list, Func<T, TKey> elementToSortValue)
        where TKey : IComparable<TKey>
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            // A selection sort: the smallest key from i onwards moves to i. {3, 1, 2} becomes {1,
            // 3, 2}, then {1, 2, 3}. Keys are computed anew in each pass, so the selector must
            // give stable results.
            list.Swap(i, IEnumerableExtensions.MinBy(Enumerable.Range(i, list.Count - i), j => elementToSortValue(list[j])));
        }

        return list;
    }

    /// <summary>
    /// An index that is negative or past the end appends the item.
    /// </summary>
    public static void InsertOrAdd<T>(this IList<T> list, int atIndex, T item) =>
        list.Insert(atIndex >= 0 && atIndex < list.Count ? atIndex : list.Count, item);

    public static T ElementAfter<T>(this IList<T> list, T element, bool wrap = true)
    {
        int index = list.IndexOf(element) + 1;
        // Without wrap, the last element has no successor and the indexer throws. If the element
        // occurs twice, its first position counts.
        return list[wrap && index == list.Count ? 0 : index];
    }

    public static T ElementBefore<T>(this IList<T> list, T element, bool wrap = true)
    {
        int index = list.IndexOf(element) - 1;
        return list[wrap && index < 0 ? list.Count - 1 : index];
    }

    public static List<T> Clone<T>(this IList<T> listToClone) where T : ICloneable =>
        [.. listToClone.Select(element => (T)element.Clone())];

    public static T PopLast<T>(this IList<T> myList)
    {
        var last = myList[^1];
        myList.RemoveAt(myList.Count - 1);
        return last;
    }

    /// <summary>Moves one element; those between the two positions close the gap.</summary>
    public static void ShiftElement<T>(this T[] array, int oldIndex, int newIndex)
    {
        // Saved first, because the copy overwrites this slot. Moving index 3 to 1 in {A, B, C, D}
        // copies to {A, B, B, C}, and the last line makes it {A, D, B, C}. Array.Copy handles the
        // overlap.
        var moved = array[oldIndex];
        if (newIndex < oldIndex)
        {
            Array.Copy(array, newIndex, array, newIndex + 1, oldIndex - newIndex);
        }
        else
        {
            Array.Copy(array, oldIndex + 1, array, oldIndex, newIndex - oldIndex);
        }

        array[newIndex] = moved;
    }

    /// <summary>A new array without the element.</summary>
    public static T[] RemoveAt<T>(this T[] source, int index) => [.. source[..index], .. source[(index + 1)..]];
}

namespace Morvane.Game;

/// <summary>
/// Walks and tests of sequences. <c>Zip</c>, <c>MinBy</c> and <c>MaxBy</c> are not extension methods, because as such
/// they would hide the LINQ operators of the same names in the whole game.
/// </summary>
public static class IEnumerableExtensions
{
    public static void Each<T>(this IEnumerable<T> iterable, Action<T> callback)
    {
        foreach (var element in iterable)
        {
            callback(element);
        }
    }

    public static void Each<T>(this IEnumerable iterable, Action<T> callback) => iterable.Cast<T>().Each(callback);

    public static void EachWithIndex<T>(this IEnumerable<T> iterable, Action<T, int> callback)
    {
        foreach (var (index, element) in iterable.Index())
        {
            callback(element, index);
        }
    }

    public static void EachWithIndex<T>(this IEnumerable iterable, Action<T, int> callback) =>
        iterable.Cast<T>().EachWithIndex(callback);

    public static void EachIndex(this IEnumerable iterable, Action<int> callback) =>
        iterable.EachWithIndex<object?>((_, index) => callback(index));

    public static void Zip<T1, T2>(IEnumerable<T1> iterable1, IEnumerable<T2> iterable2, Action<T1, T2> callback) =>
        iterable1.Zip(iterable2).Each(pair => callback(pair.First, pair.Second));

    public static void Zip<T1, T2>(IEnumerable iterable1, IEnumerable iterable2, Action<T1, T2> callback) =>
        Zip(iterable1.Cast<T1>(), iterable2.Cast<T2>(), callback);

    public static void InParallelWith<T1, T2>(this IEnumerable<T1> iterable1, IEnumerable<T2> iterable2, Action<T1, T2> callback)
    {
        int count1 = iterable1.Count();
        int count2 = iterable2.Count();
        if (count1 != count2)
        {
            throw new ArgumentException($"Both IEnumerables must be the same length, iterable1: {count1}, iterable2: {count2}");
        }

        Zip(iterable1, iterable2, callback);
    }

    public static void InParallelWith<T1, T2>(this IEnumerable iterable1, IEnumerable iterable2, Action<T1, T2> callback) =>
        iterable1.Cast<T1>().InParallelWith(iterable2.Cast<T2>(), callback);

    public static bool IsNotEmpty(this IEnumerable iterable) => iterable.Cast<object?>().Any();

    public static bool IsEmpty(this IEnumerable iterable) => !iterable.IsNotEmpty();

    public static IEnumerable<T> ExceptWhere<T>(this IEnumerable<T> iterable, Func<T, bool> condition) =>
        iterable.Where(element => !condition(element));

    /// <summary>The first element with the smallest key. Unlike LINQ's, it refuses an empty sequence of any type.</summary>
    public static T MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) =>
        MinBy(source, selector, Comparer<TKey>.Default);

    public static T MinBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector, IComparer<TKey> comparer) =>
        BestBy(source, selector, comparer, order => order < 0);

    /// <summary>The first element with the largest key. Unlike LINQ's, it refuses an empty sequence of any type.</summary>
    public static T MaxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector) =>
        MaxBy(source, selector, Comparer<TKey>.Default);

    public static T MaxBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector, IComparer<TKey> comparer) =>
        BestBy(source, selector, comparer, order => order > 0);

    /// <summary>Whether both hold the same elements the same number of times, in any order.</summary>
    public static bool Contains<T>(this IEnumerable<T> source, IEnumerable<T> other)
    {
        var ours = source.ToLookup(element => element);
        var theirs = other.ToLookup(element => element);
        return ours.Count == theirs.Count && ours.All(group => group.Count() == theirs[group.Key].Count());
    }

    private static T BestBy<T, TKey>(IEnumerable<T> source, Func<T, TKey> selector, IComparer<TKey> comparer, Func<int, bool> isBetter)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(selector);
        ArgumentNullException.ThrowIfNull(comparer);
        return source
            .Select(element => (Element: element, Key: selector(element)))
            .Aggregate((best, next) => isBetter(comparer.Compare(next.Key, best.Key)) ? next : best)
            .Element;
    }
}

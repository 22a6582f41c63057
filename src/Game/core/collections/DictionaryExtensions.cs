/*
 * Lets callbacks take a key and a value as separate arguments. The walks wrap such a callback and
 * hand it to the sequence helpers of IEnumerableExtensions, so they follow the dictionary's own
 * enumeration order.
 */
namespace Morvane.Game;

/// <summary>A test of a dictionary's entry.</summary>
public delegate bool Predicate<in T1, in T2>(T1 item1, T2 item2);

/// <summary>Merges and walks of dictionaries.</summary>
public static class DictionaryExtensions
{
    /// <summary>Adds the entries whose keys are new; the others go to <paramref name="handleDup"/>, if given.</summary>
    public static void AddRange<TKey, TValue>(
        this IDictionary<TKey, TValue> source,
        IEnumerable<KeyValuePair<TKey, TValue>> collection,
        Action<TKey, TValue>? handleDup = null)
    {
        ArgumentNullException.ThrowIfNull(collection, "Collection is null");
        foreach (var (key, value) in collection)
        {
            // TryAdd leaves the existing value in place. A key that occurs twice in the collection
            // is therefore a duplicate the second time, and the first value stays.
            if (!source.TryAdd(key, value))
            {
                handleDup?.Invoke(key, value);
            }
        }
    }

    public static void Each<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, Action<TKey, TValue> callback) =>
        dictionary.Each(entry => callback(entry.Key, entry.Value));

    public static void EachWithIndex<TKey, TValue>(
        this IDictionary<TKey, TValue> dictionary, Action<TKey, TValue, int> callback) =>
        dictionary.EachWithIndex((entry, index) => callback(entry.Key, entry.Value, index));

    public static void RemoveAll<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, Predicate<TKey, TValue> callback)
    {
        // The matches are copied first, because a dictionary may refuse changes while it is
        // enumerated.
        foreach (var entry in dictionary.Where(entry => callback(entry.Key, entry.Value)).ToList())
        {
            dictionary.Remove(entry.Key);
        }
    }
}

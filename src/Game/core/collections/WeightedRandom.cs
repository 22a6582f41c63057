namespace Morvane.Game;

/// <summary>Picks items with a probability in proportion to their weights, which are zero or positive.</summary>
public static class WeightedRandom
{
    /// <summary>One entry of a map that is not empty. When every weight is 0 it is the last.</summary>
    public static KeyValuePair<T, int> GetWeightedRandom<T>(IReadOnlyDictionary<T, int> dic)
    {
        int draw = Rng.Range(0, dic.Values.Sum());
        int sum = 0;
        return dic.FirstOrDefault(entry => draw < (sum += entry.Value), dic.Last());
    }

    /// <summary>All items, ordered by repeated picks.</summary>
    public static List<T> GetListWeightedRandom<T>(IReadOnlyDictionary<T, int> dic) where T : notnull
    {
        var remaining = new OrderedDictionary<T, int>(dic);
        var items = new List<T>();
        while (remaining.Count > 0)
        {
            items.Add(GetWeightedRandom(remaining).Key);
            remaining.Remove(items[^1]);
        }

        return items;
    }
}

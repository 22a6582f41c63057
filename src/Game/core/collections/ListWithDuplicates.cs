namespace Morvane.Game;

/// <summary>Text pairs in the order of addition, in which a key may occur more than once.</summary>
public class ListWithDuplicates : List<KeyValuePair<string, string>>
{
    public void Add(string key, string value) => Add(new KeyValuePair<string, string>(key, value));

    /// <summary>The value of the first pair with the key; empty when there is none.</summary>
    public string GetUniqueKey(string _key) => Find(pair => pair.Key == _key).Value ?? "";

    public string[,] ToArray2D() => this.Dictionary2Array();
}

namespace Morvane.Game;

/// <summary>The columns of the gallery's profile sheet that progress needs.</summary>
public class ProfileData
{
    [CsvEntry(Index = 0, DictionaryKey = true)]
    public int Index { get; set; }

    /// <summary>The entry's slot among the saved profile digits.</summary>
    [CsvEntry(Index = 1)]
    public int SaveIndex { get; set; }

    /// <summary>The character's tag, as used in the names of the profile's pictures.</summary>
    [CsvEntry(Index = 2)]
    public string SystemTag { get; set; } = "";
}

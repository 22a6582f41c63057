namespace Morvane.Game;

/// <summary>A whole row of the gallery's profile sheet, bound by position.</summary>
public class ProfileDetailsData : ProfileData
{
    [CsvEntry(Index = 3)]
    public string Name_ja { get; set; } = "";

    [CsvEntry(Index = 4)]
    public string Name_en { get; set; } = "";

    [CsvEntry(Index = 5)]
    public string BirthDay { get; set; } = "";

    [CsvEntry(Index = 6)]
    public string Height { get; set; } = "";

    [CsvEntry(Index = 7)]
    public string Age { get; set; } = "";

    [CsvEntry(Index = 8)]
    public string Hobby { get; set; } = "";

    [CsvEntry(Index = 9)]
    public string LikeFood { get; set; } = "";

    [CsvEntry(Index = 10)]
    public string DontLikeFood { get; set; } = "";

    [CsvEntry(Index = 11)]
    public string Introduction_1 { get; set; } = "";

    [CsvEntry(Index = 12)]
    public string Costume { get; set; } = "";

    /// <summary>Story flags, separated by "@", that decide what the profile shows.</summary>
    [CsvEntry(Index = 13)]
    public string SaveKey { get; set; } = "";
}

namespace Morvane.Game;

/// <summary>A whole row of a character sheet.</summary>
public class GalleryCharacterData : GalleryCharacterDataBase
{
    public string JapaneseName { get; set; } = "";

    public string Hiragana { get; set; } = "";

    public string Birthday { get; set; } = "";

    public string Age { get; set; } = "";

    public string Height { get; set; } = "";

    public string Hobby { get; set; } = "";

    public string FoodLike { get; set; } = "";

    public string FoodDislike { get; set; } = "";

    public string Intro { get; set; } = "";

    public string HeaderColor { get; set; } = "";

    public string VoiceCV { get; set; } = "";

    public string VoiceFileName { get; set; } = "";

    public string Unlock { get; set; } = "";

    /// <summary>The column behind <see cref="ArrayPrefabName"/>: names separated by "@".</summary>
    public string PrefabName
    {
        get
        {
            Log.Error("--- don't get PrefabName here, use ArrayPrefabName instead ---");
            return "";
        }
        set => ArrayPrefabName = value.HasValue() ? value.Split('@') : ArrayPrefabName;
    }

    public string[]? ArrayPrefabName { get; private set; }

    // A field, because a property would be taken for a column.
    public string? CharaBodyOrder;
}

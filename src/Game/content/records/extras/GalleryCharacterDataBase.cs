namespace Morvane.Game;

/// <summary>Whether a character's page can be opened.</summary>
public enum CharacterStatus
{
    Lock,
    Unlock,
}

/// <summary>The thumbnail columns of a character sheet.</summary>
public class GalleryCharacterDataBase
{
    public int Index { get; set; }

    public string Thumbnail { get; set; } = "";

    // A field, because a property would be taken for a column.
    public CharacterStatus CurrentStatus;
}

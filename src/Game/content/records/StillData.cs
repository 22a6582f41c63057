namespace Morvane.Game;

/// <summary>The kind of a gallery still.</summary>
public enum StillType
{
    Crown,
    SpecialStory,
    Campaign,
    None,
}

/// <summary>A row of the gallery's sheet of stills.</summary>
public class StillData
{
    [CsvEntry(DictionaryKey = true)]
    public int Index { get; set; }

    /// <summary>The entry's slot among the saved still digits.</summary>
    public int SaveIndex { get; set; }

    /// <summary>The cut-scene's name, when the entry is animated.</summary>
    public string PrefabName { get; set; } = "";

    public string AssetbundlePath { get; set; } = "";

    /// <summary>Takes the names of all variants, separated by "@", and gives back the first.</summary>
    public string StillName
    {
        get => ArrayStill?[0] ?? "";
        set => ArrayStill = value.HasValue() ? value.Split('@') : ArrayStill;
    }

    /// <summary>The column behind <see cref="StillType"/>; it always reads as empty.</summary>
    public string Type
    {
        get => "";
        set => StillType = value.TryParse<StillType>() ?? StillType.None;
    }

    public string[]? ArrayStill { get; private set; }

    public StillType StillType { get; private set; }

    public int DifferencesCount => ArrayStill?.Length ?? 0;
}

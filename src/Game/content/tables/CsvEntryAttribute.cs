namespace Morvane.Game;

/// <summary>Says how a record's property is bound from a table.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class CsvEntryAttribute : Attribute
{
    /// <summary>The property's column when the table is bound by position.</summary>
    public int Index { get; set; }

    /// <summary>Whether this property's cell keys the record in a dictionary.</summary>
    public bool DictionaryKey { get; set; }
}

namespace Morvane.Game;

/// <summary>Reports that a table cannot be read.</summary>
public static class TableErrorNotice
{
    public static void Report(string? tag, string sheet, string problem) =>
        Log.Error($"The table \"{tag.URLCombine(sheet)}\" cannot be read.\n{problem}");
}

namespace Morvane.Game;

/// <summary>Reads the times and volumes in a row's presentation cells, and reports cells that make no sense.</summary>
public static class CellNumber
{
    public static float? Parse(string text) => CellText.TryReadSeconds(text, out var number) ? number : null;

    /// <summary>The number in a part of a cell; when it is none, the cell is reported and the fallback serves.</summary>
    public static float Read(string part, string cell, float fallback)
    {
        var number = Parse(part);
        if (number is null)
        {
            Report(cell, $"\"{part}\" is not a number");
        }
        return number ?? fallback;
    }

    /// <summary>Names the sheet and line too, unless the cell comes from a room rather than from the row being played.</summary>
    public static void Report(string cell, string problem)
    {
        var message = $"The scenario cell \"{cell}\" is malformed: {problem}.";
        if (SceneMainManager.Find<GameMainController>()?.GetCurrentRow() is { } row && row.Cells().Contains(cell))
        {
            row.Report(message);
        }
        else
        {
            Log.Error(message);
        }
    }
}

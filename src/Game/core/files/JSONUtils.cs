using System.Text.Json.Nodes;

namespace Morvane.Game;

/// <summary>Helpers for parsed JSON.</summary>
public static class JSONUtils
{
    /// <summary>The text of each element; a null has the empty text.</summary>
    public static string[] ToStringArray(this JsonArray array) => [.. array.Select(element => element?.ToString() ?? "")];
}

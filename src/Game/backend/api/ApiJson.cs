using System.Globalization;
using System.Text.Json;

namespace Morvane.Game;

/// <summary>
/// Writes the server's JSON and reads it. An object is read as the text of each member; null is the empty text.
/// </summary>
internal static class ApiJson
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    /// <summary>A record with its fields in order and no blanks, or a text in quotes.</summary>
    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Format);

    /// <summary>Null when the text is not a JSON object.</summary>
    public static Dictionary<string, string>? ReadObject(string json) => Read(json, Members);

    /// <summary>Null when the text is not a JSON array of objects.</summary>
    public static List<Dictionary<string, string>>? ReadRows(string json) =>
        Read(json, array => array.EnumerateArray().Select(Members).ToList());

    /// <summary>Lets an array of one object be read as that object.</summary>
    public static string WithoutBrackets(string json) => json.Replace("[", "").Replace("]", "");

    /// <summary>A whole number, whether it came bare or in quotes.</summary>
    public static int? Number(this Dictionary<string, string>? members, string name) =>
        int.TryParse(members?.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var number) ? number : null;

    public static bool? Flag(this Dictionary<string, string>? members, string name) =>
        bool.TryParse(members?.GetValueOrDefault(name), out var flag) ? flag : null;

    /// <summary>A time stamp of the server, in local time.</summary>
    public static DateTime? Date(this Dictionary<string, string>? members, string name) =>
        DateTime.TryParse(members?.GetValueOrDefault(name), CultureInfo.InvariantCulture, out var date) ? date : null;

    private static T? Read<T>(string json, Func<JsonElement, T> read) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return read(document.RootElement);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    private static Dictionary<string, string> Members(JsonElement element) =>
        element.EnumerateObject().DistinctBy(member => member.Name)
            .ToDictionary(member => member.Name, member => member.Value.ToString());
}

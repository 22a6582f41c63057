/*
 * Wraps a posted JSON object in getters that check the form of what they return. ReadAsync is the
 * way in: it parses the body and insists on an object. The getters build on Member and Parse, and
 * each throws Malformed's exception, so endpoints can use the values without checking their form
 * again.
 */
using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;

namespace Morvane.Server;

/// <summary>A posted JSON object. A member of the wrong form refuses the request with status 400.</summary>
internal sealed class RequestBody(JsonElement root)
{
    private const int LongestUserId = 64;

    public static async Task<RequestBody> ReadAsync(HttpRequest request)
    {
        try
        {
            // A name given twice is refused, so there is no doubt which value counts.
            using var document = await JsonDocument.ParseAsync(request.Body, new() { AllowDuplicateProperties = false });

            // Writing it out decodes every string, which parsing does not.
            var root = JsonSerializer.SerializeToElement(document);
            // The element has its own memory and outlives the document disposed here. The refusal
            // thrown on this line passes the catch below, whose filter does not match it.
            return root.ValueKind == JsonValueKind.Object ? new RequestBody(root) : throw Malformed("The body", "a JSON object");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw Malformed("The body", "valid JSON");
        }
    }

    /// <summary>
    /// Takes 1 to 64 ASCII letters and digits, so "user_1" is refused for its underscore.
    /// </summary>
    public static string CheckedUserId(string id) => id.Length is > 0 and <= LongestUserId && id.All(char.IsAsciiLetterOrDigit)
        ? id
        : throw Malformed("The user ID", "letters and digits");

    public static BadHttpRequestException Malformed(string what, string form) => new($"{what} must be {form}.");

    public string UserId(string name = "userId") => CheckedUserId(Text(name));

    /// <summary>
    /// Gives null only for a missing member. An explicit JSON null comes back as an element of kind
    /// Null.
    /// </summary>
    public JsonElement? Member(string name) => root.TryGetProperty(name, out var value) ? value : null;

    public string Text(string name) =>
        Member(name) is { ValueKind: JsonValueKind.String } text ? text.GetString()! : throw Malformed(name, "a text");

    /// <summary>The client sends some numbers bare and some in quotes.</summary>
    public int Number(string name) => Parse(name, Member(name)?.ToString());

    /// <summary>
    /// Only a missing member counts as zero; a JSON null or an empty text is still refused.
    /// </summary>
    public int NumberOrZero(string name) => Member(name) == null ? 0 : Number(name);

    /// <summary>Reads a text such as "3, 4,5".</summary>
    public int[] Numbers(string name) =>
        [.. Text(name).Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(item => Parse(name, item))];

    /// <summary>
    /// NumberStyles.None allows digits alone: 7 and "7" both give 7, while "-1", "1.0", " 7" and
    /// anything above 2147483647 are refused.
    /// </summary>
    private static int Parse(string name, string? text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Malformed(name, "made of whole numbers, none negative");
}

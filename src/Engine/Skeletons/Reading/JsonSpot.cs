using System.Text.Json.Nodes;

namespace Morvane.Engine;

/// <summary>A value in a hand-written JSON file together with its place, so that every complaint says where.</summary>
internal readonly record struct JsonSpot(JsonNode? Node, string Place)
{
    public bool IsMissing => Node == null;

    public bool IsList => Node is JsonArray;

    public bool IsObject => Node is JsonObject;

    public JsonSpot this[string field] => new(AsObject()[field], Place.Length == 0 ? field : $"{Place} > {field}");

    public InvalidDataException Problem(string what) => new(Place.Length == 0 ? what : $"{Place}: {what}");

    /// <summary>Refuses fields other than these, since a misspelt one would silently do nothing.</summary>
    public void AllowOnly(params string[] known)
    {
        if (AsObject().Select(field => field.Key).Except(known).FirstOrDefault() is { } stranger)
        {
            throw Problem($"unknown field \"{stranger}\" (known: {string.Join(", ", known)})");
        }
    }

    public IEnumerable<(string Name, JsonSpot Value)> Fields()
    {
        var self = this;
        return AsObject().Select(field => (field.Key, self[field.Key]));
    }

    /// <summary>The items of a list. A single value counts as a list of one, a missing one as an empty list.</summary>
    public JsonSpot[] Items()
    {
        var place = Place;
        return Node switch
        {
            null => [],
            JsonArray list => [.. list.Select((item, i) => new JsonSpot(item, $"{place}[{i}]"))],
            _ => [this],
        };
    }

    public float Number(float? fallback = null) =>
        IsMissing && fallback is { } value ? value
        : Node is JsonValue json && json.TryGetValue(out float number) && float.IsFinite(number) ? number
        : throw Problem("a number is expected");

    public string Text(string? fallback = null) =>
        IsMissing && fallback != null ? fallback
        : Node is JsonValue json && json.TryGetValue(out string? text) ? text
        : throw Problem("a text is expected");

    public bool Flag() =>
        !IsMissing
            && (Node is JsonValue json && json.TryGetValue(out bool flag) ? flag : throw Problem("true or false is expected"));

    /// <summary>[x, y], or one number for both.</summary>
    public Vec2 Pair(float? fallback = null) => Items() switch
    {
        [] when fallback is { } both => new(both, both),
        [var both] when !IsList => new(both.Number(), both.Number()),
        [var x, var y] => new(x.Number(), y.Number()),
        _ => throw Problem("[x, y] is expected"),
    };

    public Color Color() => Text("#ffffff") is { Length: 7 } text && Engine.Color.TryParse(text, out var color)
        ? color
        : throw Problem("a colour like \"#d9a441\" is expected");

    public Ease Ease(Ease fallback) =>
        IsMissing ? fallback
        : Enum.GetNames<Ease>().Contains(Text()) ? Enum.Parse<Ease>(Text())
        : throw Problem($"unknown ease \"{Text()}\"");

    private JsonObject AsObject() => Node switch
    {
        null => [],
        JsonObject fields => fields,
        _ => throw Problem("{ ... } is expected"),
    };
}

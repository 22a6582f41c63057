/*
 * Turns the text of a map into a TmxMap by walking its XML twice. ReadLayers and ReadLayer call
 * each other down the tree, with Describe parsing each layer's attributes and properties; Unread
 * then goes over the same elements to list what a room leaves out. Malformed input ends the
 * reading with an InvalidDataException, while the entries of Unread are only messages. No state is
 * kept between calls.
 */
using System.Xml;
using System.Xml.Linq;

namespace Morvane.Game;

/// <summary>Reads a TMX document. Whatever makes a map unusable is found here, before any of its room is built.</summary>
public static class TmxReader
{
    /// <summary>
    /// Top layers have depth 0, so depths 0 to 31 are read and depth 32 is refused, which also
    /// bounds the recursion.
    /// </summary>
    private const int DeepestNesting = 32;
    private static readonly string[] Shapes = ["ellipse", "polygon", "polyline", "point", "text"];

    private static readonly Dictionary<XName, TmxLayerKind> LayerElements = new()
    {
        ["layer"] = TmxLayerKind.Tiles,
        ["objectgroup"] = TmxLayerKind.Objects,
        ["imagelayer"] = TmxLayerKind.Image,
        ["group"] = TmxLayerKind.Group,
    };

    /// <exception cref="InvalidDataException">The map is unusable; the message names the layer at fault.</exception>
    public static TmxMap Read(string text)
    {
        var map = Parse(text);
        // Arguments are evaluated before the initializer, so Unread runs only on a map whose
        // layers have been read without error. The spread runs its lazy iterator to the end here.
        return new TmxMap(Length("tilewidth"), Length("tileheight"), PropertiesOf(map), ReadLayers(map, "", depth: 0))
        {
            Unread = [.. Unread(map)],
        };

        int Length(string name) =>
            TmxValues.Integer(map.Attribute(name)?.Value) ?? throw new InvalidDataException($"\"{name}\" must be an integer");
    }

    private static XElement Parse(string text)
    {
        try
        {
            // Older editors write a document type line. It is passed over, never fetched or expanded.
            var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
            using var reader = XmlReader.Create(new StringReader(text), settings);
            return XDocument.Load(reader).Element("map") ?? throw new InvalidDataException("it has no \"map\" element");
        }
        catch (XmlException error)
        {
            // Broken XML is rethrown as the exception type that the other faults use, so a caller
            // has one type to catch.
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>
    /// Elements that are not layers are skipped here, so Describe can index LayerElements without a
    /// check. Document order is kept.
    /// </summary>
    private static List<TmxLayer> ReadLayers(XElement parent, string parentPath, int depth) =>
    [
        .. parent.Elements()
            .Where(element => LayerElements.ContainsKey(element.Name))
            .Select(element => ReadLayer(element, parentPath, depth)),
    ];

    private static TmxLayer ReadLayer(XElement element, string parentPath, int depth)
    {
        string name = element.Attribute("name")?.Value ?? "";
        TmxLayer layer;
        try
        {
            // The depth error is thrown inside the try so that it gets the layer's path like any
            // other.
            layer = depth < DeepestNesting ? Describe(element, name) : throw new InvalidDataException("it is nested too deeply");
        }
        catch (InvalidDataException error)
        {
            throw new InvalidDataException($"layer \"{parentPath}{name}\": {error.Message}", error);
        }

        // The children are read outside the try; inside it, each ancestor would add its own
        // prefix. A fault in "b" within "a" is reported once, as layer "a/b".
        return layer with { Layers = ReadLayers(element, $"{parentPath}{name}/", depth + 1) };
    }

    private static TmxLayer Describe(XElement element, string name)
    {
        var properties = PropertiesOf(element);
        var feedback = ReadFeedback(properties.GetValue("tap_anim"));
        // Offsets are cut toward zero: 12.7 becomes 12 and -12.7 becomes -12. An absent
        // "order_in_layer" or "add_spine" gives null, but a malformed one throws. "tap_puzzle" is
        // parsed only for password feedback, where its absence is an error too.
        return new TmxLayer(LayerElements[element.Name], name, properties)
        {
            Visible = (element.Attribute("visible")?.Value ?? "1").ToBool(),
            Offset = ((int)Number(element, "offsetx"), (int)Number(element, "offsety")),
            Source = element.Element("image")?.Attribute("source")?.Value ?? "",
            Objects = [.. element.Elements("object").Select(ReadArea)],
            OrderInLayer = properties.TryGetValue("order_in_layer", out string? order)
                ? TmxValues.Integer(order) ?? throw Malformed("order_in_layer", "an integer")
                : null,
            Spine = properties.TryGetValue("add_spine", out string? spine) ? ReadSpine(spine) : null,
            Feedback = feedback,
            Slot = feedback?.Kind == TmxButtonAnimation.Password ? ReadSlot(properties.GetValue("tap_puzzle")) : null,
        };
    }

    /// <summary>Tiles, and objects that are not plain rectangles, which a map editor draws and a room does not.</summary>
    private static IEnumerable<string> Unread(XElement map)
    {
        foreach (var element in map.Descendants().Where(element => LayerElements.ContainsKey(element.Name)))
        {
            // The ancestors come innermost first, so they are reversed and the map element is
            // dropped, which gives the same "group/layer" form as the paths in ReadLayer's errors.
            var path = string.Join('/', element.AncestorsAndSelf().Reverse().Skip(1).Select(layer => layer.Attribute("name")?.Value));
            if (element.Name == "layer")
            {
                yield return $"layer \"{path}\": tile layers are not drawn; only their properties are read";
            }

            foreach (var area in element.Elements("object"))
            {
                var id = area.Attribute("id")?.Value ?? "?";
                // Null for a plain rectangle, which then yields no message unless it has a
                // template or a gid. Those two are tested first, and an object gets one message at
                // most.
                var shape = Shapes.FirstOrDefault(name => area.Element(name) is not null);
                if (area.Attribute("template")?.Value is { } template)
                {
                    yield return $"layer \"{path}\": object {id} comes from the template {template}, which is not read";
                }
                else if (area.Attribute("gid") is not null)
                {
                    yield return $"layer \"{path}\": object {id} is a tile, which is not drawn";
                }
                else if (shape is "ellipse")
                {
                    yield return $"layer \"{path}\": object {id} is an ellipse, which takes taps as the rectangle around it";
                }
                else if (shape is "text")
                {
                    yield return $"layer \"{path}\": object {id} is a text, which is not drawn and takes taps as its rectangle";
                }
                else if (shape is not null)
                {
                    yield return $"layer \"{path}\": object {id} is a {shape}, which cannot be tapped; only rectangles can";
                }
            }
        }
    }

    private static PropertyDict PropertiesOf(XElement element) => new(element.Element("properties"));

    private static Rect ReadArea(XElement area) =>
        new((Number(area, "x"), Number(area, "y")), (Number(area, "width"), Number(area, "height")));

    /// <summary>
    /// A missing attribute counts as 0, but one that is present and not a finite number, even an
    /// empty one, throws.
    /// </summary>
    private static float Number(XElement element, string attribute) =>
        TmxValues.Number(element.Attribute(attribute)?.Value ?? "0") ?? throw Malformed(attribute, "a number");

    /// <summary>
    /// Four pieces must end in an integer. The second case excludes that length so that
    /// "b@p@Main@x" is refused instead of losing its sorting silently; with three pieces, or more
    /// than four, the extra ones are ignored.
    /// </summary>
    private static TmxLayer.SpineAddition ReadSpine(string value) => value.Split('@') switch
    {
        [var bundle, var path, var layer, var order] when TmxValues.Integer(order) is { } number =>
            new(bundle, path, new Sorting(layer, number)),
        [var bundle, var path, ..] and { Length: not 4 } => new(bundle, path, null),
        _ => throw Malformed("add_spine", "bundle@path or bundle@path@sorting layer@order"),
    };

    /// <summary>
    /// An absent property arrives as "", which splits into one empty piece and means no feedback.
    /// An unknown kind with a path becomes None, while a kind without a path throws.
    /// </summary>
    private static TmxLayer.TapFeedback? ReadFeedback(string value) => value.Split('@') switch
    {
        [""] => null,
        ["elastic", var path, ..] => new(TmxButtonAnimation.Scale, path),
        ["show", var path, ..] => new(TmxButtonAnimation.Show, path),
        ["password", var path, ..] => new(TmxButtonAnimation.Password, path),
        [_, var path, ..] => new(TmxButtonAnimation.None, path),
        _ => throw Malformed("tap_anim", "kind@path"),
    };

    /// <summary>
    /// Maps count slots from 1: "p@x:3" gives path "p" and index 2. Without a colon there is no
    /// number to read, and the value is refused.
    /// </summary>
    private static TmxLayer.PasswordSlot ReadSlot(string value) =>
        value.Split('@') is [var path, var slot, ..] && TmxValues.Integer(slot.Split(':').ElementAtOrDefault(1)) is { } number
            ? new(path, number - 1)
            : throw Malformed("tap_puzzle", "path@label:slot");

    private static InvalidDataException Malformed(string key, string form) => new($"\"{key}\" must be {form}");
}

/*
 * Loads a map's XML and yields one note for each tile layer and for each object that is more than
 * a plain rectangle. Layers are searched at any depth, but a layer looks only at its direct child
 * objects, so an object inside nested groups is noted once, under the layer that holds it. The
 * notes come lazily: the map is loaded when the caller starts to enumerate, and a load error
 * surfaces there.
 */
using System.Xml;
using System.Xml.Linq;

namespace Morvane.Packer;

/// <summary>
/// What a room's map holds that the game leaves out: a map editor draws tiles, templates and shapes, and a room does not.
/// </summary>
internal static class RoomMap
{
    private static readonly string[] Layers = ["layer", "objectgroup", "imagelayer", "group"];
    private static readonly string[] Shapes = ["ellipse", "polygon", "polyline", "point", "text"];

    /// <summary>One line for each such thing, as <c>file(line): layer "path": what</c>.</summary>
    public static IEnumerable<string> Unread(string path)
    {
        // Without the line info, the line number in the notes would be 0.
        var map = XDocument.Load(path, LoadOptions.SetLineInfo).Root!;
        foreach (var layer in map.Descendants().Where(element => Layers.Contains(element.Name.LocalName)))
        {
            // Ancestors come innermost first, so they are reversed and the root is dropped: layer
            // "b" inside group "a" gives "a/b". A step without a name leaves an empty part.
            var name = string.Join('/', layer.AncestorsAndSelf().Reverse().Skip(1).Select(step => step.Attribute("name")?.Value));
            if (layer.Name == "layer")
            {
                yield return Note(layer, "tile layers are not drawn; only their properties are read");
            }

            foreach (var area in layer.Elements("object"))
            {
                var id = area.Attribute("id")?.Value ?? "?";
                var shape = Shapes.FirstOrDefault(kind => area.Element(kind) is not null);
                // The first match wins, so a template hides a gid, and a gid hides a shape. Null
                // means a plain rectangle, which needs no note.
                var what = area.Attribute("template")?.Value is { } template
                    ? $"object {id} comes from the template {template}, which is not read"
                    : area.Attribute("gid") is not null
                        ? $"object {id} is a tile, which is not drawn"
                        : shape switch
                        {
                            null => null,
                            "ellipse" => $"object {id} is an ellipse, which takes taps as the rectangle around it",
                            "text" => $"object {id} is a text, which is not drawn and takes taps as its rectangle",
                            _ => $"object {id} is a {shape}, which cannot be tapped; only rectangles can",
                        };
                if (what is not null)
                {
                    yield return Note(area, what);
                }
            }

            string Note(XElement at, string what) => $"{path}({((IXmlLineInfo)at).LineNumber}): layer \"{name}\": {what}";
        }
    }
}

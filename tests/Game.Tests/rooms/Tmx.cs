using System.Xml.Linq;

namespace Morvane.Game.Tests;

/// <summary>Small maps for tests. A layer's content is other layers, attributes, and properties written "name=value".</summary>
internal static class Tmx
{
    public static XAttribute Hidden => new("visible", 0);

    /// <summary>Its areas are laid out side by side, each 100 square, so that every one can be tapped.</summary>
    public static string Map(Vec2 size, params object[] content)
    {
        var map = Layer("map", "", [new XAttribute("tilewidth", size.X), new XAttribute("tileheight", size.Y), .. content]);
        foreach (var (index, area) in map.Descendants("object").Index())
        {
            area.Add(new XAttribute("x", 400 + index % 6 * 120), new XAttribute("y", 300 + index / 6 * 120));
            area.Add(new XAttribute("width", 100), new XAttribute("height", 100));
        }

        return map.ToString();
    }

    public static XElement Group(string name, params object[] content) => Layer("group", name, content);

    public static XElement Area(string name, params object[] content) =>
        Layer("objectgroup", name, [.. content, new XElement("object")]);

    public static XElement Picture(string name, string source, params object[] content) =>
        Layer("imagelayer", name, [new XElement("image", new XAttribute("source", source)), .. content]);

    private static XElement Layer(string kind, string name, object[] content)
    {
        var properties = content.OfType<string>().Select(text => text.Split('=', 2))
            .Select(pair => new XElement("property", new XAttribute("name", pair[0]), pair[1]));
        return new XElement(
            kind, new XAttribute("name", name), new XElement("properties", properties), content.OfType<XObject>());
    }
}

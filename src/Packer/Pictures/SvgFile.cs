/*
 * Loads one SVG, indexes its ids and serves two sides: callers that want pictures, and the
 * assembler that follows references. Pictures, Whole and Piece all end in PictureOf, which reads
 * sizes and settings and has SvgAssembler build the text; the assembler comes back through Follow,
 * which may open further files through the shared library. The loaded tree is only read after
 * construction. Faults in the content leave as PackException with a path and line, so loading has
 * to keep the line info.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Packer;

/// <summary>An authored SVG file: the elements that it lends to others and the pictures that it yields.</summary>
internal sealed class SvgFile
{
    private const string Export = "data-export";
    private const int LongestSide = 16000;

    private readonly SvgLibrary library;
    private readonly Dictionary<string, XElement> elementsById = [];

    public SvgFile(string path, SvgLibrary library)
    {
        Path = path;
        this.library = library;
        try
        {
            Root = XDocument.Load(path, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace).Root!;
        }
        catch (XmlException error)
        {
            throw new PackException(path, Math.Max(1, error.LineNumber), error.Message);
        }

        var repeated = new List<string>();
        foreach (var element in Root.Descendants())
        {
            // The first holder of an id keeps it; repeats are gathered so that one exception names
            // them all.
            if (element.Attribute("id") is { } id && !elementsById.TryAdd(id.Value, element))
            {
                repeated.Add(Problem(id, $"the id \"{id.Value}\" is used twice").Message);
            }
        }

        if (repeated.Count > 0)
        {
            throw PackException.Of(repeated);
        }
    }

    public string Path { get; }

    public XElement Root { get; }

    /// <summary>One picture for each exported element, or the whole drawing when it exports none.</summary>
    /// <exception cref="PackException">Some are at fault; its message names every fault of every picture.</exception>
    public IReadOnlyList<Picture> Pictures()
    {
        var exports = Root.Descendants().Where(element => element.Attribute(Export) != null).ToList();
        if (exports.Count == 0)
        {
            return [Whole()];
        }

        var (pictures, faults) = (new List<Picture>(), new List<string>());
        foreach (var element in exports)
        {
            try
            {
                pictures.Add(PictureOf(element, ExportName(element)));
            }
            catch (PackException fault)
            {
                faults.AddRange(fault.Faults);
            }
        }

        return faults.Count == 0 ? pictures : throw PackException.Of(faults);
    }

    public Picture Whole() => PictureOf(Root, System.IO.Path.GetFileNameWithoutExtension(Path));

    /// <summary>The picture of the element with this export name or id, if there is one.</summary>
    public Picture? Piece(string name) => Find(name) is { } element ? PictureOf(element, name) : null;

    /// <summary>Follows "#id", "file.svg#id" or "file.svg", as written at <paramref name="place"/>.</summary>
    public (SvgFile File, XElement Element) Follow(string reference, XObject place)
    {
        // "gate.svg#door" gives a file and an id, "#door" an empty file name and so this file, and
        // "gate.svg" a single part, which stands for that file's root.
        var parts = reference.Split('#', 2);
        var file = parts[0] == ""
            ? this
            : library.Open(library.Locate(parts[0], Path) ?? throw Problem(place, $"there is no file \"{parts[0]}\""));
        var element = parts.Length == 1 ? file.Root : file.Find(parts[1]);
        return (file, element ?? throw Problem(place, $"\"{reference}\" names no element"));
    }

    /// <summary>
    /// Returns the exception without throwing it, since some callers want only its message to add
    /// to a list.
    /// </summary>
    public PackException Problem(XObject place, string problem) => new(Path, ((IXmlLineInfo)place).LineNumber, problem);

    /// <summary>
    /// An id wins over an export name. Export names are not indexed, so finding one walks the
    /// drawing.
    /// </summary>
    private XElement? Find(string name) =>
        elementsById.GetValueOrDefault(name)
            ?? Root.Descendants().FirstOrDefault(element => element.Attribute(Export)?.Value == name);

    /// <summary>
    /// The name becomes part of an output path: "faces/smile" passes and means a subfolder, while
    /// "", "/a", "../a" and "c:a" are refused.
    /// </summary>
    private string ExportName(XElement element)
    {
        var name = element.Attribute(Export)!.Value;
        return name.Split('/').Any(step => step == "" || step.StartsWith('.') || step.IndexOfAny(['\\', ':']) >= 0)
            ? throw Problem(element, $"\"{name}\" is not a file name below this folder")
            : name;
    }

    private Picture PictureOf(XElement element, string name)
    {
        // The search starts at the element itself and moves outwards, so the nearest setting wins
        // and one on the root serves the whole file.
        XAttribute? Inherited(string attribute) => element.AncestorsAndSelf().Attributes(attribute).FirstOrDefault();

        var (width, height) = (Number(Root.Attribute("width")), Number(Root.Attribute("height")));
        var view = Box(Root.Attribute("viewBox")) ?? SKRect.Create(width ?? 0, height ?? 0);
        if (view.Width <= 0 || view.Height <= 0)
        {
            throw Problem(Root, "the drawing needs a viewBox, or a width and a height");
        }

        // The box is in viewBox units, and the stretch turns those into canvas units. With width
        // 200, height 100 and viewBox "0 0 100 50" the stretch is 2 each way, so data-box "10 10
        // 20 20" gives a size of 40 by 40 and a centre of (-60, -10). A missing width or height
        // means a stretch of 1.
        var box = Box(Inherited("data-box")) ?? view;
        var (stretchX, stretchY) = (width / view.Width ?? 1, height / view.Height ?? 1);
        var size = new SKSize(box.Width * stretchX, box.Height * stretchY);
        var scale = Number(Inherited("data-scale")) ?? 1;
        if (scale is not (1 or 2))
        {
            throw Problem(element, "data-scale must be 1 or 2");
        }

        // Measured after scaling: a side of 8000 units at scale 2 is just allowed. A zero or
        // negative box is refused here too.
        if (Math.Min(size.Width, size.Height) * scale < 1 || Math.Max(size.Width, size.Height) * scale > LongestSide)
        {
            throw Problem(element, $"each side of a picture must have 1 to {LongestSide} pixels");
        }

        var format = Inherited("data-format");
        if (format?.Value is not (null or "png" or "webp" or "jpg"))
        {
            throw Problem(format, "data-format must be \"png\", \"webp\" or \"jpg\"");
        }

        // The assembler gets the unstretched box, because its viewBox is in the drawing's own
        // units; the stretched size decides the pixels.
        return new Picture(name, SvgAssembler.Assemble(this, element, box), size)
        {
            Scale = scale,
            Grain = Number(Inherited("data-grain")) ?? 0,
            Format = format?.Value,
            Centre = new SKPoint((box.MidX - view.MidX) * stretchX, (box.MidY - view.MidY) * stretchY),
        };
    }

    private float? Number(XAttribute? attribute) => attribute == null ? null : Numbers(attribute, 1)[0];

    /// <summary>
    /// Null means only that the attribute is absent, so the callers' defaults never cover up a
    /// malformed value, which throws.
    /// </summary>
    private SKRect? Box(XAttribute? attribute) =>
        attribute != null && Numbers(attribute, 4) is var box ? SKRect.Create(box[0], box[1], box[2], box[3]) : null;

    /// <summary>
    /// Accepts spaces or commas and ignores "px", so "0,0 100px 50" reads as four numbers. An
    /// unreadable word becomes NaN, which the check for finite values then rejects together with a
    /// wrong count.
    /// </summary>
    private float[] Numbers(XAttribute attribute, int count)
    {
        var numbers = attribute.Value.Replace("px", "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(word => float.TryParse(word, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
            .ToArray();
        return numbers.Length == count && numbers.All(float.IsFinite)
            ? numbers
            : throw Problem(attribute, $"{attribute.Name} must be {(count == 1 ? "a number" : "x, y, width and height")}");
    }
}

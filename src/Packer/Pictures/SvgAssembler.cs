/*
 * Builds the SVG text of one element in a single walk that Assemble starts. The element's
 * ancestors are laid down as shells without their other children, then Copy walks the element, and
 * Resolve and Borrow turn the references met on the way into further calls of Copy, whose results
 * go into the shared definitions. Variables travel down as an immutable map, so a branch cannot
 * disturb its siblings, while definitions, borrowed ids and faults belong to the instance and
 * gather across the walk. An assembler therefore serves one document, and its faults are judged
 * only once the walk is over.
 */
using System.Collections.Immutable;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Morvane.Packer;

using Variables = ImmutableSortedDictionary<string, string>;

/// <summary>
/// Makes one element into an SVG document that stands alone: whatever it refers to, in its own file or another, is copied
/// in under a fresh id with variables filled in. Nothing else is, so editing one part redraws only the pictures that use it.
/// A reference that cannot be followed is noted and passed over, so that one run names every fault of the element.
/// </summary>
internal sealed partial class SvgAssembler
{
    private const string CurrentColor = "currentColor";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] FrameAttributes = ["width", "height", "viewBox", "preserveAspectRatio", "x", "y"];

    /// <summary>
    /// Copy leaves these out when it meets them as children. They enter the document through Borrow
    /// or, for style, through the sheets that CopyWithoutChildren gathers.
    /// </summary>
    private static readonly string[] DrawnOnlyByReference =
        ["defs", "symbol", "linearGradient", "radialGradient", "pattern", "filter", "mask", "clipPath", "marker", "style"];

    /// <summary>
    /// Joins the document while still empty. Having no parent then, it is attached as this very
    /// object and not as a clone, so whatever is added later shows up in the document.
    /// </summary>
    private readonly XElement definitions = new(Svg + "defs");
    private readonly Dictionary<(XElement, string), string> borrowed = [];
    private readonly HashSet<XElement> beingBorrowed = [];
    private readonly HashSet<SvgFile> styled = [];
    private readonly List<string> faults = [];

    public static string Assemble(SvgFile file, XElement element, SKRect box)
    {
        var assembler = new SvgAssembler();
        var variables = Variables.Empty;
        // Width and height stay in the drawing's own units; Picture.Draw scales the result to its
        // pixel size.
        var document = new XElement(
            Svg + "svg",
            new XAttribute("width", box.Width),
            new XAttribute("height", box.Height),
            new XAttribute("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}")),
            assembler.definitions);

        var parent = document;
        // Ancestors come nearest first, so they are reversed: transforms, inherited paint and
        // variables must apply from the root inwards.
        foreach (var ancestor in element.Ancestors().Reverse())
        {
            variables = WithDeclarations(ancestor, variables);
            // The receiver is evaluated before the argument, so the old parent gets the new shell
            // and only then does the variable move down to it.
            parent.Add(parent = Shown(assembler.CopyWithoutChildren(file, ancestor, variables)));
        }

        parent.Add(Shown(assembler.Copy(file, element, variables)));
        return assembler.faults.Count == 0
            ? document.ToString(SaveOptions.DisableFormatting)
            : throw PackException.Of(assembler.faults);
    }

    // An export may be kept out of the whole drawing, as the spare faces of a figure are.
    private static XElement Shown(XElement copy)
    {
        copy.SetAttributeValue("display", null);
        // Neither of these draws its content in place, so on the path to the wanted element both
        // become plain groups.
        if (copy.Name.LocalName is "defs" or "symbol")
        {
            copy.Name = Svg + "g";
        }

        return copy;
    }

    private XElement Copy(SvgFile file, XElement element, Variables variables)
    {
        variables = WithDeclarations(element, variables);
        var copy = CopyWithoutChildren(file, element, variables);
        foreach (var node in element.Nodes())
        {
            // Text is kept in these elements only; elsewhere, such as the indentation that loading
            // preserves, it is dropped.
            if (node is XText text && element.Name.LocalName is "text" or "tspan" or "textPath" or "style")
            {
                copy.Add(Resolve(file, text, text.Value, variables));
            }
            else if (node is XElement child && !DrawnOnlyByReference.Contains(child.Name.LocalName))
            {
                copy.Add(Copy(file, child, variables));
            }
        }

        return copy;
    }

    private XElement CopyWithoutChildren(SvgFile file, XElement element, Variables variables)
    {
        // The file must enter the set before its sheets are copied, because Copy comes back
        // through this method and would start over without end. Sheets are filled in once, with
        // the variables in force at the first element copied from the file and the root's own on
        // top.
        if (styled.Add(file))
        {
            foreach (var sheet in file.Root.Descendants().Where(other => other.Name.LocalName == "style"))
            {
                definitions.Add(Copy(file, sheet, WithDeclarations(file.Root, variables)));
            }
        }

        // A root ends up inside the new svg element, so it becomes a group and loses the
        // attributes that framed it.
        var isRoot = element == file.Root;
        var copy = new XElement(Svg + (isRoot ? "g" : element.Name.LocalName));
        foreach (var attribute in element.Attributes().Where(attribute => !attribute.IsNamespaceDeclaration))
        {
            var name = attribute.Name.LocalName;
            // The local name is compared, so xlink:href and href are treated alike and both come
            // out as plain href.
            if (name == "href")
            {
                if (attribute.Value.StartsWith("data:", StringComparison.Ordinal))
                {
                    copy.SetAttributeValue(name, attribute.Value);
                }
                else if (element.Name.LocalName == "use" && Follow(file, attribute, attribute.Value) is (_, var target)
                    && target.Name.LocalName is var kind and not ("defs" or "symbol") && DrawnOnlyByReference.Contains(kind))
                {
                    Fault(file, attribute, $"\"{attribute.Value}\" is a {kind}, which draws nothing where it is used");
                }
                else
                {
                    copy.SetAttributeValue(name, Borrow(file, attribute, attribute.Value, variables));
                }
            }
            else if (name != "id" && !name.StartsWith("data-", StringComparison.Ordinal)
                && !(isRoot && FrameAttributes.Contains(name)))
            {
                // The declarations are already among the variables, so "--ink: red; fill:
                // var(--ink)" loses its first half here and leaves Resolve as " fill: red".
                var value = name == "style" ? Declaration().Replace(attribute.Value, "") : attribute.Value;
                copy.SetAttributeValue(attribute.Name, Resolve(file, attribute, value, variables));
            }
        }

        return copy;
    }

    private string Resolve(SvgFile file, XObject place, string text, Variables variables)
    {
        // Variables go first because a value may itself hold a url(...) that has to be borrowed
        // below.
        text = FillIn(text, variables);
        if (text.Contains("var(--"))
        {
            Fault(file, place, $"a variable in \"{text}\" has no value and no default");
        }

        return Url().Replace(text, match => $"url({Borrow(file, place, match.Groups["target"].Value, variables)})");
    }

    /// <returns>The id under which the element is copied in, or null when it cannot be.</returns>
    private string? Borrow(SvgFile from, XObject place, string reference, Variables variables)
    {
        if (Follow(from, place, reference) is not var (file, element))
        {
            return null;
        }

        // The same element under other variables is another copy: borrowed with --ink red and then
        // blue it becomes p0 and p1, and a second red use gets p0 again. The map is sorted, so
        // equal variables give equal text.
        var key = (element, string.Join(';', variables));
        // Tested by element alone, since a cycle may change the variables at each turn and never
        // repeat a key. It also comes before the lookup, which would find the id reserved below
        // and hide the cycle.
        if (beingBorrowed.Contains(element))
        {
            Fault(from, place, $"\"{reference}\" contains itself");
            return null;
        }

        if (!borrowed.TryGetValue(key, out var id))
        {
            // The id is taken before copying, so that whatever is borrowed inside this element
            // gets the next numbers.
            borrowed[key] = id = $"p{borrowed.Count}";
            beingBorrowed.Add(element);

            // What the lender declares around the element is a default, which the borrower's own values override.
            var defaults = element.Ancestors().Reverse()
                .Aggregate(Variables.Empty, (known, outer) => WithDeclarations(outer, known));
            // Copy still applies the element's own declarations on top, so those win over the
            // borrower's.
            var copy = Copy(file, element, defaults.SetItems(variables));
            copy.SetAttributeValue("id", id);
            definitions.Add(copy);
            beingBorrowed.Remove(element);
        }

        return $"#{id}";
    }

    private (SvgFile File, XElement Element)? Follow(SvgFile from, XObject place, string reference)
    {
        try
        {
            return from.Follow(reference, place);
        }
        catch (PackException fault)
        {
            faults.AddRange(fault.Faults);
            return null;
        }
    }

    private void Fault(SvgFile file, XObject place, string problem) => faults.Add(file.Problem(place, problem).Message);

    private static Variables WithDeclarations(XElement element, Variables variables)
    {
        // Declarations take effect in order and are stored filled in, so "--a: red; --b: var(--a)"
        // holds red under both names.
        foreach (Match match in Declaration().Matches(element.Attribute("style")?.Value ?? ""))
        {
            variables = variables.SetItem(match.Groups["name"].Value, FillIn(match.Groups["value"].Value.Trim(), variables));
        }

        // The key has no leading dashes, so no declared variable can clash with it.
        return element.Attribute("color") is { } color
            ? variables.SetItem(CurrentColor, FillIn(color.Value, variables))
            : variables;
    }

    private static string FillIn(string text, Variables variables) =>
        Variable().Replace(text, use => ValueOf(use, variables))
            .Replace(CurrentColor, variables.GetValueOrDefault(CurrentColor, CurrentColor));

    /// <summary>
    /// An unknown name falls back to its default, itself filled in: var(--a, var(--b, red)) gives
    /// red when neither is known. Without a default the text stays as it is, which Resolve then
    /// reports.
    /// </summary>
    private static string ValueOf(Match use, Variables variables) => variables.GetValueOrDefault(use.Groups["name"].Value)
        ?? (use.Groups["default"] is { Success: true } fallback ? FillIn(fallback.Value.Trim(), variables) : use.Value);

    [GeneratedRegex(@"(?<name>--[\w-]+)\s*:(?<value>[^;]*);?")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"var\((?<name>--[\w-]+)\s*(,(?<default>([^()]|\([^()]*\))*))?\)")]
    private static partial Regex Variable();

    [GeneratedRegex("""url\(\s*['"]?(?<target>[^'")]+)['"]?\s*\)""")]
    private static partial Regex Url();
}

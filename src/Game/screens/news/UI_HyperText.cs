using System.Text.RegularExpressions;

namespace Morvane.Game;

/// <summary>
/// A text with links, written "[a]label&lt;address&gt;[/a]". In a text that has no such part, every web address is a link.
/// </summary>
public sealed partial class UI_HyperText : Component
{
    public required Label LinkText { get; init; }

    public void SetText(string MainText, Color? LinkColor = null)
    {
        var (text, links) = Parse(MainText);
        var taps = LinkText.Object.GetOrAdd<TextLinks>();
        taps.Clear();
        LinkText.Text = text;
        foreach (var link in links)
        {
            taps.Add(link.Start, link.Label.Length, LinkColor ?? GlobalColor.Cyan, () => WebLinks.Open(link.Address));
        }
    }

    private static (string Text, List<Link> Links) Parse(string source)
    {
        if (!LinkPart().IsMatch(source))
        {
            return (source, [.. WebAddress.Matches(source).Select(match => new Link(match.Index, match.Value, match.Value))]);
        }
        var links = new List<Link>();
        var removed = 0;
        var text = LinkPart().Replace(source, part =>
        {
            if (LabelAndAddress().Match(part.Groups[1].Value) is not { Success: true } match)
            {
                return part.Value;
            }
            var label = match.Groups[1].Value;
            links.Add(new Link(part.Index - removed, label, match.Groups[2].Value));
            removed += part.Length - label.Length;
            return label;
        });
        // A label is a link wherever it stands. Its own place comes first, since two parts may share a label.
        var repeats = links.SelectMany(link => text.AllIndexesOf(link.Label).Select(at => link with { Start = at }));
        return (text, [.. links, .. repeats]);
    }

    [GeneratedRegex(@"\[a\](.*?)\[/a\]", RegexOptions.Singleline)]
    private static partial Regex LinkPart();

    [GeneratedRegex("^([^<>]+)<([^>]*)>")]
    private static partial Regex LabelAndAddress();

    // Without backtracking, since the text comes from the server.
    private static Regex WebAddress { get; } = new(@"https?://(?:[!-~]+\.)+[!-~]+", RegexOptions.NonBacktracking);

    private sealed record Link(int Start, string Label, string Address);
}

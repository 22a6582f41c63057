/*
 * Turns a description into a column of text and picture cells. ShowDescription gets the entries
 * from ConvertStringWithImageTag, lets PictureName choose the cell template for each, and adds the
 * cells to ScrollContent in order. Cells accumulate, so HideDescription has to run before another
 * description can take the place of the first.
 */
using System.Text.RegularExpressions;

namespace Morvane.Game;

/// <summary>A pop-up body of text with pictures, each written as "[image]name[/image]".</summary>
public sealed partial class Popup_ImageTag : WaitBehaviour
{
    public ScrollArea? ScrollRect { get; set; }
    public SceneObject ScrollContent { get; set; } = null!;
    public Template goCellText { get; set; } = null!;
    public Template goCellImage { get; set; } = null!;

    /// <summary>The texts and the picture tags, each once and in order. The "@" line breaks that set a tag off are dropped.</summary>
    public static List<string> ConvertStringWithImageTag(string str)
    {
        var pieces = ImageTag().Split(str);
        if (pieces.Length == 1)
        {
            return [str];
        }
        var entries = new List<string>();
        for (var i = 0; i < pieces.Length; i++)
        {
            var piece = i > 0 && pieces[i].StartsWith('@') ? pieces[i][1..] : pieces[i];
            // The last piece loses all its trailing "@", the others only one.
            piece = i == pieces.Length - 1 ? piece.TrimEnd('@') : piece.EndsWith('@') ? piece[..^1] : piece;
            // Adjacent tags, or a tag at either end of the text, leave empty pieces.
            if (piece.Length > 0)
            {
                entries.Add(piece);
            }
        }
        Log.Info($"{nameof(Popup_ImageTag)} value => {string.Join(", ", entries)}");
        return entries;
    }

    /// <summary>The picture that an entry names, or null for a text.</summary>
    public static string? PictureName(string entry) => ImageTag().IsMatch(entry) ? entry["[image]".Length..^"[/image]".Length] : null;

    public void ShowDescription(string mDetail)
    {
        // Scrolling stays off while the cells are added; SetDefault allows it again 0.2 seconds
        // later.
        ScrollRect?.Vertical = false;
        foreach (var entry in ConvertStringWithImageTag(mDetail))
        {
            if (PictureName(entry) is { } name)
            {
                var image = uGUITools.AddChild(ScrollContent, goCellImage)!.Require<Image>();
                image.Sprite = Resources.Load<Sprite>("PreviousGame/" + name);
                // A picture that was not found keeps its cell but draws nothing.
                image.Enabled = image.Sprite is not null;
                image.SetNativeSize();
            }
            else
            {
                uGUITools.AddChild(ScrollContent, goCellText)!.Require<UIText>().Text = entry.BreakLineReplacement();
            }
        }
        if (ScrollRect is not null)
        {
            Wait(0.2f, SetDefault);
        }
    }

    public void HideDescription() => uGUITools.DestroyChildren(ScrollContent);

    public void SetDefault() => ScrollRect?.Vertical = true;

    [GeneratedRegex(@"(\[image\].*?\[/image\])")]
    private static partial Regex ImageTag();
}

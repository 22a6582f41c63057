/*
 * Setting Text stores the raw string, and in emoji mode ParserText swaps the key for a blank and
 * records its position. The base class later lays the picture over that blank in its late update.
 */
using System.Diagnostics.CodeAnalysis;

namespace Morvane.Game;

/// <summary>A label with an optional outline and an emoji mode, which gives the first key found a picture.</summary>
public class UITextBase : EmojiLabel
{
    /// <summary>Line spacing per pixel.</summary>
    public const float TextLineSpacingSize = 0.02375f;

    public bool EmojiMode
    {
        get;
        set
        {
            field = value;
            if (value && originalText != "")
            {
                // Assigning the stored text again sends it through the parser, now that the mode
                // is on.
                Text = originalText;
            }
        }
    }

    [AllowNull]
    public override string Text
    {
        get => base.Text;
        set
        {
            originalText = value ?? "";
            base.Text = EmojiMode && originalText != "" ? ParserText(originalText) : originalText;
            if (!EmojiMode && Blanks is { Count: > 0 })
            {
                // An empty list, not null, lets the base class run its placement once more and
                // hide the leftover pictures.
                Blanks = [];
            }
        }
    }

    public void Set_OutlineEnable(bool enable)
    {
        var outline = Get<TextOutline>() ?? (enable ? Object.Add(new TextOutline { UseGraphicAlpha = false }) : null);
        outline?.Enabled = enable;
    }

    /// <summary>Does nothing unless the label has had an outline.</summary>
    public void Set_OutlineDetails(Color color, float distance)
    {
        if (Get<TextOutline>() is { } outline)
        {
            (outline.Enabled, outline.EffectColor, outline.EffectDistance) = (true, color, (distance, distance));
        }
    }

    private string ParserText(string source)
    {
        // Table order decides, not the position in the text.
        var key = Table.Keys.FirstOrDefault(source.Contains);
        // Nothing before the first occurrence is shortened, so its index in the source also fits
        // the shown text.
        Blanks = key is null ? [] : [(source.IndexOf(key, StringComparison.Ordinal), key)];
        return key is null ? source : source.Replace(key, emSpace.ToString());
    }
}

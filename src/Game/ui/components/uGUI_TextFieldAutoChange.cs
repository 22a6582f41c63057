/*
 * Puts the text into the centred label first, measures it there, and then leaves it in that label
 * or moves it to the scrolling one, so that only one of them is enabled and filled.
 */
namespace Morvane.Game;

/// <summary>Shows a text in a centred field or, when it is too tall for that, in a scrolling one.</summary>
public sealed class uGUI_TextFieldAutoChange : Component
{
    private const float AllowedOverflow = 20;

    public Label? MainText { get; set; }
    public Label? MainText_Scroll { get; set; }
    public ScrollArea? MainText_ScrollRect { get; set; }
    public bool isScrollpositionAutoReset { get; set; }

    public Label SetField_MainText { set => MainText = value; }
    public Label SetField_ScrollText { set => MainText_Scroll = value; }

    public int MainTextSize
    {
        get => MainText?.FontSize ?? 0;
        set => MainText?.FontSize = value;
    }

    public bool ShowTextField
    {
        // Switches the objects, while TextFieldAutoChange switches the labels on them, so a hidden
        // field stays hidden when its text changes.
        set
        {
            MainText?.Object.IsActive = value;
            MainText_Scroll?.Object.IsActive = value;
        }
    }

    public void TextFieldAutoChange(string? text)
    {
        if (MainText is null || MainText_Scroll is null)
        {
            return;
        }
        MainText.Text = text ?? "";
        // Needs the text set just above. A field 100 high still takes a text 120 high; at 121 the
        // text goes to the scrolling label.
        var fits = MainText.PreferredHeight <= MainText.Object.Size.Y + AllowedOverflow;
        MainText.Enabled = fits;
        MainText_Scroll.Enabled = !fits;
        if (fits)
        {
            MainText_Scroll.Text = "";
            return;
        }
        (MainText.Text, MainText_Scroll.Text) = ("", text ?? "");
        MainText_ScrollRect?.Object.IsActive = true;
        if (isScrollpositionAutoReset)
        {
            MainText_ScrollRect?.VerticalPosition = 1;
        }
    }
}

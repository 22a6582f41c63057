/*
 * Adds styling to the emoji-capable label of its base class. A button preset goes through
 * Set_TextSize, so the best-fit limits follow the preset's size as well.
 */
namespace Morvane.Game;

/// <summary>The label of every screen: it takes the app's font, unless given another, and knows the button presets.</summary>
public class UIText : UITextBase
{
    private const int ButtonTextSize = 36;

    public enum enumTextTemplate
    {
        None,
        ButtonYes,
        ButtonNo,
    }

    public void Set_TextTemplate(enumTextTemplate template)
    {
        if (template != enumTextTemplate.None)
        {
            Set_TextSize(ButtonTextSize);
            Color = template == enumTextTemplate.ButtonYes ? GlobalColor.Black : GlobalColor.White;
            CatchesTaps = false;
        }
    }

    /// <summary>
    /// With best fit on, the size becomes the upper limit and two thirds of it the lower one: 36
    /// gives 24 to 36.
    /// </summary>
    public void Set_TextSize(int size)
    {
        FontSize = size;
        if (BestFit)
        {
            (BestFitMin, BestFitMax) = ((int)(size / 1.5f), size);
        }
    }

    public void Set_TextColor(Color color) => Color = color;

    public void Set_TextLineSpacingPxSize(int px) => LineSpacing = px * TextLineSpacingSize;

    protected override void OnCreate()
    {
        if (Font == Font.Default)
        {
            // Without an app manager or a font in it, the default font stays.
            Font = AppManager.instance?.DefaultFont ?? Font;
        }
    }
}

/*
 * Fixed colours, each built from red, green and blue bytes whenever its property is read, so no
 * caller shares or changes stored state. GetTextColorList pairs text colours with their property
 * names for lookup by string.
 */
namespace Morvane.Game;

/// <summary>The named colours of texts and of the cast.</summary>
public static class GlobalColor
{
    /// <summary>
    /// The numbered names forward to named colours, so a new value for White changes both
    /// textColor_1 and the two map entries.
    /// </summary>
    public static Color textColor_1 => White;
    public static Color textColor_2 => Black;
    public static Color textColor_3 => Yellow;

    /// <summary>
    /// An off-white: blue is 205, not 255.
    /// </summary>
    public static Color White => Color.FromBytes(255, 247, 205);
    public static Color Black => Color.FromBytes(66, 56, 48);
    public static Color Yellow => Color.FromBytes(255, 225, 129);
    public static Color Orange => Color.FromBytes(255, 160, 91);
    public static Color Cyan => Color.FromBytes(87, 255, 211);
    public static Color Red => Color.FromBytes(255, 0, 0);
    public static Color Red2 => Color.FromBytes(255, 69, 69);
    /// <summary>
    /// The fourth byte is alpha; 0 makes this white fully transparent. Like Grey and the Char_
    /// colours, it is absent from the map.
    /// </summary>
    public static Color AlphaZero => Color.FromBytes(255, 255, 255, 0);
    public static Color Grey => Color.FromBytes(149, 144, 118);

    /// <summary>
    /// The Char_ colours are reached by property, not through GetTextColorList.
    /// </summary>
    public static Color Char_mai => Color.FromBytes(171, 36, 36);
    public static Color Char_imigo => Color.FromBytes(94, 150, 156);
    public static Color Char_tagata => Color.FromBytes(127, 145, 85);
    public static Color Char_kuro => Color.FromBytes(90, 66, 82);
    public static Color Char_shiro => Color.FromBytes(243, 231, 217);
    public static Color Char_makoto => Color.FromBytes(134, 99, 69);
    public static Color Char_syuji => Color.FromBytes(159, 124, 181);
    public static Color Char_soichi => Color.FromBytes(66, 72, 121);
    public static Color Char_mayuko => Color.FromBytes(204, 72, 95);

    /// <summary>A new map of the text colours by name.</summary>
    public static Dictionary<string, Color> GetTextColorList() => new()
    {
        [nameof(textColor_1)] = textColor_1,
        [nameof(textColor_2)] = textColor_2,
        [nameof(textColor_3)] = textColor_3,
        [nameof(White)] = White,
        [nameof(Black)] = Black,
        [nameof(Yellow)] = Yellow,
        [nameof(Orange)] = Orange,
        [nameof(Cyan)] = Cyan,
        [nameof(Red)] = Red,
        [nameof(Red2)] = Red2,
    };
}

namespace Morvane.Game;

/// <summary>The order in which a <see cref="ScrollView"/> places its items. The odd values scroll vertically.</summary>
public enum ItemLayoutType
{
    Vertical = 1,
    Horizontal = 2,
    VerticalThenHorizontal = 4,
    HorizontalThenVertical = 5,
}

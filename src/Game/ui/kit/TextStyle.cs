namespace Morvane.Game;

/// <summary>How a label looks. Vary one of <see cref="Theme"/>'s instead of making a new one.</summary>
public sealed record TextStyle(int Size, Color Color, TextAlignment Alignment = TextAlignment.MiddleCenter, float LineSpacing = 1)
{
    public TextStyle Left => this with { Alignment = TextAlignment.MiddleLeft };
    public TextStyle Right => this with { Alignment = TextAlignment.MiddleRight };
    public TextStyle TopLeft => this with { Alignment = TextAlignment.UpperLeft };

    /// <summary>Shrinks the text, down to two thirds of its size, when it would not fit its box.</summary>
    public bool ShrinksToFit { get; init; }

    public TextStyle Fitted => this with { ShrinksToFit = true };

    public TextStyle In(Color color) => this with { Color = color };
}

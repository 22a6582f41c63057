namespace Morvane.Game;

/// <summary>A box of text at its object's place, for a developer to print into.</summary>
[Script]
public sealed class GUIObject : Component
{
    private SceneObject? box;

    public Vec2 BoxSize { get; set; } = (1000, 1000);
    public Color BoxColor { get; set; } = Color.Black.WithAlpha(100 / 255f);
    public string LabelText { get; set; } = "GUI Label";
    public Color LabelColor { get; set; } = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>How many letters fit across the screen; 0 for the usual size.</summary>
    public int FontSize { get; set; } = 50;

    public (float Top, float Bottom, float Left, float Right) LabelPading { get; set; }

    /// <summary>0 left, 1 centred, 2 right.</summary>
    public int Alignment { get; set; }

    public void Text_AppendLine(string line) => LabelText += line + "\n";

    public void Text_Remove() => LabelText = "";

    /// <summary>Shows the box as the settings now describe it.</summary>
    public void Draw()
    {
        var style = new TextStyle(FontSize == 0 ? Theme.Caption.Size : Screen.Width / FontSize, LabelColor, Alignment switch
        {
            1 => TextAlignment.UpperCenter,
            2 => TextAlignment.UpperRight,
            _ => TextAlignment.UpperLeft,
        });
        box?.Destroy();
        box = Kit.Decor("Box", Theme.Rounded, BoxColor, BoxSize)
            .With(Kit.Label("Label", style, LabelText)
                .Inset(LabelPading.Left, LabelPading.Top, LabelPading.Right, LabelPading.Bottom))
            .Spawn(Object);
    }
}

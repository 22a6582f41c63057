namespace Morvane.Game;

/// <summary>
/// Gives every image below it the same alpha. Each keeps its own colour, unless <see cref="ColorChange"/> is set.
/// </summary>
public sealed class uGUI_SpriteGroup : ImageTint
{
    public List<Image> SpriteRendererList { get; private set; } = [];

    /// <summary>Each image's colour when the list was made.</summary>
    public List<Color> SpriteColorList { get; private set; } = [];

    public Color ColorChange
    {
        get => Color32RGBA;
        set
        {
            Color32RGBA = value;
            SpriteRendererList.ForEach(image => image.Color = value);
        }
    }

    public override void DataInit()
    {
        SpriteRendererList = Object.GetAllInChildren<Image>(includeInactive: true);
        SpriteColorList = SpriteRendererList.ConvertAll(image => image.Color);
    }

    /// <summary>Shows an alpha without storing it.</summary>
    public void Color32AlphaOnly(byte alpha) => Apply(Color.White.WithAlpha(alpha / 255f));

    protected override void Apply(Color color)
    {
        foreach (var (image, own) in SpriteRendererList.Zip(SpriteColorList))
        {
            image.Color = own.WithAlpha(color.A);
        }
    }
}

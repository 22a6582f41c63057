namespace Morvane.Game;

/// <summary>Gives every image below it the same colour.</summary>
public sealed class uGUI_ImageGroup : ImageTint
{
    public List<Image> ImageList { get; private set; } = [];

    public override void DataInit() => ImageList = Object.GetAllInChildren<Image>(includeInactive: true);

    protected override void Apply(Color color) => ImageList.ForEach(image => image.Color = color);
}

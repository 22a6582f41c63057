namespace Morvane.Game;

/// <summary>One colour for many images, which can also be set by brightness or by alpha (each from 0 to 255).</summary>
public abstract class ImageTint : Component
{
    public byte Color32Brightness
    {
        get;
        set
        {
            field = value;
            Color32RGBA = Color.FromBytes(value, value, value).WithAlpha(Color32RGBA.A);
        }
    } = byte.MaxValue;

    public byte Color32Alpha
    {
        get;
        set
        {
            field = value;
            Color32RGBA = Color32RGBA.WithAlpha(value / 255f);
        }
    } = byte.MaxValue;

    public Color Color32RGBA
    {
        get;
        set
        {
            field = value;
            Apply(value);
        }
    } = Color.White;

    /// <summary>Gathers the images on and below this object, inactive ones included.</summary>
    public abstract void DataInit();

    protected abstract void Apply(Color color);

    protected override void OnCreate() => DataInit();
}

namespace Morvane.Game;

/// <summary>One interface element's place under a <see cref="RectSoftAlphaMask"/>. Disabled, it frees the element.</summary>
public sealed class AlphaMaskMaterial : Component
{
    public RectSoftAlphaMask? rectParent { get; set; }

    public Graphic? graphic => Get<Graphic>();

    public void SetMaterialDirty() => Redraw();

    protected override void OnCreate()
    {
        rectParent ??= Object.GetInParents<RectSoftAlphaMask>();
        if (graphic is null || rectParent is null)
        {
            Remove();
        }
    }
}

namespace Morvane.Game;

/// <summary>The cover of a fade layer. While it is clear it is switched off, and so lets taps through.</summary>
public sealed class FadeImage : MaskedFade, IFade
{
    private float cutoutRange;

    public float Range
    {
        get => cutoutRange;
        set
        {
            cutoutRange = value;
            UpdateMaskCutout(value);
        }
    }

    public void UpdateMaskCutout(float range)
    {
        Coverage = range;
        Enabled = range > 0;
    }

    public void UpdateMask(Sprite? texture, Color mcolor)
    {
        UpdateMask_Texture(texture);
        UpdateMask_Color(mcolor);
    }

    public void UpdateMask_Texture(Sprite? texture) => Pattern = texture;

    public void UpdateMask_Color(Color mcolor) => Color = mcolor;
}

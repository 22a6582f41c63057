namespace Morvane.Game;

/// <summary>Fades the interface below it in through a mask picture, instead of covering it with a colour.</summary>
public sealed class FadeUI : Component, IFade
{
    private float cutoutRange;

    public Sprite? texture { get; set; }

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
        var mask = Object.GetOrAdd<FadeMask>();
        (mask.Pattern, mask.Coverage) = (texture, range);
    }
}

namespace Morvane.Game;

/// <summary>The normal and the grey colour of each part of a button, both fixed when that part is first seen.</summary>
public sealed class ColorTable
{
    private readonly Dictionary<Component, (Color Normal, Color Grey)> rows = [];

    /// <param name="greyFactor">Darkens red, green and blue; the grey is always opaque.</param>
    public void Apply(Graphic? graphic, bool normal, float greyFactor) =>
        graphic?.Color = Pick(graphic, graphic.Color, normal, greyFactor);

    public void Apply(TextEffect? effect, bool normal, float greyFactor) =>
        effect?.EffectColor = Pick(effect, effect.EffectColor, normal, greyFactor);

    private Color Pick(Component part, Color current, bool normal, float greyFactor)
    {
        rows.TryAdd(part, (current, new Color(current.R * greyFactor, current.G * greyFactor, current.B * greyFactor)));
        return normal ? rows[part].Normal : rows[part].Grey;
    }
}

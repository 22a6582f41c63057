/*
 * SetProgress stretches the fill and writes the percentage; the other methods change only the two
 * pictures' colour and leave the label as it is.
 */
namespace Morvane.Game;

/// <summary>Shows progress by scaling a fill along its track, and fades in and out.</summary>
public sealed class ProgressBarSpriteMask : Component
{
    private const float FadeSeconds = 0.25f;

    public Image? _imageForeground;
    public Image? _imageBackground;
    public Label? _text;

    private List<Image> Pictures => [.. new[] { _imageForeground, _imageBackground }.OfType<Image>()];

    public void SetProgress(float progress)
    {
        _imageForeground?.Object.LocalScale = _imageForeground.Object.LocalScale with { X = progress };
        _text?.Text = ProgressBar.Percentage(progress);
    }

    /// <summary>
    /// Replaces the whole colour, so a tint set earlier is lost along with the alpha.
    /// </summary>
    public void DisableBar() => Pictures.ForEach(picture => picture.Color = Color.White.WithAlpha(0));

    public void EnableBar() => Pictures.ForEach(picture => picture.FadeTo(1, FadeSeconds));

    public void DisableBarAnimation() => Pictures.ForEach(picture => picture.FadeTo(0, FadeSeconds));
}

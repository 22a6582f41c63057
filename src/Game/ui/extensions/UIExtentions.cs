/*
 * Sets an image's opacity, and does nothing when OrNull yields null.
 */
namespace Morvane.Game;

/// <summary>Helpers for images.</summary>
public static class UIExtentions
{
    public static void SetAlpha(this Image? p_image, float p_transparency) => p_image.OrNull()?.Alpha = p_transparency;
}

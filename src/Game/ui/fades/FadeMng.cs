/*
 * Adds to Fade the look of the cover, which it sets on the FadeImage of the same object, and a
 * transition that chains a FadeIn to a FadeOut. The mask overloads without a colour also reset the
 * colour to black.
 */
namespace Morvane.Game;

/// <summary>A fade layer with a choice of mask pictures and colours, and the transition that covers, acts and uncovers.</summary>
public sealed class FadeMng : Fade
{
    public FadeImage C_fI
    {
        get => field ??= Object.Require<FadeImage>();
        set;
    }

    public Sprite[] MaskTexture { get; set; } = [];

    public void RayBlock(bool TouchFlg) => C_fI.CatchesTaps = TouchFlg;

    public void UpdateMaskTexture(int TypeIndex) => UpdateMaskTexture(TypeIndex, Color.Black);

    /// <summary>
    /// The index must lie within MaskTexture, which is empty until it is set.
    /// </summary>
    public void UpdateMaskTexture(int TypeIndex, Color mColor) => UpdateMaskTexture(MaskTexture[TypeIndex], mColor);

    public void UpdateMaskTexture(Sprite mTexture) => UpdateMaskTexture(mTexture, Color.Black);

    public void UpdateMaskTexture(Sprite mTexture, Color mColor) => C_fI.UpdateMask(mTexture, mColor);

    public void UpdateMaskTexture(Color mColor) => C_fI.UpdateMask_Color(mColor);

    /// <summary>
    /// The between action runs at full cover and the last one when clear; a fade started meanwhile
    /// drops those still to come.
    /// </summary>
    public void Fade_WrappingSwitchBtAction(float fadeinTime, float fadeoutTime, Action? betweenaction, Action? action) =>
        FadeIn(fadeinTime, () =>
        {
            betweenaction?.Invoke();
            // This stops the routine that is running the callback, which has no steps left after
            // it.
            FadeOut(fadeoutTime, action);
        });

    public void Fade_WrappingSwitch(float fadeinTime, float fadeoutTime, Action? action = null) =>
        Fade_WrappingSwitchBtAction(fadeinTime, fadeoutTime, null, action);
}

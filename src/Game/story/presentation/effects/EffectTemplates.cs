/*
 * Registers the objects that GameEffectController instantiates by path. It puts "Effect/" before a
 * name from its Strikes table or a subliminal cell, so a path changed here must change there too.
 */
namespace Morvane.Game;

/// <summary>The shipped effect objects. All but the overlay play an animation of one skeleton and are then invisible.</summary>
public static class EffectTemplates
{
    [Template("Effect/FlashOne")]
    private static SceneObject Flash() => Playing("flash");

    [Template("Effect/FlashOnef2")]
    private static SceneObject DoubleFlash() => Playing("flash_twice");

    [Template("Effect/RedFlashOne")]
    private static SceneObject RedFlash() => Playing("flash_red");

    [Template("Effect/!")]
    private static SceneObject Shock() => Playing("shock");

    [Template("Effect/attack")]
    private static SceneObject Slash() => Playing("slash");

    [Template("Effect/punch")]
    private static SceneObject Blow() => Playing("blow");

    [Template("Effect/subliminal1")]
    private static SceneObject GlimpseOfTheMask() => Playing("glimpse_mask");

    [Template("Effect/subliminal2")]
    private static SceneObject GlimpseOfTheBell() => Playing("glimpse_bell");

    /// <summary>
    /// Black is the colour that stays when startEffectFadeIn gets no known colour letter.
    /// </summary>
    [Template("Effect/FadeOnly")]
    private static SceneObject Overlay() =>
        Kit.Layer("FadeOnly").Inset(-Theme.Gap).With(new Image { Color = Color.Black, CatchesTaps = false });

    /// <summary>
    /// The animation runs once, but the object stays in the scene until the controller destroys it.
    /// </summary>
    private static SceneObject Playing(string animation) => new SceneObject(animation).With(new SkeletonView
    {
        Data = Resources.Require<SkeletonData>("Effect/Strikes/strikes"),
        StartAnimation = animation,
        Loop = false,
    });
}

namespace Morvane.Game;

/// <summary>The pieces that the templates of cards, stills, prayers and end rolls are made of.</summary>
public static class CutSceneParts
{
    /// <summary>How far a cover reaches past the screen, so that a shake never bares an edge.</summary>
    private const float Bleed = 40;

    /// <summary>Shows the skeleton that lies beside the template and has its name.</summary>
    public static SceneObject Skeleton(TemplateData data, out SkeletonView view) =>
        new SceneObject("Spine").With(new SkeletonView { Data = data.Require<SkeletonData>(data.File.Name) }, out view);

    /// <summary>Plain colour over the whole screen that lets taps through.</summary>
    public static SceneObject Cover(string name, Color color, out Image image) =>
        Kit.Layer(name).Inset(-Bleed).With(new Image { Color = color, CatchesTaps = false }, out image);

    /// <summary>A hidden cover that, once shown, goes from one opacity to another.</summary>
    public static SceneObject Wash(string name, Color color, float from, float to, float seconds) =>
        Cover(name, color.WithAlpha(from), out _)
            .Playing(cover => cover.Require<Image>().FadeTo(to, seconds, Ease.OutSine)).Hidden();

    /// <summary>Plays the tween when the object is first shown.</summary>
    public static SceneObject Playing(this SceneObject target, Func<SceneObject, Tween> tween) =>
        target.With(new TweenPlayer { Build = tween, AutoPlay = true });

    /// <summary>Is transparent when first shown, and then fades in.</summary>
    public static SceneObject Appearing(this SceneObject target, float delay, float seconds) =>
        target.With(new CanvasGroup { Alpha = 0 })
            .Playing(shown => shown.Require<CanvasGroup>().FadeTo(1, seconds).Delayed(delay));

    /// <summary>Glowing specks that drift across the whole screen.</summary>
    public static SceneObject Sparks(string name, Color color, Interval direction, Interval speed, out ParticleEmitter emitter) =>
        Kit.Layer(name).Inset(-200).With(
            new ParticleEmitter
            {
                Rate = 30,
                Lifetime = (2, 4),
                StartSize = (16, 42),
                StartColor = color,
                StartSpeed = speed,
                Direction = direction,
                Sway = 30,
                Prewarms = true,
            },
            out emitter);

    /// <summary>Keeps a text legible over any picture.</summary>
    public static SceneObject Outlined(this SceneObject label) =>
        label.With(new TextOutline { EffectColor = Theme.Ink.WithAlpha(0.85f), EffectDistance = (2, -2) });

    /// <summary>A soft pool of dark for a block of text to lie on.</summary>
    public static SceneObject Shade(Vec2 size) => Kit.Decor("Shade", Theme.Pool, Theme.Ink.WithAlpha(0.85f), size);

    public static SceneObject InFront(this SceneObject target, int order)
    {
        target.Sorting = new Sorting(Layers.Main, order);
        return target;
    }

    /// <summary>Shows the cover in that colour and takes its opacity from one value to the other.</summary>
    public static Tween Sweep(this Image cover, Color color, float from, float to, float seconds, Ease ease = Easing.Default)
    {
        cover.Color = color.WithAlpha(from);
        cover.Object.IsActive = true;
        return cover.FadeTo(to, seconds, ease);
    }
}

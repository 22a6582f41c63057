/*
 * Assembles the objects of the title's pieces and wires the parts that their components animate.
 * Prayer returns its animation through an out parameter, while the methods marked Template are
 * found by a path or name. Parts are collected in out variables during the layout and then given
 * to the component's properties, so a component is created after its children. Scene, RedPoints
 * and Ring are small builders that these layouts reuse.
 */
namespace Morvane.Game;

/// <summary>The title picture, the prayer, the chapter-2 unlock and the body of the consent pop-up.</summary>
internal static class TitleTemplates
{
    /// <summary>Puts the veil's darkest line where the foot of the night, 1132 up, overlaps the top of the ash.</summary>
    private const float VeilHeight = 566 - 110;

    /// <summary>It is black until the prayer begins, and so hides the title while the scene starts.</summary>
    public static SceneObject Prayer(out TitleTextAnimation animation)
    {
        // Circle, White and Skip lie outside Panel, so that the ring and the flash stay visible
        // when the panel's group goes to alpha 0. In Circle_Effect the ring must come first and
        // the halo last: SpreadRing animates the first, and Create_TitleTextAnimation resets all
        // but the last, which leaves the halo its colour and its scale of 1.3.
        var prayer = Kit.Layer("Prayer",
            Kit.Layer("Panel",
                Kit.Fill("Black", Color.Black),
                Kit.Layer("Higanbana",
                    Kit.Picture("Flowers", "Title/prayer_lilies"),
                    Ring("Halo", Theme.SpiderLily.WithAlpha(0.2f), 1.3f, out var halo).At(0, 110),
                    Kit.Label("Meaning", Theme.Control.In(Theme.Mist)).At(Anchor.Center, 0, -230).Sized(1700, 120))
                .With(new CanvasGroup { Alpha = 0 }, out var flowers),
                Kit.Label("Text", Theme.Heading.In(Theme.Paper) with { LineSpacing = 1.55f }, out var text).At(0, 130))
            .With(new CanvasGroup(), out var panel),
            Ring("Circle", Color.White, 0, out var ring),
            Kit.Fill("White", Color.White.WithAlpha(0), out var white),
            Kit.TapArea("Skip", out var skip))
        .With(
            new TitleTextAnimation
            {
                PrayerText = text,
                Circle_Effect = [ring, halo],
                Efect_White = white,
                CGroup = panel,
                CGroup_Higanbana = flowers,
            },
            out animation);
        skip.Clicked.Add(animation.btn_AnimationSkip_click);
        return prayer;
    }

    /// <summary>
    /// Both pictures and the veil hang under Move, so the all-clear move shifts them as one. The
    /// red points are outside it and stay in place; they begin hidden until ChangeTitleView turns
    /// on the ones that suit the pattern.
    /// </summary>
    [Template(GA_Title_Mng.TemplatePath)]
    private static SceneObject Title() =>
        new SceneObject("Title").With(
            new SceneObject("Move").With(
                    Scene("UraTitle", "ash", out var ash),
                    Scene("FrontTitle", "night", out var night),
                    Kit.Picture("Veil", "Title/TitleAnimation/veil").At(315, VeilHeight).As(out var veil))
                .As(out var move),
            RedPoints("RedPointUnder", y: -460, direction: 90).As(out var low),
            RedPoints("RedPointUp", y: 520, direction: 250).As(out var high))
        .With(new GA_Title_Mng
        {
            skanime = night,
            skanime_ura = ash,
            trsMove_Allclear = move,
            Veil = veil,
            goRedPointUnder = low,
            goRedPointUp = high,
        });

    /// <summary>
    /// The petals are in Panel and vanish with it at the white moment; the ring and the flash are
    /// beside it and play on.
    /// </summary>
    [Template(SStoryUnlockAnimation.TemplatePath)]
    private static SceneObject Unlock() =>
        Kit.Layer(SStoryUnlockAnimation.TemplatePath,
            Kit.Layer("Panel",
                Kit.Group("Petals", (200, 200)).With(new ParticleEmitter
                {
                    Sprite = Kit.Sprite("Title/petal"),
                    Burst = 60,
                    Rate = 90,
                    Lifetime = (1, 1.6f),
                    StartSize = (40, 90),
                    StartSpeed = (400, 1300),
                    Spin = (-200, 200),
                }))
            .With(new CanvasGroup(), out var panel),
            Ring("Circle", Theme.SpiderLily, 0, out var ring),
            Kit.Fill("White", Color.White.WithAlpha(0), out var white))
        .With(new SStoryUnlockAnimation { Circle_Effect = [ring], Efect_White = white, CGroup = panel });

    /// <summary>
    /// The 96 at the bottom keeps a strip free for TextCenter, which is 64 high and raised by
    /// GapSmall. The scroll text repeats that 96, so change both together.
    /// </summary>
    [Template("RulesOnUse_Body")]
    private static SceneObject Rules() =>
        Kit.Layer("RulesOnUse_Body",
            Kit.Plate("Recess", Theme.Well, Vec2.Zero).Inset(0, Theme.GapSmall, 0, 96),
            Kit.Scroll("ScrollText", Kit.Label("TextScroll", Theme.Control.TopLeft), out _)
                .Inset(Theme.GapLarge, Theme.GapLarge, Theme.GapSmall, 96 + Theme.Gap),
            Kit.Label("TextCenter", Theme.Control.In(Theme.Gold).Fitted).At(Anchor.BottomEdge, 0, Theme.GapSmall).Sized(0, 64));

    /// <summary>
    /// The skeleton name is both folder and asset: "ash" loads Title/TitleAnimation/ash/ash.
    /// </summary>
    private static SceneObject Scene(string name, string skeleton, out SkeletonView view) =>
        new SceneObject(name).With(
            new SkeletonView { Data = Resources.Require<SkeletonData>($"Title/TitleAnimation/{skeleton}/{skeleton}") }, out view);

    /// <summary>
    /// At 5 points a second, living 5 to 9 seconds, some 25 to 45 are alive at once. Prewarming has
    /// them there when the object is shown, instead of letting them build up from nothing. The
    /// direction spreads 15 to either side, so 90 gives 75 to 105.
    /// </summary>
    private static SceneObject RedPoints(string name, float y, float direction) =>
        Kit.Group(name, (2400, 200)).At(315, y).Hidden().With(new ParticleEmitter
        {
            Rate = 5,
            Prewarms = true,
            Lifetime = (5, 9),
            StartSize = (10, 26),
            StartColor = Color.Hex(0xff5240),
            StartSpeed = (30, 70),
            Direction = (direction - 15, direction + 15),
            Sway = 26,
        });

    /// <summary>
    /// A scale of 0 keeps a ring out of sight until SpreadRing grows it, even though its colour is
    /// already opaque.
    /// </summary>
    private static SceneObject Ring(string name, Color color, float scale, out Image image)
    {
        var ring = Kit.Picture(name, "Title/ring", out image);
        (image.Color, ring.LocalScale) = (color, Vec2.One * scale);
        return ring;
    }
}

/*
 * Turns each still's template into a tree of layers with its script on the root. Still does the
 * common work: black backing, skeleton, effects, then an opaque overlay that the script fades
 * away. Subtitled wraps it and adds the subtitles, and Arrival wraps it and adds two showers of
 * sparks. Most builders only choose a script and its effects, and adjust the tree afterwards where
 * the order or a position has to differ.
 */
namespace Morvane.Game;

/// <summary>Builders of the stills. Each template file names one, and lies beside a skeleton of its own name.</summary>
internal static partial class StillTemplates
{
    private static readonly Color Ember = Color.Hex(0xff4a32);

    [TemplateBuilder("Still_1_3")]
    private static SceneObject Still_1_3(TemplateData data)
    {
        // The script and the tree need the same flash, one its image and the other its object, so
        // it is built before both.
        var flash = CutSceneParts.Cover("Flash", Color.White, out var flashImage).Hidden();
        return Arrival(data, new GA_Still_1_3_Mng { sprFlashObj = flashImage }, flash);
    }

    [TemplateBuilder("Still_ura_1_0")]
    private static SceneObject Still_ura_1_0(TemplateData data) =>
        Arrival(data, new GA_Still_ura_1_0_Mng { goBlackOverray = Black().As(out var black) }, black);

    [TemplateBuilder("Still_1_4")]
    private static SceneObject Still_1_4(TemplateData data) => Still(data, new GA_Still_1_4_Mng());

    [TemplateBuilder("Still_ura_1_1")]
    private static SceneObject Still_ura_1_1(TemplateData data) => Still(data, new GA_Still_ura_1_1_Mng());

    [TemplateBuilder("Still_11_5")]
    private static SceneObject Still_11_5(TemplateData data) => Still(data, new GA_Still_11_5_Mng());

    [TemplateBuilder("Still_ed_7")]
    private static SceneObject Still_ed_7(TemplateData data) =>
        Still(data, new GA_Still_ed_7_Mng { goFlash = Flash(Color.White, seconds: 2).As(out var flash) }, flash);

    [TemplateBuilder("Still_11_2")]
    private static SceneObject Still_11_2(TemplateData data) =>
        Subtitled(data, new GA_Still_11_2_Mng { goBlack = Black().As(out var black) }, new StillText_11_2(), black);

    [TemplateBuilder("Still_12_1")]
    private static SceneObject Still_12_1(TemplateData data) =>
        Subtitled(data, new GA_Still_12_1_Mng { goBlack = Black().As(out var black) }, new StillText_12_1(), black);

    [TemplateBuilder("Still_14_0")]
    private static SceneObject Still_14_0(TemplateData data) =>
        Subtitled(data, new GA_Still_14_0_Mng { goBlack = Black().As(out var black) }, new StillText_14_0(), black);

    [TemplateBuilder("Still_14_1")]
    private static SceneObject Still_14_1(TemplateData data)
    {
        const float pan = 1000;
        var still = new GA_Still_14_1_Mng();
        var root = Subtitled(data, still, new StillText_14_1());
        // The skeleton starts 1000 units above its resting height. Still sets skanime, so this can
        // only come after the tree is built.
        still.skanime.Object.At(0, GA_Still_14_1_Mng.RestingHeight + pan);
        return root;
    }

    [TemplateBuilder("Still_ed_4")]
    private static SceneObject Still_ed_4(TemplateData data)
    {
        var still = new GA_Still_ed_4_Mng { goFlash = Flash(Color.White, seconds: 0.7f), goMabataki = Blink() };
        // The blink is listed after the flash and so lies over it, while the overlay covers both.
        return Subtitled(data, still, new StillText_ed_4(), still.goFlash, still.goMabataki);
    }

    [TemplateBuilder("Still_ura_8_1")]
    private static SceneObject Still_ura_8_1(TemplateData data)
    {
        // The sparks fly upwards, within 20 degrees of vertical, and are hidden until they are
        // activated.
        var fire = CutSceneParts.Sparks("Fire", Color.Hex(0xffa040), direction: (70, 110), speed: (60, 160), out _).Hidden();
        return Subtitled(data, new GA_Still_ura_8_1_Mng { goPSFire = fire }, new StillText_ura_8_1(), fire);
    }

    [TemplateBuilder("Still_ura_6_1")]
    private static SceneObject Still_ura_6_1(TemplateData data)
    {
        const int overMontage = 420;
        var backing = CutSceneParts.Cover("Bg_Black", Color.Black, out var backingImage);
        // Raised to the same order as the overlay below, but listed before it, so the overlay
        // still covers it. The red flash is not raised.
        var shadows = CutSceneParts.Cover("Screen_Effect", Color.White, out var shadowsImage).InFront(overMontage).Hidden();
        var flash = Flash(Theme.SpiderLily, seconds: 1.2f);
        var still = new GA_Still_ura_6_1_Mng
        {
            sprBg_Black = backingImage,
            sprScreen_effect = shadowsImage,
            sprRed_Flash = flash.Require<Image>(),
        };
        var root = Subtitled(data, still, new StillText_ura_6_1(), backing, shadows, flash);
        // As an effect it was placed over the skeleton, so it has to be moved behind it.
        backing.MoveToBack();
        // Without this the fades would lie beneath the raised Screen_Effect layer. The overlay
        // exists only once Subtitled has returned.
        still.sprFadeObj.Object.InFront(overMontage);
        return root;
    }

    /// <summary>One picture of a montage, which lies beside the template and has its name.</summary>
    [TemplateBuilder("MontageFrame")]
    private static SceneObject MontageFrame(TemplateData data) =>
        Kit.Layer(data.File.Name, Page(data, "Img", data.File.Name, Color.White));

    /// <summary>A moving picture with a caption and no script, for a row that plays one animation of it.</summary>
    [TemplateBuilder("Still_1_2")]
    private static SceneObject Still_1_2(TemplateData data) =>
        Kit.Layer(data.File.Name, CutSceneParts.Skeleton(data, out _), Subtitles(data, new StillText_1_2()));

    /// <summary>The still begins behind its opaque overlay. Its effects lie between the skeleton and that overlay.</summary>
    private static SceneObject Still(TemplateData data, StoryStill still, params ReadOnlySpan<SceneObject> effects)
    {
        // Later children are drawn over earlier ones, so the effects cover the skeleton and the
        // overlay covers the effects.
        var root = Kit.Layer(data.File.Name, Black("Backing"), CutSceneParts.Skeleton(data, out var skeleton))
            .With(effects)
            .With(CutSceneParts.Cover("fade", Color.Black, out var overlay));
        (still.skanime, still.sprFadeObj) = (skeleton, overlay);
        // The script is attached after its skeleton and overlay are set, since its first steps use
        // both.
        return root.With(still);
    }

    /// <summary>
    /// The still and its text script refer to each other: the text starts the still, and the still
    /// tells the text which line to show.
    /// </summary>
    private static SceneObject Subtitled(
        TemplateData data, SubtitledStill still, StillText text, params ReadOnlySpan<SceneObject> effects)
    {
        (still.text_Mng, text.still_mng) = (text, still);
        // The subtitles are added after the overlay, so they stay readable when the picture is
        // black.
        return Still(data, still, effects).With(Subtitles(data, text));
    }

    private static SceneObject Subtitles(TemplateData data, StillText text)
    {
        var subtitle = Kit.Layer("Subtitle",
            Kit.Decor("Band", Theme.Rounded, Theme.Ink.WithAlpha(0.85f), default).Inset(-Theme.Gap, 0, -Theme.Gap, 0),
            Kit.Label("Text", Theme.Heading.In(Theme.Paper).Fitted, out var label).Inset(Theme.GapHuge, 0, Theme.GapHuge, 0));
        (text.Line, text.strStartKey) = (label, data.As<Recipe>().Subtitles);
        // Only the inner layer is hidden. The text script sits on the outer one, which stays
        // active, so the line can be shown and hidden without switching off its script.
        return Kit.Layer("StillText", subtitle.At(Anchor.BottomEdge, 0, Theme.GapLarge).Sized(0, 112).Hidden()).With(text);
    }

    /// <summary>
    /// Fills in both spark fields of the script before Still attaches it. The sparks lie over the
    /// skeleton, and the extra effect lies over the sparks.
    /// </summary>
    private static SceneObject Arrival(TemplateData data, ArrivalStill still, SceneObject effect)
    {
        // Directions are in degrees: 165 to 185 is nearly straight left, and 80 to 100 below is
        // nearly straight up.
        still.goRedPointRightToLeft = CutSceneParts.Sparks("RedPointRightToLeft", Ember, (165, 185), (250, 520), out _).Hidden();
        still.goRedPointUnder = CutSceneParts.Sparks("RedPointUnder", Ember, (80, 100), (60, 170), out var rising).Hidden();
        // The rising sparks start from none and build up when they are shown, instead of filling
        // their area at once.
        rising.Prewarms = false;
        return Still(data, still, still.goRedPointRightToLeft, still.goRedPointUnder, effect);
    }

    private static SceneObject Black(string name = "Black") => CutSceneParts.Cover(name, Color.Black, out _);

    private static SceneObject Flash(Color color, float seconds) => CutSceneParts.Wash("Flash", color, from: 1, to: 0, seconds);

    /// <summary>
    /// Both lids are played by their own tweens, so the script has only to show this object.
    /// </summary>
    private static SceneObject Blink()
    {
        return Kit.Layer("Mabataki", Lid("Upper", Anchor.TopEdge), Lid("Lower", Anchor.BottomEdge)).Hidden();

        // A lid starts at its edge with no height and grows to 640 in 0.28 seconds. The passes go
        // back and forth and are even in number, so it ends with no height again.
        static SceneObject Lid(string name, Anchor edge) => CutSceneParts.Cover(name, Color.Black, out _).At(edge).Sized(0, 0)
            .Playing(lid => lid.SizeTo((0, 640), 0.28f, Ease.OutSine).Looping(2, LoopStyle.BackAndForth));
    }

    /// <summary>
    /// Both lists default to empty, so a template file names only what its builder reads. A
    /// subtitle's place in its list is the number the script passes to Say, counted from 0.
    /// </summary>
    private sealed record Recipe
    {
        /// <summary>The keys of the subtitles in the still's sheet, in the order in which its script counts them.</summary>
        public string[] Subtitles { get; init; } = [];

        /// <summary>The lines of the ledger that opens the prologue.</summary>
        public string[] Ledger { get; init; } = [];
    }
}

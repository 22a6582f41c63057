/*
 * Builds the object trees of both prayers through one shared Build, which stacks black, picture,
 * shade, words, meaning, controls and fade in that order. Each builder creates its script first,
 * lets Build fill in the words and the fader, and then hands over the picture's CanvasGroup
 * itself, since each script keeps it under a different name.
 */
namespace Morvane.Game;

/// <summary>Builders of the prayers: a moving picture, the words over it, and under them what they mean.</summary>
internal static class PrayerTemplates
{
    private static readonly TextStyle Verse = Theme.Heading.In(Theme.Paper) with { LineSpacing = 1.5f };

    [TemplateBuilder("LongPrayer")]
    private static SceneObject Long(TemplateData data)
    {
        var prayer = new GA_Still_norito_Mng();
        // The delay equals the script's 1 + 2 + 2.5 seconds before AllowSkipping, so the button
        // does not show while a click would still do nothing. A change to either timing needs the
        // other changed too.
        var skip = Kit.IconButton("btn_AnimationSkip", "skip", out var button)
            .At(Anchor.TopRight, -Theme.GapLarge, -Theme.GapLarge).Appearing(delay: 5.5f, seconds: 0.5f);
        button.Clicked.Add(prayer.btn_AnimationSkip_click);
        var root = Build(data, prayer, meaningDelay: 6, out var picture, skip);
        prayer.cgMain = picture;
        return root;
    }

    [TemplateBuilder("ShortPrayer")]
    private static SceneObject Short(TemplateData data)
    {
        var prayer = new still_norito2_1();
        var root = Build(data, prayer, meaningDelay: 0.8f, out var picture);
        prayer.CGroup_Higanbana = picture;
        return root;
    }

    /// <summary>
    /// The picture starts at alpha 0 and stays unseen until the script fades it in. The fade cover
    /// is added after the controls, so it darkens them as well.
    /// </summary>
    private static SceneObject Build(
        TemplateData data, Prayer prayer, float meaningDelay, out CanvasGroup picture, params ReadOnlySpan<SceneObject> controls)
    {
        var root = Kit.Layer(data.File.Name,
                Kit.Fill("Black", Color.Black),
                Kit.Layer("Picture", CutSceneParts.Skeleton(data, out _)).With(new CanvasGroup { Alpha = 0 }, out picture),
                CutSceneParts.Shade((2300, 400)).At(Anchor.Bottom, 0, -36).Appearing(meaningDelay, seconds: 3),
            Kit.Label("Words", Verse, out var words).At(0, 110).Outlined(),
                Kit.Label("Meaning", Theme.Body.In(Theme.Gold), data.As<Recipe>().Meaning.BreakLineReplacement())
                    .At(Anchor.Bottom, 0, Theme.GapHuge).Sized(1800, 200).Outlined().Appearing(meaningDelay, seconds: 3))
            .With(controls)
            .With(CutSceneParts.Cover("Fade", Color.Clear, out var fader));
        (prayer.Words, prayer.sprFadeObj) = (words, fader);
        return root.With(prayer);
    }

    private sealed record Recipe(string Meaning);
}

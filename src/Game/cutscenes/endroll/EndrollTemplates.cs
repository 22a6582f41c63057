namespace Morvane.Game;

/// <summary>Builders of the end rolls, and of the white that leads into the last of them.</summary>
internal static class EndrollTemplates
{
    private const int Order = StoryOrder.MainPanel + 100;

    /// <summary>The staff roll keeps to the right, so the pictures have their subjects on the left.</summary>
    private const float ColumnCentre = 540;

    private const float ColumnWidth = 860;

    [TemplateBuilder("Endroll")]
    private static SceneObject Roll(TemplateData data)
    {
        var staff = Kit.Label("Staffroll", Theme.Body with { Alignment = TextAlignment.UpperCenter }, out var text)
            .At(Anchor.Center, 0, -1160).Sized(ColumnWidth, 0).Outlined().With(new ContentSizer { FitHeight = true });
        staff.Pivot = (0.5f, 1);
        // It stays when the roll hides itself, or the stage's room would show again before the scene changes.
        var backing = Kit.Fill("Black", Color.Black).With(new CanvasGroup { IgnoresParentGroups = true });
        return Kit.Layer(data.File.Name,
                backing,
                CutSceneParts.Skeleton(data, out var skeleton),
                Kit.Group("Column", default, Kit.Group("Frame", default, staff)).At(Anchor.Top, ColumnCentre, 0),
                CutSceneParts.Cover("Fade", Color.Clear, out var fader),
                CutSceneParts.Cover("BlackOverray", Color.Black, out var cover))
            .InFront(Order)
            .With(new CanvasGroup())
            .With(new Endroll
            {
                strED_Name = data.As<Recipe>().Ending,
                skanime = skeleton,
                textStaffroll = text,
                sprFadeObj = fader,
                goBlackOverray = cover.Object,
            });
    }

    [TemplateBuilder("WhiteOverlay")]
    private static SceneObject White(TemplateData data) =>
        CutSceneParts.Cover(data.File.Name, Color.White.WithAlpha(0), out _).InFront(Order + 1)
            .Playing(white => Tweens.Sequence()
                .Append(white.Require<Image>().FadeTo(1, 2.4f))
                .AppendPause(0.6f)
                .Append(white.Require<Image>().FadeTo(0, 1.5f))
                .AppendCall(white.Destroy));

    private sealed record Recipe(string Ending);
}

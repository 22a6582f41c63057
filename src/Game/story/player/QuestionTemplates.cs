namespace Morvane.Game;

/// <summary>The question menu and its choices: strips of lacquer stacked up from the text window, clear of the faces.</summary>
internal static class QuestionTemplates
{
    private static readonly Vec2 ChoiceSize = (1240, 108);

    /// <summary>The menu, hidden. Its veil keeps taps from the text window and its buttons.</summary>
    public static SceneObject Menu() =>
        Kit.Layer("QuestionMenuUI",
            Kit.Fill("Veil", Theme.Veil.WithAlpha(0.2f)),
            Kit.Layer("SentakuList").Inset(0, Theme.GapLarge, 0, 400)
                .With(new VerticalLayout { Spacing = Theme.Gap, Alignment = Anchor.Bottom })
                .With(new CanvasGroup()))
        .With(new GameQuestionController())
        .Hidden();

    [Template("StoryUI/SentakuObj")]
    private static SceneObject Choice()
    {
        var flash = Kit.Decor("BtnEf_on", Theme.PrimaryButton, Color.White, Vec2.Zero).Inset().Hidden()
            .With(new TweenPlayer { AutoPlay = true, Build = Flash });
        var button = Kit.Plate("Button", Theme.Button, ChoiceSize,
            flash,
            Kit.Icon("img_check", "check", 52).At(Anchor.Left, Theme.GapLarge),
            Kit.Label("Text", (Theme.Control with { Size = Theme.Dialogue.Size }).Fitted).Inset(110, Theme.GapTiny, 110, Theme.GapTiny));
        return Kit.Group("SentakuObj", ChoiceSize, button.With(new UIButton { mSoundName = UIPlaySound.SoundName.None }));
    }

    private static Tween Flash(SceneObject highlight) =>
        highlight.Require<Image>().FadeTo(1, 0.12f).From(0).Looping(3, LoopStyle.BackAndForth);
}

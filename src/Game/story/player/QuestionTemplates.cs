namespace Morvane.Game;

/// <summary>The question menu and its choices: strips of lacquer just above the text window, clear of the faces.</summary>
internal static class QuestionTemplates
{
    /// <summary>The widest a strip gets, when it has a row to itself.</summary>
    public const float ChoiceWidth = 1240;

    /// <summary>How wide side-by-side strips may spread, about the text window's width.</summary>
    public const float ListWidth = 1640;

    /// <summary>The figures' chins come down to about 30 above the middle of the screen, and the speaker's name plate up to
    /// 210 below it: two rows of strips fit between.</summary>
    public const float ListHeight = 2 * ChoiceHeight + Theme.Gap;

    private const float ChoiceHeight = 100;
    private const float ListBottom = Canvas.Height / 2 - 196;

    /// <summary>The menu, hidden. Its veil keeps taps from the text window and its buttons.</summary>
    public static SceneObject Menu() =>
        Kit.Layer("QuestionMenuUI",
            Kit.Fill("Veil", Theme.Veil.WithAlpha(0.2f)),
            Kit.Group("SentakuList", (ListWidth, ListHeight)).At(Anchor.Bottom, 0, ListBottom)
                .With(new GridLayout { CellSize = (ChoiceWidth, ChoiceHeight), Spacing = (Theme.Gap, Theme.Gap), Alignment = Anchor.Bottom })
                .With(new CanvasGroup()))
        .With(new GameQuestionController())
        .Hidden();

    [Template("StoryUI/SentakuObj")]
    private static SceneObject Choice()
    {
        var flash = Kit.Decor("BtnEf_on", Theme.PrimaryButton, Color.White, Vec2.Zero).Inset().Hidden()
            .With(new TweenPlayer { AutoPlay = true, Build = Flash });
        var button = Kit.Plate("Button", Theme.Button, Vec2.Zero,
            flash,
            Kit.Icon("img_check", "check", 52).At(Anchor.Left, Theme.Gap),
            Kit.Label("Text", (Theme.Control with { Size = Theme.Dialogue.Size }).Fitted).Inset(88, Theme.GapTiny, 88, Theme.GapTiny));
        return Kit.Group("SentakuObj", (ChoiceWidth, ChoiceHeight), button.Inset().With(new UIButton { mSoundName = UIPlaySound.SoundName.None }));
    }

    private static Tween Flash(SceneObject highlight) =>
        highlight.Require<Image>().FadeTo(1, 0.12f).From(0).Looping(3, LoopStyle.BackAndForth);
}

/*
 * Builds the object tree of each card and wires its parts into the card's component, which later
 * shows the hidden ones. The start, clear and ending builders create the component, let Card add
 * the shared scenery, ripple and caption, and then lay their own controls on top, with the closing
 * cover last. Search has no caption or closing cover and builds its tree by itself. Taps return to
 * the component through btn_Action_Click.
 */
namespace Morvane.Game;

/// <summary>Builders of the cards. A skeleton draws the scenery and the round picture; the words are laid over it.</summary>
internal static class CardTemplates
{
    /// <summary>The middle of the round picture, as the skeletons place it.</summary>
    private const float PictureHeight = 185;

    private static readonly Vec2 ResultButtonSize = (400, 104);

    [TemplateBuilder("StartCard")]
    private static SceneObject Start(TemplateData data)
    {
        var card = new GA_Start_Manager();
        // Card runs before the arguments of With are evaluated, so goLastFade is already set here.
        // It has to be the last child to cover the prompt as well.
        return Card(data, card, Theme.Gold).With(card.goTap_Ok = Prompt(card.btn_Action_Click), card.goLastFade);
    }

    [TemplateBuilder("CharacterStartCard")]
    private static SceneObject CharacterStart(TemplateData data)
    {
        var card = new GA_Start_SS_Manager();
        // The ring image can be fetched only after Card has filled goCircleAnim, which is why
        // srCircle is assigned below and not in the initializer.
        var root = Card(data, card, Theme.Gold).With(
            CutSceneParts.Sparks("RedPoint", Theme.Gold, direction: (70, 110), speed: (30, 90), out var sparks).Hidden(),
            card.goTap_Ok = Prompt(card.btn_Action_Click),
            card.goLastFade);
        (card.psRedPoint, card.srCircle) = (sparks, card.goCircleAnim.Require<Image>());
        return root;
    }

    [TemplateBuilder("ClearCard")]
    private static SceneObject Clear(TemplateData data)
    {
        var card = new GA_Clear_Manager { isGameEnding = data.As<Options>().IsGameEnding };
        var buttons = Kit.Row("Buttons", Theme.GapLarge,
                ResultButton("Btn_Title", CardResult.Home, Theme.Button),
                ResultButton("Btn_StageSelect", CardResult.StageSelect, Theme.Button),
                ResultButton("Btn_NextStory", CardResult.NextStage, Theme.PrimaryButton))
            .At(Anchor.BottomEdge, 0, Theme.GapHuge).Sized(0, ResultButtonSize.Y).Hidden();
        // The card gets the group of the whole row, so it can treat the three buttons as one.
        card.cgButtonParent = buttons.Add(new CanvasGroup());
        return Card(data, card, Theme.Gold).With(buttons, card.goLastFade);

        // Each button reports its own CardResult code, so the card can tell which way on was
        // chosen.
        SceneObject ResultButton(string name, int code, Surface surface) =>
            SilentButton(name, surface, () => card.btn_Action_Click(code)).Sized(ResultButtonSize.X, ResultButtonSize.Y);
    }

    [TemplateBuilder("EndingCard")]
    private static SceneObject Ending(TemplateData data)
    {
        var options = data.As<Options>();
        var card = new GA_End_Manager { bEndroll = options.ClosesByItself, strReSoundName = options.StopsSound };
        var share = SilentButton("Btn_Share", Theme.Button).At(Anchor.BottomRight, -Theme.GapHuge, Theme.GapHuge).Hidden();
        // The button layer starts its fade 3.5 seconds after it is first shown and is opaque at
        // 4.3; Btn_Share inside it has a hidden state of its own.
        return Card(data, card, Theme.SpiderLily).With(
            card.goTap_Ok = Prompt(card.btn_Action_Click),
            Kit.Layer("Buttons", share).Appearing(delay: 3.5f, seconds: 0.8f),
            card.goLastFade);
    }

    /// <summary>
    /// The text fades in from 0.3 to 0.6 seconds, stays, and fades out from 1.6 to 1.85. The out
    /// variables are filled while the layer is built, before the component that takes them is
    /// created.
    /// </summary>
    [TemplateBuilder("SearchCard")]
    private static SceneObject Search(TemplateData data) =>
        Kit.Layer(data.File.Name,
            CutSceneParts.Skeleton(data, out var skeleton),
            Circle(data, Theme.Gold).At(-330, 0).Sized(200, 200).As(out var circle),
            Kit.Label("Text", Theme.Title, CardTexts.Get("Card_Search")).At(Anchor.Center, 110, 0).Sized(700, 140)
                .With(new CanvasGroup { Alpha = 0 })
                .Playing(text => Tweens.Sequence()
                    .Insert(0.3f, text.Require<CanvasGroup>().FadeTo(1, 0.3f))
                    .Insert(1.6f, text.Require<CanvasGroup>().FadeTo(0, 0.25f))))
        .With(new GA_SearchStart_Manager { skanime = skeleton, goCircleEffect = circle });

    /// <summary>Leaves the closing cover for the caller to add last.</summary>
    private static SceneObject Card(TemplateData data, StageCard card, Color accent)
    {
        // The shade comes first so that the words lie on it. Heading and title get their text
        // later, through CardCaption.
        var caption = Kit.Layer("Caption",
            CutSceneParts.Shade((2100, 330)).At(0, -205),
            Kit.Label("Heading", Theme.Heading, out var heading).At(Anchor.Center, 0, -165).Sized(1600, 80).Outlined(),
            Kit.Rule("Rule", 760).At(0, -218),
            Kit.Label("Title", Theme.Title.Fitted, out var title).At(Anchor.Center, 0, -286).Sized(1600, 110).Outlined());
        // The order sets what covers what: black, skeleton, ripple, caption. The ripple is centred
        // on the round picture, and the caption fades in from 1.2 to 2.2 seconds.
        var root = Kit.Layer(data.File.Name,
            Kit.Fill("Black", Color.Black),
            CutSceneParts.Skeleton(data, out var skeleton),
            card.goCircleAnim = Circle(data, accent).At(0, PictureHeight),
            caption.Appearing(delay: 1.2f, seconds: 1));
        card.skanime = skeleton;
        card.Caption = caption.Add(new CardCaption { Heading = heading, Title = title });
        // Stays hidden until the card shows it, which starts its 1.2 second fade to black. It is
        // not yet part of the tree, so a builder that forgets to add it gets no closing fade.
        card.goLastFade = CutSceneParts.Wash("LastFade", Color.Black, from: 0, to: 1, seconds: 1.2f);
        return root.With(card);
    }

    /// <summary>
    /// A ripple that starts when the card first shows it: the ring grows from 600 to 600 * 2.6 =
    /// 1560 units and is fully transparent by the same 1.4 seconds.
    /// </summary>
    private static SceneObject Circle(TemplateData data, Color color) =>
        Kit.Group("Circle", (600, 600))
            .With(new Image { Sprite = data.Require<Sprite>("../common/ripple"), Color = color, CatchesTaps = false })
            .Playing(ring => Tweens.Sequence()
                .Append(ring.ScaleTo(2.6f, 1.4f, Ease.OutCubic))
                .Join(ring.Require<Image>().FadeTo(0, 1.4f, Ease.OutSine)))
            .Hidden();

    /// <summary>
    /// The tap area is hidden along with its words, so no tap reaches the action until the card
    /// shows the prompt. The words then pulse down to 0.55 opacity and back, one second each way.
    /// </summary>
    private static SceneObject Prompt(Action onTap)
    {
        var words = Kit.Label("Text", Theme.Control.In(Theme.Gold), CardTexts.Get("Card_Tap"))
            .At(Anchor.Bottom, 0, Theme.GapHuge).Sized(800, Theme.ButtonSize.Y).Outlined()
            .Playing(text => text.Require<Label>().FadeTo(0.55f, 1, Ease.InOutSine).Looping(style: LoopStyle.BackAndForth));
        var prompt = Kit.TapArea("Tap_Ok", out var button).With(words).Hidden();
        button.Clicked.Add(onTap);
        return prompt;
    }

    /// <summary>The card plays the sound.</summary>
    private static SceneObject SilentButton(string name, Surface surface, Action? onClick = null)
    {
        var root = Kit.Button(name, out var button, surface: surface);
        button.mSoundName = UIPlaySound.SoundName.None;
        if (onClick is not null)
        {
            button.Clicked.Add(onClick);
        }
        return root;
    }

    /// <summary>
    /// Clear reads IsGameEnding and Ending reads the other two; the remaining builders take no
    /// options.
    /// </summary>
    private sealed record Options(bool IsGameEnding = false, bool ClosesByItself = false, string StopsSound = "");
}

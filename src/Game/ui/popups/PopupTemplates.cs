/*
 * Builds the object trees that pop-ups are created from. Window lays out the fields and the
 * outside tap area and attaches the given PopUpManager; Common offers it for each PopupType under
 * the names that PanelPopupController looks up beneath "Popup/". Other templates supply the
 * overlay, a text cell, a button and the body that Popup_ImageTag fills. The part names are a
 * contract: PopUpManager finds parts by path, so renaming one here makes its lookup throw.
 */
namespace Morvane.Game;

/// <summary>The standard pop-up windows and the small templates that go with them.</summary>
public static class PopupTemplates
{
    /// <summary>
    /// Height kept free above the body, as FooterHeight is below it. In size S this leaves 640 -
    /// 140 - 168 = 332 for the body.
    /// </summary>
    private const float HeaderHeight = 140;
    private const float FooterHeight = 168;

    /// <summary>A standard window around a pop-up component of the caller's choice.</summary>
    /// <remarks>The body is 972 by 332 in size S, 1312 by 532 in M and 1652 by 732 in L. Size None has the whole screen.</remarks>
    public static SceneObject Window(PopupType type, PopUpManager popup)
    {
        // None takes the last arm and gets a plain layer without a panel; its body is not inset
        // either. The header and the buttons are still created.
        var fields = type switch
        {
            PopupType.S => Kit.Panel("Fields", (1100, 640)),
            PopupType.M => Kit.Panel("Fields", (1440, 840)),
            PopupType.L => Kit.Panel("Fields", (1780, 1040)),
            _ => Kit.Layer("Fields"),
        };
        var body = Body(out var texts);
        fields.With(
            Kit.Label("HeaderText", Theme.Heading.Fitted).At(Anchor.TopEdge, 0, -Theme.GapLarge).Sized(-4 * Theme.GapHuge, 76)
                .With(Kit.Rule("Rule", 0).At(Anchor.BottomEdge, 0, -Theme.GapTiny)),
            type == PopupType.None ? body : body.Inset(Theme.GapHuge, HeaderHeight, Theme.GapHuge, FooterHeight),
            Kit.Layer("Buttons",
                AnswerButton("Button_Close", Theme.Button),
                AnswerButton("Button_1", Theme.PrimaryButton),
                AnswerButton("Button_2", Theme.Button),
                AnswerButton("Button_3", Theme.Button))
            .At(Anchor.BottomEdge, 0, 48).Sized(-2 * Theme.GapHuge, Theme.ButtonSize.Y)
            .With(new HorizontalLayout { Spacing = Theme.Gap, Alignment = Anchor.Center, ShrinksToFit = true }));
        // The tap area comes before the fields so that the window lies over it and only taps
        // beside the window reach it. PopUpManager needs the CanvasGroup on this same object, to
        // fade it and to block taps.
        var root = Kit.Layer("Popup", Kit.TapArea("BackButton", out var outside), fields).With(new CanvasGroup());
        (popup._uGUI_TextFieldAutoChange, popup.uib_BackButton) = (texts, outside);
        // The component goes on last, once its two references are set, because its OnCreate
        // subscribes to uib_BackButton.
        return root.With(popup);
    }

    [Template("Popup/PopUp_CommonS", PopupType.S)]
    [Template("Popup/PopUp_CommonM", PopupType.M)]
    [Template("Popup/PopUp_CommonL", PopupType.L)]
    [Template("Popup/PopUp_CommonNone", PopupType.None)]
    private static SceneObject Common(PopupType type) => Window(type, new PopUp_Common());

    [Template("Popup/PopupOverlay")]
    private static SceneObject Overlay() => Kit.Fill("PopupOverlay", Theme.Veil);

    [Template("TextAutoReize_Vertical")]
    private static SceneObject TextCell()
    {
        var cell = Kit.Label("Text", Theme.Body, out var label);
        label.EmojiMode = true;
        return cell;
    }

    [Template("Popup_ImageTag", true)]
    [Template("Popup_ImageTag_NotScroll", false)]
    private static SceneObject ImageTagBody(bool scrolls)
    {
        // Stays null in the variant without scrolling, and Popup_ImageTag then skips its scroll
        // steps.
        ScrollArea? scroll = null;
        var cells = Kit.Layer("Content").With(new VerticalLayout
        {
            Spacing = Theme.Gap,
            Alignment = Anchor.Center,
            ChildWidth = ChildSize.Fill,
            ChildHeight = ChildSize.Preferred,
        });
        var body = scrolls ? Kit.Scroll("Body", cells, out scroll) : Kit.Layer("Body", cells);
        return body.With(new Popup_ImageTag
        {
            ScrollRect = scroll,
            ScrollContent = cells,
            goCellText = new Template("CellText", () => Kit.Label("Text", Theme.Body)),
            goCellImage = new Template("CellImage", () => Kit.PictureSlot("Image", Vec2.Zero, out _)),
        });
    }

    [Template("PreviousGame/Btn_Description")]
    private static SceneObject EarlierGameButton() => Kit.Button("Btn_Description", out _);

    /// <summary>
    /// The text switcher gets the same two labels that PopUpManager finds by path. The picture slot
    /// starts hidden and with zero size; SetImage_BodyField later gives it a sprite and that
    /// sprite's size.
    /// </summary>
    private static SceneObject Body(out uGUI_TextFieldAutoChange texts) =>
        Kit.Layer("Body",
            Kit.Scroll("ScrollText", Kit.Label("TextScroll", Theme.Body.TopLeft, out var scrolling), out var scroll),
            Kit.Label("TextCenter", Theme.Body, out var centered),
            Kit.PictureSlot("Image", Vec2.Zero, out _).Hidden())
        .With(
            new uGUI_TextFieldAutoChange
            {
                MainText = centered,
                MainText_Scroll = scrolling,
                MainText_ScrollRect = scroll,
                isScrollpositionAutoReset = true,
            },
            out texts);

    private static SceneObject AnswerButton(string name, Surface surface)
    {
        var answer = Kit.Button(name, out var button, surface: surface);
        // The pop-up plays each button's sound itself.
        button.mSoundName = UIPlaySound.SoundName.None;
        // Holds the faces of both button styles, so an answer button can change to either by
        // sprite name. OfType drops a face whose sprite is null.
        var faces = AtlasData.Of(new[] { Theme.Button, Theme.PrimaryButton }.Select(face => Kit.Sprite(face.Path)).OfType<Sprite>());
        // The width of 380 is a wish that the row may shrink: three buttons need 1140, while the
        // row in size S has 972.
        return answer
            .With(faces)
            .With(new UIAtlasImage { Atlas = faces, mSpriteName = answer.Require<Image>().Sprite?.Name ?? "", AutoSetNativeSize = false })
            .With(new LayoutElement { Width = 380 });
    }
}

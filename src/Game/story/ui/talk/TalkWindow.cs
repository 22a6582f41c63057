/*
 * Builds the window's object tree and wires it to a TalkUIController, which sits on the hidden
 * root and shows it when a line is to be typed. Taps on the background go to the controller's own
 * handler, while the back and skip buttons call its delegates. The caller receives the controller,
 * to fill in those delegates, and the main figure's panel, both through out parameters.
 */
namespace Morvane.Game;

/// <summary>Builds the text window, with the main figure's place beside it and the reading controls on its edge.</summary>
public static class TalkWindow
{
    private const string Pictures = "StoryUI/Talk/";
    private const float TextLeft = 190;

    private static readonly Vec2 NamePlace = (TextLeft - 44, 30);
    /// <summary>
    /// Works out to (506, 30) against (146, 30). Static fields are set in the order of writing, so
    /// this one must stay below NamePlace.
    /// </summary>
    private static readonly Vec2 NamePlaceApart = NamePlace + (360, 0);
    private static readonly Edges NameMargins = new(76, 0, 44, 0);
    private static readonly Surface NamePlate = new(Pictures + "name", new Edges(72, 0));
    private static readonly Surface Tab = new(Pictures + "tab", new Edges(28, 0));
    private static readonly Surface LitTab = new(Pictures + "tab_lit", new Edges(28, 0));

    public static SceneObject Build(out TalkUIController controller, out SceneObject mainFigurePanel)
    {
        var window = Kit.Picture("TalkWindow", Pictures + "window").At(Anchor.Bottom, 0, 20).With(
            Kit.Label("text_serif", Theme.Dialogue.Fitted with { LineSpacing = 1.15f }, out var line)
                .Inset(TextLeft, 70, 130, 24)
                .With(new TextShadow()),
            SpeakerLabel(out var name).At(Anchor.TopLeft, NamePlace.X, NamePlace.Y).Hidden(),
            Kit.Picture("img_footer", Pictures + "next").At(Anchor.BottomRight, -44, 26).Hidden().As(out var nextMark));

        mainFigurePanel = new SceneObject("Panel_MainCharacter") { LocalScale = (0.7f, 0.7f) }.At(Anchor.Bottom, -820, 230);

        // The scene's manager shows the children whose names begin with the present tap mode's button.
        var controls = Kit.Group("TextEventPanel", (window.SizeDelta.X, 60),
            Control("btn_skip_back", "talk_back", Tab, -270).With(new UIButton(), out var back),
            Control("btn_skip", "talk_skip", Tab, -90).With(new UIButton(), out var skip),
            Lamp("btn_auto", "talk_auto"),
            Lamp("btn_fast", "talk_fast")).At(Anchor.Bottom, 0, window.SizeDelta.Y - 18);

        // The lambdas below need this local, because C# does not let a lambda capture an out
        // parameter.
        var talk = controller = new TalkUIController
        {
            TextSerif = line,
            CharacterName = name,
            NextMark = nextMark,
            NamePlace = NamePlace,
            NamePlaceApart = NamePlaceApart,
        };
        var shade = Kit.Decor("Shade", Theme.Shade, Theme.Ink.WithAlpha(0.75f), (0, 460)).At(Anchor.BottomEdge);
        // Later children lie in front: the tap area comes first, so the buttons above it take
        // their own taps.
        var root = Kit.Layer("TalkUI", Kit.TapArea("TapArea", out var tap), shade, window, mainFigurePanel, controls);
        tap.Clicked.Add(talk.OverviewClickedOnInspector);
        // The delegate is read at the tap, so it may be set after Build; until then the button
        // does nothing.
        back.Clicked.Add(() => talk.PreTextPlease?.Invoke());
        skip.Clicked.Add(() => talk.SkipPlease?.Invoke());
        return root.Hidden().With(talk);
    }

    private static SceneObject SpeakerLabel(out UIText name) =>
        Kit.Decor("NamePlate", NamePlate, Color.White, (320, 76))
            .With(Kit.Label("text_name", Theme.Control.In(Theme.Ink), out name))
            .With(new HorizontalLayout { Padding = NameMargins, ChildWidth = ChildSize.Preferred, ChildHeight = ChildSize.Fill })
            .With(new ContentSizer { FitWidth = true });

    /// <summary>
    /// The x runs from the right edge: at -270 and -90, two plates 168 wide stand 12 apart. The
    /// lamps reuse -90, the place of btn_skip. The surface also picks the text colour, gold on Tab
    /// and paper on the lit one.
    /// </summary>
    private static SceneObject Control(string name, string textKey, Surface surface, float x) =>
        Kit.Plate(name, surface, (168, 60),
            Kit.Label("Text", Theme.Caption.In(surface == Tab ? Theme.Gold : Theme.Paper)).With(new SceneText { Key = textKey }))
        .At(Anchor.Right, x);

    /// <summary>It lets taps through to the window, where any tap leaves the mode.</summary>
    private static SceneObject Lamp(string name, string textKey) =>
        Control(name, textKey, LitTab, -90).Hidden().With(new CanvasGroup { BlocksTaps = false });
}

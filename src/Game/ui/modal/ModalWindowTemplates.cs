/*
 * Builds the window and button templates in code and registers them under the paths that
 * ModalWindow asks for. Window makes the frame that the three window templates share and, along
 * the way, fills the component's fields with the parts it creates; Simple, Prompt and Toast differ
 * in body style, extra rows and what they add afterwards. Choice makes a single button, for
 * AddButton by way of its path and for Prompt by a direct call.
 */
namespace Morvane.Game;

/// <summary>The modal windows and their buttons. Each window is a canvas of its own and grows to fit its contents.</summary>
internal static class ModalWindowTemplates
{
    /// <summary>
    /// The constants belong to the generic ModalWindow, so they are reached through one closed
    /// type; any other would give the same values.
    /// </summary>
    private const string Folder = SimpleModalWindow.PREFABS_DIR_IN_RESOURCES;
    private const string ButtonPath = Folder + SimpleModalWindow.BUTTONS_PATH;
    private const float Width = 1240;

    // In front of the screen fade, so that an error can be read on a screen that has gone black.
    private const int SortingOrder = 200;

    /// <summary>
    /// Create looks a template up by the name of the window's type, so the path must end in exactly
    /// that name.
    /// </summary>
    [Template(Folder + nameof(SimpleModalWindow))]
    private static SceneObject Simple() => Window(new SimpleModalWindow(), Theme.Body, out _);

    [Template(Folder + nameof(InputModalWindow))]
    private static SceneObject Prompt()
    {
        var window = new InputModalWindow();
        var root = Window(window, Theme.Body, out _, Kit.TextInput("Input", out window.inputField));
        // Window has to run first, because it assigns buttonsRoot. The button is wired directly
        // instead of through Init, so a press submits the text, and SubmitInput then closes the
        // window.
        var ok = Choice(ModalButtonType.Success).Spawn(window.buttonsRoot).Require<ModalWindowButton>();
        ok.text.Text = "OK";
        ok.button.Clicked.Add(window.UI_InputFieldOKButton);
        return root;
    }

    [Template(Folder + nameof(ToastModalWindow))]
    private static SceneObject Toast()
    {
        var window = new ToastModalWindow();
        var root = Window(window, Theme.Caption.In(Theme.Paper), out var panel);
        // The argument of Spawn also moves the panel itself to the bottom. The layout ignores the
        // icon, which therefore keeps its corner and takes up no row.
        Kit.Picture("Icon", "EmojiData/lantern", out window.iconImage).Sized(72, 72)
            .At(Anchor.TopLeft, Theme.GapHuge, -Theme.GapLarge)
            .With(new LayoutElement { Ignored = true })
            .Spawn(panel.At(Anchor.Bottom, y: Theme.GapHuge));
        return root;
    }

    /// <summary>
    /// GetButtonPrefab appends the enum value's name to the path, so a new type needs a
    /// registration of its own here.
    /// </summary>
    [Template(ButtonPath + nameof(ModalButtonType.Normal), ModalButtonType.Normal)]
    [Template(ButtonPath + nameof(ModalButtonType.Danger), ModalButtonType.Danger)]
    [Template(ButtonPath + nameof(ModalButtonType.Success), ModalButtonType.Success)]
    private static SceneObject Choice(ModalButtonType type)
    {
        // Danger changes only the surface and Success only the text colour: Success is a plain
        // button with gold text.
        var surface = type == ModalButtonType.Danger ? Theme.PrimaryButton : Theme.Button;
        var style = Theme.Control.Fitted.In(type == ModalButtonType.Success ? Theme.Gold : Theme.Paper);
        return Kit.Plate("Button", surface, Theme.ButtonSize, Kit.Label("Text", style, out var caption).Inset(Theme.GapSmall))
            .With(new Button(), out var button)
            .With(new ModalWindowButton { text = caption, button = button });
    }

    private static SceneObject Window<T>(T window, TextStyle bodyStyle, out SceneObject panel, params SceneObject[] rows)
        where T : ModalWindow<T>
    {
        // The height of 0 is just a start, as the ContentSizer fits the panel to its rows. Extra
        // rows go between the body and the buttons.
        panel = Kit.Panel("Window", (Width, 0),
            [
                Kit.Label("Header", Theme.Heading, out var header),
                Kit.Rule("Rule", Width),
                Kit.Label("Body", bodyStyle, out var body),
                .. rows,
                Kit.Layer("Buttons").As(out window.buttonsRoot).With(
                    new GridLayout { CellSize = Theme.ButtonSize, Spacing = (Theme.Gap, Theme.Gap), Alignment = Anchor.Top }),
                Kit.Plate("Close", Theme.RoundButton, (80, 80), Kit.Icon("Icon", "close", 40))
                    .At(Anchor.TopRight, -Theme.GapLarge, -Theme.GapLarge)
                    .With(new LayoutElement { Ignored = true })
                    .With(window.closeButton = new Button()),
            ])
            .With(new VerticalLayout
            {
                Padding = new Edges(Theme.GapHuge, Theme.GapLarge + Theme.GapTiny),
                Spacing = Theme.Gap,
                ChildWidth = ChildSize.Fill,
                ChildHeight = ChildSize.Preferred,
            })
            .With(new ContentSizer { FitHeight = true });
        (window.headerText, window.bodyText) = (header, body);

        // With an alpha of 0 the window stays unseen until the Show clip raises it.
        return SceneFrame.Overlay(typeof(T).Name, SortingOrder)
            .With(new CanvasGroup { Alpha = 0 })
            .With(Kit.Fill("Background", Theme.Veil).With(window.backgroundButton = new Button()), panel)
            .With(Fades(), out window.animator)
            .With(window);
    }

    /// <summary>
    /// The name Window in the Scale track is that of the panel built above, so the two must change
    /// together.
    /// </summary>
    private static StateAnimator Fades() =>
        new StateAnimator(
            new Clip("Hidden"),
            new Clip("Show").Animate("", ClipProperty.Alpha, (0, 0), (0.2f, 1))
                .Animate("Window", ClipProperty.Scale, (0, 0.94f), (0.2f, 1, Ease.OutSine)),
            new Clip("Hide").Animate("", ClipProperty.Alpha, (0, 1), (0.2f, 0)))
        .When("Visible", true, "Show")
        .When("Visible", false, "Hide");
}

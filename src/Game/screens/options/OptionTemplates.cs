/*
 * Builds the options pop-up with its three tab views, and the row and help page that the views
 * copy at run time. Options puts the tab controllers on the pop-up's own object, where OptionBase
 * looks for Popup_Option, and passes them the parts captured through out variables while the tree
 * is built. Rows and pages are created later by template name, and the controllers then find their
 * labels by path, so names such as "button/Text" and "MainText" must match on both sides.
 */
using System.Globalization;

namespace Morvane.Game;

/// <summary>The options pop-up and its rows.</summary>
internal static class OptionTemplates
{
    private const float ViewWidth = 1480;
    // Nine rows fit between the tabs and the quit button.
    private const float RowHeight = 76;
    /// <summary>
    /// The row's label ends GapHuge short of this column, so a wider control leaves less room for
    /// the label.
    /// </summary>
    private const float ControlWidth = 760;

    /// <summary>
    /// Each entry yields two labels, such as "key_Click" and "key_Click_Info". Controlle_KeyConfig
    /// uses those names as text keys, so a new action needs both texts.
    /// </summary>
    private static readonly string[] MouseActions = ["Click", "Search", "Drag", "Wheel", "Type"];

    [Template(Popup_Option.TemplatePath)]
    private static SceneObject Options()
    {
        // ControlLine fills this list while the view is being built, and Controlle_KeyConfig
        // receives the same list: five actions give ten labels.
        var labels = new List<Label>();
        return Kit.Layer(Popup_Option.TemplatePath,
            Kit.Fill("Backdrop", Theme.Ink.WithAlpha(0.72f)),
            Kit.Group("VIew_Option", (ViewWidth, 800),
                Kit.Group("ItemList", (ViewWidth, 770)).At(0, -72)
                    .With(new VerticalLayout { Spacing = Theme.GapTiny, Alignment = Anchor.Top }).As(out var rows),
                Kit.Button("btn_AppQuit", out var quit).Sized(380, 84).At(0, -506))
            .As(out var settingsView),
            Kit.Group("View_Keyconfig", (ViewWidth, 860), [.. MouseActions.Select(action => ControlLine(action, labels))])
                .At(0, -56)
                .With(new VerticalLayout { Spacing = Theme.GapSmall, Alignment = Anchor.Center }).As(out var controlsView),
            Kit.Group("View_Help", (ViewWidth + 36, 860),
                Kit.ScrollList("ItemList", out var scroll, out var pages, rowHeight: ChildSize.Preferred))
            .At(18, -56).As(out var helpView),
            PanelPopupUIController.Build(out var frame),
            Kit.Tabs("TabList",
                Kit.Tab("btn_tab_oprion", out var settingsTab),
                Kit.Tab("btn_tab_keyconfig", out var controlsTab),
                Kit.Tab("btn_tab_help", out var helpTab))
            .At(Anchor.Top, 0, -66))
        .With(new CanvasGroup())
        .With(new Popup_Option
        {
            Frame = frame,
            Tabs = [(settingsTab, settingsView), (controlsTab, controlsView), (helpTab, helpView)],
        })
        .With(new Controlle_Option { ItemList = rows, QuitButton = quit })
        .With(new Controlle_KeyConfig { Labels = labels })
        .With(new Controlle_Help { Scroll = scroll, Content = pages });
    }

    /// <summary>
    /// Both sliders and the selector start hidden in the same place, and OptionRow turns on the one
    /// that the setting needs.
    /// </summary>
    [Template("OprionChild")]
    private static SceneObject Row() =>
        Kit.Plate("OprionChild", Theme.Well, (ViewWidth, RowHeight),
            Kit.Layer("button", Kit.Label("Text", Theme.Control.Left.Fitted))
                .Inset(Theme.GapLarge, 0, ControlWidth + Theme.GapHuge, 0),
            NumberedSlider("Slider", out var volume),
            NumberedSlider("Slider_2", out var speed),
            Kit.Group("Select", (ControlWidth, RowHeight),
                Kit.Label("Text", Theme.Control.Fitted, out var choice).Inset(RowHeight, 0, RowHeight, 0),
                Arrow("btn_min", "left", out var previous).At(Anchor.Left),
                Arrow("btn_max", "right", out var next).At(Anchor.Right))
            .At(Anchor.Right, -Theme.Gap).Hidden().As(out var selector))
        .With(new OptionRow
        {
            VolumeSlider = volume,
            SpeedSlider = speed,
            Selector = selector,
            Choice = choice,
            Previous = previous,
            Next = next,
        });

    /// <summary>
    /// The empty title is a placeholder, which Controlle_Help fills through "Title/Base/TitleText".
    /// </summary>
    [Template("HelpContent")]
    private static SceneObject HelpPage() => Kit.Accordion("HelpContent", "", out _, Kit.Label("MainText", Theme.Body.TopLeft));

    private static SceneObject NumberedSlider(string name, out Slider slider)
    {
        // The number takes its width out of the control: 760 less 96 leaves a slider of 664, and
        // the control is shifted left by the same 96 so that the number fits at its right.
        const float numberWidth = 96;
        // OptionRow.AsSlider requires the EventTrigger on this object, since it learns of the
        // slider's release through it.
        var control = Kit.Slider(name, out slider, width: ControlWidth - numberWidth)
            .With(Kit.Label("Value", Theme.Control.In(Theme.Gold), out var number, "0")
                .At(Anchor.Right, numberWidth).Sized(numberWidth, 60))
            .With(new EventTrigger());
        // Added while the row is built, so the number is already listening when AsSlider sets the
        // starting value.
        slider.Changed.Add(value => number.Text = value.ToString(CultureInfo.InvariantCulture));
        return control.At(Anchor.Right, -Theme.Gap - numberWidth).Hidden();
    }

    /// <summary>
    /// Arrows are squares of the row's height, and the choice text is inset by that much on both
    /// sides, which leaves it 608 of the 760.
    /// </summary>
    private static SceneObject Arrow(string name, string glyph, out UIButton button) =>
        Kit.Group(name, (RowHeight, RowHeight),
            Kit.Decor("Highlight", Theme.Glow, Theme.Gold.WithAlpha(0.5f), (130, 130)).As(out var glow),
            Kit.Icon("Icon", glyph, 52))
        .With(new InvisibleGraphic())
        .With(new UIButton { Highlight = glow.Get<Image>() }, out button);

    private static SceneObject ControlLine(string action, List<Label> labels)
    {
        var line = Kit.Plate(action, Theme.Well, (ViewWidth, 148),
            Kit.Label($"key_{action}", Theme.Control.In(Theme.Gold).Left.Fitted, out var name).Inset(Theme.GapLarge, 0, 1080, 0),
            Kit.Label($"key_{action}_Info", Theme.Control.Left.Fitted, out var effect).Inset(420, 0, Theme.GapLarge, 0));
        // The labels get no text here; SetTexts fills them from the list later.
        labels.AddRange(name, effect);
        return line;
    }
}

/*
 * Builds the report window and connects it to a Main component. The component is made first,
 * because the buttons bind to its methods while the window is being built; the dropdowns and the
 * text field come back as out variables and are handed to it afterwards. It joins the window last,
 * when all that its OnCreate reads is in place.
 */
namespace Morvane.Game;

/// <summary>The report form and its lists of options.</summary>
internal static class ReportTemplates
{
    [Template(Main.TemplatePath)]
    private static SceneObject Form()
    {
        var form = new Main();
        // The names are the keys of ReportMentions, so Main.ChangeNameSlackID finds the entry of
        // whichever one is picked as developer.
        string[] team = [.. GameSettings.Current.ReportMentions.Keys];
        var window = DebugKit.Window("Report", "Report", (1600, 860),
            form.goCloseBtn = DebugKit.CloseButton(form.closeMenu),
            DebugKit.Line("Who", 0,
                DebugKit.Caption("From", 180), Choice("Reporter", out var reporter, ["Tester", .. team]),
                DebugKit.Caption("To", 180), Choice("Developer", out var developer, [Main.AnyDeveloper, .. team])),
            DebugKit.Line("State", 1,
                DebugKit.Caption("Priority", 180), Choice("Priority", out var priority, ["Normal", "High", "Low"]),
                DebugKit.Caption("State", 180), Choice("Check", out var check, ["New", "Confirmed", "Fixed"])),
            DebugKit.Line("What", 2,
                DebugKit.Caption("Category", 180),
                Choice("Category", out var category, [Main.NoCategory, "Text", "Picture", "Sound", "Interface", "Crash"]),
                DebugKit.Caption("Attach", 180), Choice("Mode", out var mode, ["Everything", "Screenshot", "Log", "Nothing"])),
            Kit.TextInput("Body", out var body, "What happened?", multiline: true).At(Anchor.Top, 0, -396).Sized(1488, 320),
            DebugKit.Line("Buttons", 7,
                DebugKit.Button("Send", "Send", form.sendMassage), DebugKit.Button("Clear", "Clear", form.clearMassage)),
            form.goKanryouCloseBtn = DebugKit.Window("Done", "The report is delivered.", (1000, 152),
                DebugKit.CloseButton(form.closeKanryogamen)).Hidden());
        (form.dKinyuu, form.dKaihatu, form.dYuusen, form.dKakunin) = (reporter, developer, priority, check);
        (form.dKategori, form.dTemp, form.txInputText) = (category, mode, body);
        // Main restores the remembered mode without notice, so restoring it does not come through
        // here and is not stored again.
        mode.Changed.Add(_ => form.DropdownValueChanged(mode));
        return window.With(form);
    }

    private static SceneObject Choice(string name, out Dropdown choice, string[] options) =>
        Kit.Dropdown(name, out choice, options, width: 540);
}

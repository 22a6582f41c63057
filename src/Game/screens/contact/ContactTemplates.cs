/*
 * Builds the bodies that ContactManager loads by template name and then fills with texts and
 * handlers. It finds the parts by their paths, so a renamed or moved object has to be changed
 * there too.
 */
namespace Morvane.Game;

/// <summary>The bodies of the contact pop-ups.</summary>
internal static class ContactTemplates
{
    [Template("Popup_ContactMain")]
    private static SceneObject Choice() => Kit.Column("Popup_ContactMain", Theme.Gap, Step("Btn_Title2"), Step("Btn_Title3"));

    [Template("Popup_Contact")]
    private static SceneObject Inquiry()
    {
        // The buttons stand in the blank lines that end the text, and scroll with it.
        var text = Kit.Label("TextScroll", Theme.Body.TopLeft).With(
            Step("Button_help").At(Anchor.Bottom, -300, Theme.GapTiny),
            Step("Button_Mall").At(Anchor.Bottom, 300, Theme.GapTiny));
        var page = Kit.Scroll("Scroll", text, out var scroll).Inset(Theme.GapHuge, Theme.Gap, Theme.Gap, 0);
        // ContactManager turns scrolling on shortly after the pop-up has opened.
        scroll.Enabled = false;
        return Kit.Layer("Popup_Contact", page);
    }

    /// <summary>
    /// The terms end 220 above the bottom, which leaves room for the link line, 64 high at 136, and
    /// the check box under it. The terms' UI_HyperText sits on the root, where ContactManager looks
    /// for it, and the link has its own.
    /// </summary>
    [Template("Contact_Details")]
    private static SceneObject Privacy() =>
        Kit.Layer("Contact_Details",
            Kit.Label("Text", Theme.Body.TopLeft.Fitted, out var terms).Inset(Theme.GapHuge, Theme.Gap, Theme.GapHuge, 220),
            Kit.Label("TextLink", Theme.Control, out var link).At(Anchor.Bottom, 0, 136).Sized(1400, 64)
                .With(new UI_HyperText { LinkText = link }),
            Kit.CheckBox("Toggle", out _, width: 700).At(Anchor.Bottom, 0, Theme.Gap))
        .With(new UI_HyperText { LinkText = terms });

    /// <summary>Silent, since what it opens makes the sound.</summary>
    private static SceneObject Step(string name)
    {
        var step = Kit.Button(name, out var button).Sized(560, Theme.ButtonSize.Y);
        button.mSoundName = UIPlaySound.SoundName.None;
        return step;
    }
}

/*
 * Builds the object trees of the cloud-save pop-ups from Kit parts. Each Template attribute
 * carries the name by which a screen asks for the tree when it opens. Object names are part of the
 * contract, because callers find buttons, captions and inputs by path. Where a screen has a view
 * component, out arguments put parts into its fields as the tree is built, and the view is
 * attached last. FieldRow and ValueRow make the rows of caption and value, both on top of Row.
 */
namespace Morvane.Game;

/// <summary>The bodies of the cloud-save pop-ups, and the deletion screen. Their texts are set as they open.</summary>
internal static class CloudSaveTemplates
{
    private const float RowWidth = 1000;
    private const float RowHeight = 84;
    /// <summary>
    /// The value gets the rest of the row: 1000 - 360 = 640.
    /// </summary>
    private const float TitleWidth = 360;

    [Template("Popup_CloudSave_SelectView")]
    private static SceneObject Menu()
    {
        var debug = Kit.Button("Button", out _, "Debug").Sized(220, 76).At(Anchor.TopRight, 0, 96);
        // Hidden and not left out, since ShowMainView looks for "Button" whether or not debug mode
        // is on.
        debug.IsActive = GameSettings.Current.Debug;
        return Kit.Layer("Menu",
            Kit.Row("BtnLayout", Theme.GapLarge,
                Card("btn_Backup", "backup"), Card("btn_Restore", "restore"), Card("btn_UserInfo", "tally")),
            debug);

        // One tile of the menu. ShowMainView finds it by its name, and its texts by Text_btn and
        // Text_Label. On a stretched anchor the width is relative to the plate, so -2 * GapLarge
        // leaves GapLarge free on each side.
        static SceneObject Card(string name, string picture) =>
            Kit.Plate(name, Theme.Button, (500, 640),
                Kit.Decor("Glow", Theme.Glow, Theme.Gold.WithAlpha(0.22f), (440, 440)).At(0, 120),
                Kit.Picture("Picture", "CloudSave/" + picture).At(0, 120),
                Kit.Label("Text_btn", Theme.Heading.Fitted).At(Anchor.MiddleRow, 0, -90).Sized(-2 * Theme.GapLarge, 76),
                Kit.Rule("Rule", 300).At(0, -140),
                Kit.Label("Text_Label", Theme.Caption.Fitted with { Size = 34 })
                    .At(Anchor.BottomEdge, 0, Theme.Gap).Sized(-2 * Theme.GapLarge, 140))
            .With(new UIButton());
    }

    /// <summary>
    /// The well ends 72 above the bottom to leave room for the notice, which is 56 high. The
    /// scrolled text ends at 96, which keeps it 24 inside the well.
    /// </summary>
    [Template("Popup_CloudSave_BackupConfirm")]
    private static SceneObject Terms() => Kit.Layer("Terms",
        Kit.Plate("Well", Theme.Well, Vec2.Zero).Inset(0, Theme.GapSmall, 0, 72),
        Kit.Scroll("ScrollText", Kit.Label("TextScroll", Theme.Control.TopLeft), out _)
            .Inset(Theme.GapLarge, Theme.GapLarge, Theme.GapSmall, 96),
        Kit.Label("TextNotice", Theme.Caption).At(Anchor.BottomEdge, 0, Theme.GapTiny).Sized(0, 56));

    [Template("Popup_CloudSave_UserInfo")]
    private static SceneObject UserInfo()
    {
        var view = new PopupCloudSaveUserInfo();
        var body = Kit.Layer("UserInfo",
            Kit.Column("ViewLayout", Theme.GapSmall,
                FieldRow("Sprite_ID", out view.mTextUser),
                FieldRow("Sprite_Pass", out view.mTextPassword),
                FieldRow("Sprite_Date", out view.mTextDate)).Inset(0, 0, 0, 190),
            Kit.Column("ViewLayoutBottom", Theme.GapSmall,
                Kit.Group("Buttons", (RowWidth, Theme.ButtonSize.Y), Kit.Row("Row", Theme.Gap,
                    Kit.Button("Button_Random", out _).As(out view.mButtonRandom),
                    Kit.Button("Button_Copy", out _).As(out view.mButtonCopy),
                    Kit.Button("Button_Email", out _).As(out view.mButtonEmail))),
                Kit.Label("Label_Notice", Theme.Caption).At(Anchor.Center).Sized(RowWidth, 88))
            .At(Anchor.BottomEdge, 0, Theme.GapTiny).Sized(0, 220));
        // FieldRow makes inputs that can be typed in; here they only show values.
        view.mTextUser.ReadOnly = view.mTextPassword.ReadOnly = view.mTextDate.ReadOnly = true;
        return body.With(view);
    }

    [Template("Popup_CloudSave_Backup_OK")]
    private static SceneObject BackupSuccess()
    {
        // Its OnCreate uses mButtonCopy and mButtonMail, so both have to be set before With
        // attaches it. Building the whole tree first sees to that.
        var view = new PopupCloudSaveBackupSuccess();
        return Kit.Layer("Success",
            Kit.Label("Save_Comp", Theme.Control, out view.mSaveComp).At(Anchor.TopEdge, 0, -Theme.GapTiny).Sized(0, 72),
            Kit.Column("ViewLayout", Theme.GapSmall,
                ValueRow("Sprite_ID", out view.mLabel_ID_Title, out view.mLabel_ID),
                ValueRow("Sprite_Pass", out view.mLabel_PassTitle, out view.mLabel_Pass),
                ValueRow("Sprite_Date", out view.mLabel_Date_Title, out view.mLabel_Date)).Inset(0, 88, 0, 136),
            Kit.Row("ViewLayoutBottom", Theme.Gap,
                Kit.Label("Label_ID_Caution", Theme.Caption.Left, out view.mLabel_ID_Caution).At(Anchor.Center).Sized(500, 96),
                Kit.Button("Button_Copy", out _).Sized(240, RowHeight).As(out view.mButtonCopy),
                Kit.Button("Button_Mail", out _).Sized(240, RowHeight).As(out view.mButtonMail))
            .At(Anchor.BottomEdge, 0, Theme.Gap).Sized(0, 96))
        .With(view);
    }

    /// <summary>
    /// The message can go to a centred label or to a scrolling one that starts hidden, and
    /// uGUI_TextFieldAutoChange is given both. The two rows sit 164 - 60 = 104 apart at a height of
    /// 84, so 20 remain between them, and the texts end at 270, above the upper row.
    /// </summary>
    [Template("Popup_CloudSave_Restore")]
    private static SceneObject RestoreForm() =>
        Kit.Layer("Form",
            Kit.Layer("Texts",
                Kit.Scroll("ScrollText", Kit.Label("TextScroll", Theme.Control.TopLeft, out var scrolling), out var scroll)
                    .Hidden(),
                Kit.Label("TextCenter", Theme.Control, out var centered)).Inset(0, Theme.GapSmall, 0, 270),
            FieldRow("Sprite_ID", out _).At(Anchor.Bottom, 0, 164),
            FieldRow("Sprite_Pass", out _).At(Anchor.Bottom, 0, 60))
        .With(new uGUI_TextFieldAutoChange { MainText = centered, MainText_Scroll = scrolling, MainText_ScrollRect = scroll });

    /// <summary>
    /// The delete button starts dimmed and cannot be pressed until OnToggleChanged frees it at the
    /// first tick. The texts are left to SetupView.
    /// </summary>
    [Template("PopUp_DeleteAccount")]
    private static SceneObject DeleteAccount()
    {
        var view = new PopUp_DeleteAccount();
        var screen = Kit.Layer("DeleteAccount",
            Kit.Panel("Fields", (1600, 900),
                Kit.Label("Header", Theme.Heading, out view.mText_Header).At(Anchor.TopEdge, 0, -Theme.GapLarge).Sized(0, 76),
                Kit.Rule("Rule", 1340).At(Anchor.Top, 0, -120),
                Kit.Label("Info", Theme.Heading.In(Theme.Paper), out view.mText_Info).At(Anchor.MiddleRow, 0, 220).Sized(0, 80),
                Kit.Plate("Well", Theme.Well, (1420, 270),
                    Kit.Label("Description", Theme.Body.Fitted, out view.mText_Description).Inset(Theme.Gap)).At(0, 20),
                Kit.CheckBox("Toggle", out var box, width: 900).At(0, -195).With(Kit.TapArea("Tap", out var tick)),
                Kit.Row("Buttons", Theme.Gap,
                    Kit.Button("Btn_Close", out view.Btn_Close).Sized(380, Theme.ButtonSize.Y),
                    Kit.Button("Btn_Yes", out view.Btn_Yes, surface: Theme.PrimaryButton).Sized(380, Theme.ButtonSize.Y))
                .At(Anchor.BottomEdge, 0, 48).Sized(0, Theme.ButtonSize.Y)));
        (view.toggles, view.CheckMark, view.Image_BtnYes) = ([box], box.WhenOn!, view.Btn_Yes.Object.Require<Image>());
        (view.mText_Check, view.mText_ButtonOK, view.mText_CancelButton) =
            (TextOf(box), TextOf(view.Btn_Yes), TextOf(view.Btn_Close));
        (view.Image_BtnYes.Color, view.Btn_Yes.Interactable) = (PopUp_DeleteAccount.Dimmed, false);
        // Both are silent because their handlers play "ok" and "cancel" themselves.
        view.Btn_Yes.mSoundName = view.Btn_Close.mSoundName = UIPlaySound.SoundName.None;
        tick.Clicked.Add(view.OnToggleChanged);
        return screen.With(new InvisibleGraphic()).With(view);

        static UIText TextOf(Control control) => control.Object.Find("Text")!.Require<UIText>();
    }

    /// <summary>The confirmation's text takes its place.</summary>
    [Template("PopUp_DeleteAccountConfirm")]
    private static SceneObject DeleteAccountConfirm() => Kit.Layer("DeleteAccountConfirm");

    /// <summary>
    /// A row whose value can be typed. The caption is not handed out, as callers set it by the path
    /// Label_ID_Title.
    /// </summary>
    private static SceneObject FieldRow(string name, out InputField field)
    {
        // The hint is a child of the row and not of the input. It therefore needs its own inset
        // past the caption, and callers find it directly under the row.
        var row = Row(name, out _, Kit.TextInput("Label_ID", out field))
            .With(Kit.Label("Label_ID_Placeholder", Theme.Control.Left.In(Theme.Ash), out var hint)
                .Inset(TitleWidth + Theme.Gap, 0, 0, 0));
        field.Placeholder = hint;
        StyleAsCode(field.TextLabel!);
        return row;
    }

    /// <summary>
    /// A row that only shows its value. Here Label_ID is the plate and the value is its child Text,
    /// while in FieldRow Label_ID is the input itself.
    /// </summary>
    private static SceneObject ValueRow(string name, out UIText title, out UIText value)
    {
        var text = Kit.Label("Text", Theme.Control.Left, out value).Inset(Theme.Gap, 0, 0, 0);
        StyleAsCode(value);
        return Row(name, out title, Kit.Plate("Label_ID", Theme.Well, Vec2.Zero, text));
    }

    /// <summary>IDs and codes are copied by eye, and the game's serif hardly tells 1 from l or 0 from O.</summary>
    private static void StyleAsCode(Label label)
    {
        (label.Font, label.FontSize, label.Color) = (Resources.Require<Font>("_Font/CodeFont"), Theme.Dialogue.Size, Theme.Gold);
        // FieldRow and ValueRow both come through here, so the date rows carry the mark as well as
        // the IDs and codes.
        label.Object.With(new KeptOutOfReports());
    }

    /// <summary>
    /// The caption is one Gap narrower than its column, which keeps that space free before the
    /// value. Row places the value itself, so callers need not.
    /// </summary>
    private static SceneObject Row(string name, out UIText title, SceneObject value) => Kit.Group(name, (RowWidth, RowHeight),
        Kit.Label("Label_ID_Title", Theme.Control.Left.Fitted, out title).At(Anchor.LeftEdge).Sized(TitleWidth - Theme.Gap, 0),
        value.Inset(TitleWidth, 0, 0, 0));
}

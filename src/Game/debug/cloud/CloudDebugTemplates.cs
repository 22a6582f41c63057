namespace Morvane.Game;

/// <summary>The bodies of the cloud-save debug pop-ups.</summary>
internal static class CloudDebugTemplates
{
    [Template("Popup_CloudSave_Debug")]
    private static SceneObject Menu()
    {
        var menu = new PopupCloudSaveDebugController();
        return Kit.Column("Menu", Theme.Gap,
            DebugKit.Button("Button_Clone", "Test-read a backup", menu.Button_Clone_CLicked, 800),
            DebugKit.Button("Button_Restore", "Copy a backup to this device", menu.Button_Restore_CLicked, 800))
        .With(menu);
    }

    [Template("Popup_CloudSave_Debug_Clone", false)]
    [Template("Popup_CloudSave_Debug_Restore", true)]
    private static SceneObject Form(bool overwrites)
    {
        var form = new PopupCloudSaveDebugClone();
        var body = Kit.Column("Form", Theme.Gap,
            DebugKit.Field(out var id, "User ID", 800),
            DebugKit.Field(out var code, "Hand-over code", 800, "InputFieldCode"),
            overwrites
                ? DebugKit.Button("Button_Start", "Overwrite this device and restart", form.Restore, 800)
                : DebugKit.Button("Button_Start", "Read", form.Clone, 800),
            DebugKit.Caption("The log tells the outcome.", out var result, 800),
            DebugKit.Button("Button_Copy", "Copy this text", form.ButtonCopy, 800));
        code.TextLabel!.Object.With(new KeptOutOfReports());
        (form.UserID, form.Code, form.Result) = (id, code, result);
        return body.With(form);
    }
}

namespace Morvane.Game;

/// <summary>Remembers a developer's choice of content source. The source in use is the setting "BundleLocation".</summary>
public sealed class AB_Selector_Manager : Component
{
    private const string Key = "AB_Selector";

    public Toggle Toggle_S3_Release { get; set; } = null!;
    public Toggle Toggle_S3_Debug { get; set; } = null!;
    public Toggle Toggle_StreamingAsset { get; set; } = null!;
    public Toggle Toggle_DropboxLocal { get; set; } = null!;

    public void ToggleValueChanged(Toggle toggle)
    {
        if (toggle.IsOn)
        {
            Log.Info("--- name ::: " + toggle.Object.Name);
            string[] names = ["Toggle_release", "Toggle_debug", "Toggle_streaming", "Toggle_dropbox"];
            PPManager.SetInt(Key, Array.IndexOf(names, toggle.Object.Name) + 1);
        }
    }

    protected override void OnStart()
    {
        Toggle[] byStoredValue =
            [Toggle_S3_Debug, Toggle_S3_Release, Toggle_S3_Debug, Toggle_StreamingAsset, Toggle_DropboxLocal];
        byStoredValue.ElementAtOrDefault(PPManager.GetInt(Key))?.IsOn = true;
    }
}

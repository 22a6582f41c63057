namespace Morvane.Game;

/// <summary>Asks the server whether this version of the game is under maintenance. Its caller shows the pop-up.</summary>
public sealed class MaintenanceChecker : Component
{
    private TargetOSClass? _TargetOS;

    public string TextPopupTitle { get; private set; } = "";
    public string TextPopupDestination { get; private set; } = "";

    /// <summary>Reports 1 for maintenance, 0 for none, and -1 when the file could not be fetched or read.</summary>
    public IEnumerator MaintenanceCheck(string fileName, Action<int> callback) =>
        NoticeFile.getJsonFile<JsonOSClass>(fileName, file =>
        {
            _TargetOS = file?.Android;
            if (file is not null)
            {
                (TextPopupTitle, TextPopupDestination) = (file.TextPopupTitle ?? "", file.TextPopupDestination ?? "");
            }
            callback(_TargetOS is null ? -1 : Applies(_TargetOS) ? 1 : 0);
        });

    private static bool Applies(TargetOSClass entry) =>
        entry.isMaintenance
        && Version.TryParse(World.Current.Host.App.Version, out var app)
        && Version.TryParse(entry.MinimumTargetVersion, out var last)
        && app <= last;

    /// <summary>The maintenance file. Only its Android entry is read.</summary>
    public sealed record JsonOSClass(
        TargetOSClass Android,
        TargetOSClass? iOS = null,
        TargetOSClass? Editor = null,
        string? TextPopupTitle = null,
        string? TextPopupDestination = null) : NoticeFile.IContent
    {
        bool NoticeFile.IContent.HasEntry => Android is not null;
    }

    /// <param name="MinimumTargetVersion">Maintenance applies to the versions up to and including this one.</param>
    public sealed record TargetOSClass(bool isMaintenance, string? MinimumTargetVersion);
}

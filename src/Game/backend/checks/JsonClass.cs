namespace Morvane.Game;

/// <summary>The version file. Only its Android entry is read.</summary>
/// <param name="ShowPopup">False switches the check off.</param>
public sealed record JsonClass(TargetOSClass Android, TargetOSClass? iOS, TargetOSClass? Editor, bool ShowPopup)
    : NoticeFile.IContent
{
    bool NoticeFile.IContent.HasEntry => Android is not null;
}

/// <summary>One system's entry in the version file.</summary>
/// <param name="MinimumTargetVersion">Versions below it must update.</param>
/// <param name="NewVersion">The newest version in the store.</param>
public sealed record TargetOSClass(string? MinimumTargetVersion, string? NewVersion);

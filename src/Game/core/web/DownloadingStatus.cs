namespace Morvane.Game;

/// <summary>How far a download or a backend operation has come; routines poll it.</summary>
public enum DownloadingStatus
{
    Waitting,
    Success,
    Fail,
}

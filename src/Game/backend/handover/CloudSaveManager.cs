namespace Morvane.Game;

/// <summary>The cloud-save menu and the screens behind it.</summary>
public sealed partial class CloudSaveManager : CloudSaveManagerBase
{
    /// <summary>The Home scene's root "CloudSaveManager".</summary>
    public static SceneObject Build() => new SceneObject(nameof(CloudSaveManager))
        .With(new VersionManagerAws())
        .With(new InitAws())
        .With(new BackupManagerAws())
        .With(new RestoreManagerAws())
        .With(new CloudSaveManager());

    public Routine ShowCloudSavePopup() => throw Pending.Work;
}
